namespace Zelnora.Content.Cast;

/// <summary>The sprite paths of one cast member: the talking avatar frames (in play order) and the portrait.</summary>
public sealed record CastSprites(string Member, IReadOnlyList<string> AvatarFrames, string Portrait);
