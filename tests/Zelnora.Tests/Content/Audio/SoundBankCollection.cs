namespace Zelnora.Tests.Content.Audio;

/// <summary>The test classes that share one <see cref="SoundBankFixture"/>.</summary>
[CollectionDefinition(Name)]
public sealed class SoundBankCollection : ICollectionFixture<SoundBankFixture>
{
    public const string Name = "Sound bank";
}
