using Zelnora.Logic.Levels;

namespace Zelnora.Content.Levels;

/// <summary>One of a city's six places in the play order: the mode played there, and for find-25 the kind.</summary>
public sealed record LevelSlot(GameMode Mode, string? Find25Kind = null);
