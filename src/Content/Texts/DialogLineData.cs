namespace Zelnora.Content.Texts;

/// <summary>
/// One line of a story sequence as authored: the text key and the names of the speaker, the
/// balloon position and the voice line. The names are the game's enumeration value names
/// (`CompleteCharacter`, `DialogPosition`, `SFXType`), kept as text so that this data does not
/// depend on the game's types; the dialog loader parses them.
/// </summary>
public sealed record DialogLineData(string DialogKey, string Character, string Position, string SfxType);
