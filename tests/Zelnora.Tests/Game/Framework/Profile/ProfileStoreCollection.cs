namespace Zelnora.Tests.Game.Framework.Profile;

/// <summary>The profile store, the data folder and the log are process-wide: these tests run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProfileStoreCollection
{
    public const string Name = "Profile store";
}
