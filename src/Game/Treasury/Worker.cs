namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>The one decor installation in progress; absent from the profile when nothing is being installed.</summary>
public class Worker
{
    public enum State
    {
        idle = 0,
        working = 1,
    }

    /// <summary>The level being installed: the very record held in its item's level list.</summary>
    public DecorDataStruct decorDataStruct = new();

    /// <summary>Trusted time when the purchase was made.</summary>
    public DateTime startTime;

    /// <summary><see cref="startTime"/> plus the level's installation time.</summary>
    public DateTime endTime;

    public State state;
}
