namespace Zelnora.Engine.Storage;

/// <summary>How saving went since it was last asked.</summary>
public enum SnapshotNews
{
    None,

    /// <summary>A write failed, the first of a run of failures.</summary>
    Failed,

    /// <summary>A write succeeded after failures.</summary>
    Recovered,
}
