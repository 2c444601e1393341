namespace Zelnora.Logic.Energy;

/// <summary>Listener of the energy counter; reads the new value itself.</summary>
public delegate void EnergyDelegate();
