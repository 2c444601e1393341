namespace Zelnora.Logic.Levels;

/// <summary>Listener of the star and trophy totals; gets the new total.</summary>
public delegate void LevelManagerDelegate(int value);
