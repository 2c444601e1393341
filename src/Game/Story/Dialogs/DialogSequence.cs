namespace KivDialogSystem.Scripts;

/// <summary>A named story sequence ("dialog-intro" ...), played line after line as each is dismissed.</summary>
public sealed class DialogSequence
{
    public string name = "";
    public List<DialogSeqItem> dialogSeq = new();
}
