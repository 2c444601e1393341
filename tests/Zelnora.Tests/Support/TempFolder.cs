namespace Zelnora.Tests.Support;

/// <summary>Throw-away folders of the tests.</summary>
internal static class TempFolder
{
    /// <summary>
    /// Removes a test's folder. The game writes some files from worker threads (the record of a
    /// scene's pictures, checkpoints), and one of those may land while the folder is being
    /// removed; the removal is tried again, and a folder that still will not go is left to the
    /// system's temporary space rather than failing a test that has already passed.
    /// </summary>
    public static void Delete(string folder)
    {
        for (var attempt = 0; attempt < 5; attempt++)
        {
            try
            {
                if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
                return;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Thread.Yield();
            }
        }
    }
}
