namespace Zelnora.ProfileFuzz;

public enum FuzzOutcome
{
    /// <summary>Refused as damaged: the game sets the file aside.</summary>
    SetAside,

    /// <summary>Read as it is, every value in range.</summary>
    Accepted,

    /// <summary>Read, with values brought back into range on the way.</summary>
    Repaired,

    /// <summary>A fault: the reader threw something other than its one clean refusal.</summary>
    Threw,

    /// <summary>A fault: the read never finished.</summary>
    Hung,

    /// <summary>A fault: accepted with a value outside its range.</summary>
    OutOfRange,
}
