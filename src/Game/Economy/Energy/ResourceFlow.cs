namespace Zelnora.Logic.Energy;

/// <summary>Which way a currency moved, as analytics resource events report it.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}
