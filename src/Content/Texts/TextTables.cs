using System.Collections.ObjectModel;
using System.Text.Json;

namespace Zelnora.Content.Texts;

/// <summary>
/// The game's words: one flat table of key → text per language (Persian first, the language
/// the game is written in), and the story sequences that string the dialog keys together.
/// The tables travel inside this assembly, so a build cannot ship without them. Nothing is
/// cached here: the localisation layer reads a table once per language change and keeps it.
/// </summary>
public static class TextTables
{
    private const string ResourcePrefix = "Zelnora.Content.Texts.";
    private const string SequencesResource = "dialog-sequences.json";

    /// <summary>The languages with a table, in the order of the game's language enumeration.</summary>
    public static IReadOnlyList<string> Languages { get; } = Array.AsReadOnly(["fa", "en", "tr"]);

    /// <summary>The table of one language ("fa", "en" or "tr").</summary>
    public static IReadOnlyDictionary<string, string> For(string lang)
    {
        ArgumentNullException.ThrowIfNull(lang);
        if (!Languages.Contains(lang))
            throw new ArgumentOutOfRangeException(nameof(lang), lang, "no text table for this language; the tables are " + string.Join(", ", Languages));
        var name = lang + ".json";
        if (!TryParseTable(ReadResource(name), out var table, out var error))
            throw new InvalidDataException("text table " + name + ": " + error);
        return new ReadOnlyDictionary<string, string>(table);
    }

    /// <summary>Every story sequence, in the order they are written down.</summary>
    public static IReadOnlyList<DialogSequenceData> DialogSequences()
    {
        if (!TryParseSequences(ReadResource(SequencesResource), out var sequences, out var error))
            throw new InvalidDataException("story sequences " + SequencesResource + ": " + error);
        return sequences;
    }

    /// <summary>
    /// Reads one table. A key written twice is refused rather than silently overwritten, since
    /// that is how a translation gets lost when two people edit the same file.
    /// </summary>
    internal static bool TryParseTable(ReadOnlySpan<byte> json, out Dictionary<string, string> table, out string error)
    {
        table = new Dictionary<string, string>(StringComparer.Ordinal);
        if (ReadTable(json, table, out error)) return true;
        table.Clear();
        return false;
    }

    private static bool ReadTable(ReadOnlySpan<byte> json, Dictionary<string, string> table, out string error)
    {
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return Fail("a text table is one JSON object of key → text", out error);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                if (reader.TokenType != JsonTokenType.String)
                    return Fail("\"" + key + "\" must be a text, not " + reader.TokenType, out error);
                if (!table.TryAdd(key, reader.GetString()!))
                    return Fail("\"" + key + "\" is written twice", out error);
            }
            // Anything after the closing brace makes the reader throw, which lands below.
            while (reader.Read()) { }
        }
        catch (JsonException e)
        {
            return Fail("not valid JSON (" + e.Message + ")", out error);
        }
        error = "";
        return true;
    }

    /// <summary>Reads the story sequences: sequence key → list of lines with four named texts each.</summary>
    internal static bool TryParseSequences(ReadOnlySpan<byte> json, out List<DialogSequenceData> sequences, out string error)
    {
        sequences = [];
        if (ReadSequences(json, sequences, out error)) return true;
        sequences.Clear();
        return false;
    }

    private static bool ReadSequences(ReadOnlySpan<byte> json, List<DialogSequenceData> sequences, out string error)
    {
        try
        {
            using var doc = JsonDocument.Parse(json.ToArray());
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                return Fail("the sequences are one JSON object of sequence key → lines", out error);
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var seq in doc.RootElement.EnumerateObject())
            {
                if (!seen.Add(seq.Name)) return Fail("sequence \"" + seq.Name + "\" is written twice", out error);
                if (seq.Value.ValueKind != JsonValueKind.Array || seq.Value.GetArrayLength() == 0)
                    return Fail("sequence \"" + seq.Name + "\" must be a non-empty list of lines", out error);
                var lines = new List<DialogLineData>();
                foreach (var item in seq.Value.EnumerateArray())
                {
                    if (!TryReadLine(item, out var line, out var why))
                        return Fail("sequence \"" + seq.Name + "\", line " + (lines.Count + 1) + ": " + why, out error);
                    lines.Add(line);
                }
                sequences.Add(new DialogSequenceData(seq.Name, lines.AsReadOnly()));
            }
        }
        catch (JsonException e)
        {
            return Fail("not valid JSON (" + e.Message + ")", out error);
        }
        error = "";
        return true;
    }

    private static bool TryReadLine(JsonElement item, out DialogLineData line, out string why)
    {
        line = null!;
        if (item.ValueKind != JsonValueKind.Object) return Fail("a line is an object", out why);
        string? Field(string name) =>
            item.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String && v.GetString() is { Length: > 0 } s ? s : null;
        var key = Field("dialog_key");
        var character = Field("character");
        var position = Field("position");
        var sfx = Field("sfxType");
        if (key is null || character is null || position is null || sfx is null)
            return Fail("needs the texts dialog_key, character, position and sfxType", out why);
        line = new DialogLineData(key, character, position, sfx);
        why = "";
        return true;
    }

    private static byte[] ReadResource(string name)
    {
        using var stream = typeof(TextTables).Assembly.GetManifestResourceStream(ResourcePrefix + name)
            ?? throw new InvalidOperationException("the build left out the embedded text file " + name);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        var bytes = copy.ToArray();
        // An editor may have saved the file with a byte-order mark, which the reader does not skip.
        return bytes is [0xEF, 0xBB, 0xBF, ..] ? bytes[3..] : bytes;
    }

    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }
}
