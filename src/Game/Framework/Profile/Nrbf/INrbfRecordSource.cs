namespace KIVO.Profile.Nrbf;

/// <summary>Something that can write a referenced object as a record of its own, at the top of the stream.</summary>
internal interface INrbfRecordSource
{
    void WriteRecord(NrbfWriter writer, int id, object value);
}
