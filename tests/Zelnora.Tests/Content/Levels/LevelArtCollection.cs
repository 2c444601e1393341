namespace Zelnora.Tests.Content.Levels;

/// <summary>The test classes that share one <see cref="LevelArtFixture"/>.</summary>
[CollectionDefinition(Name)]
public sealed class LevelArtCollection : ICollectionFixture<LevelArtFixture>
{
    public const string Name = "Level art";
}
