namespace Zelnora.View.Modals;

/// <summary>Listener of the combo falling back to its start.</summary>
public delegate void ComboVoidDelegate();
