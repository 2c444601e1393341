/*
 * Install reads the written sequences up front, then registers one factory per sequence under the
 * dialog manager's folder, and that factory calls Build. Build walks the lines in order and asks
 * TryRead to turn the text names of each into enum values. A caught failure of the read ends
 * Install with nothing registered, while a bad line surfaces only when its own sequence is built.
 */
using KivDialogSystem.Scripts;
using Scripts.KIV.Logic.Audio;
using Zelnora.Content.Texts;
using Zelnora.Engine;

namespace Zelnora.Content.Dialogs;

/// <summary>
/// Turns the written story sequences into the dialog service's sequence assets, one at
/// "dialog-sequences/" + the sequence's name. A line naming an unknown speaker, place or voice
/// is reported and left out; the rest of its sequence still plays.
/// </summary>
internal static class DialogSequences
{
    public static void Install(ContentContext context)
    {
        IReadOnlyList<DialogSequenceData> written;
        try
        {
            written = TextTables.DialogSequences();
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException)
        {
            Debug.LogError(">> the story sequences could not be read: " + e.Message);
            return;
        }
        foreach (var data in written)
        {
            var captured = data;
            context.Resources.Register(DialogManager.SequencesFolder + "/" + data.Key, () => Build(captured));
        }
    }

    public static DialogSequence Build(DialogSequenceData data)
    {
        var sequence = new DialogSequence { name = data.Key };
        for (var i = 0; i < data.Lines.Count; i++)
        {
            var line = data.Lines[i];
            if (TryRead(line, out var item, out var why)) sequence.dialogSeq.Add(item);
            else Debug.LogError(">> story sequence " + data.Key + ", line " + (i + 1) + ": " + why + "; the line is left out");
        }
        return sequence;
    }

    private static bool TryRead(DialogLineData line, out DialogSeqItem item, out string why)
    {
        item = new DialogSeqItem { dialog_key = line.DialogKey };
        why = "";
        // TryParse is case-sensitive here but also accepts digits, so "999" parses even with no
        // such member; IsDefined turns that away. The chain stops at the first bad name, so only
        // that one is reported.
        if (!Enum.TryParse<DialogCharacters.CompleteCharacter>(line.Character, false, out var character) || !Enum.IsDefined(character))
            why = "no speaker is called \"" + line.Character + "\"";
        else if (!Enum.TryParse<DialogManager.DialogPosition>(line.Position, false, out var position) || !Enum.IsDefined(position))
            why = "no dialog place is called \"" + line.Position + "\"";
        else if (!Enum.TryParse<SFXType>(line.SfxType, false, out var voice) || !Enum.IsDefined(voice))
            why = "no sound is called \"" + line.SfxType + "\"";
        else
        {
            item.character = character;
            item.position = position;
            item.sfxType = voice;
            return true;
        }
        return false;
    }
}
