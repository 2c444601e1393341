namespace Zelnora.Content.Texts;

/// <summary>A named story sequence ("dialog-intro", "dialog-story-ship" ...) and its lines in play order.</summary>
public sealed record DialogSequenceData(string Key, IReadOnlyList<DialogLineData> Lines);
