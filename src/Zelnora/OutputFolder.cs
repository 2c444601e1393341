namespace Zelnora.App;

/// <summary>A folder the program is asked to write files into, checked before any work starts.</summary>
internal static class OutputFolder
{
    /// <summary>Makes the folder when missing and proves a file can be written there; false with the reason otherwise.</summary>
    public static bool TryPrepare(string dir, out string why)
    {
        why = "";
        try
        {
            if (File.Exists(dir))
            {
                why = "it is a file, not a folder";
                return false;
            }
            Directory.CreateDirectory(dir);
            var probe = Path.Combine(dir, ".zelnora-write-test-" + Environment.ProcessId);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            why = e.Message;
            return false;
        }
    }
}
