namespace Zelnora.Logic.Gameplay;

/// <summary>Listener of a level event that carries nothing.</summary>
public delegate void LevelDelegate();
