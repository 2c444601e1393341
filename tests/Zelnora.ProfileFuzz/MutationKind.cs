/*
 * Kinds of damage, drawn by casting a random index, so the values must run from 0 without gaps.
 */
namespace Zelnora.ProfileFuzz;

public enum MutationKind
{
    BitFlips,
    Cut,
    InsertedBytes,
    RepeatedRun,
    ChangedLength,
    ChangedIdOrCount,
    RenamedMember,
    ValuesOutOfRange,
}
