namespace Zelnora.View.Modals;

/// <summary>Listener of a combo change; gets the new combo.</summary>
public delegate void ComboDelegate(int comboCount);
