using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace Zelnora.Tests.Game.Framework.Profile;

/// <summary>A throw-away data folder holding the profile file, with the log captured.</summary>
internal sealed class ProfileSandbox : IDisposable, ILogSink
{
    public ProfileSandbox()
    {
        Folder = Path.Combine(Path.GetTempPath(), "zelnora-profile-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        // The reset comes before the path is set, so state from an earlier test is gone when this
        // one starts.
        ProfileManager.ResetForTests();
        PersistentData.Path = Folder;
        ProfileManager.profilePath = ProfilePath;
        Debug.Sink = this;
    }

    public string Folder { get; }

    public string ProfilePath => Path.Combine(Folder, ProfileManager.FileName);

    public List<(LogSeverity Severity, string Line)> Log { get; } = [];

    public void Write(LogSeverity severity, string line) => Log.Add((severity, line));

    public void Dispose()
    {
        // The daily reward writes its checkpoint on a worker; the folder goes once it is written.
        try { if (Zelnora.Engine.World.HasCurrent) global::DailyReward.Scripts.DailyReward.Pending?.Wait(2000); }
        catch (AggregateException) { }
        Debug.Sink = null;
        ProfileManager.ResetForTests();
        PersistentData.ResetForTests();
        Zelnora.Tests.Support.TempFolder.Delete(Folder);
    }
}
