/*
 * Pins the size and order of the two name lists, because a name's index has to equal its
 * enumeration value.
 */
using Zelnora.Content.Audio;

namespace Zelnora.Tests.Content.Audio;

public class SoundNamesTests
{
    [Fact]
    public void There_are_68_unique_effect_names_and_15_unique_ambience_names()
    {
        Assert.Equal(68, SoundBank.SfxNames.Count);
        Assert.Equal(68, SoundBank.SfxNames.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(15, SoundBank.AmbNames.Count);
        Assert.Equal(15, SoundBank.AmbNames.Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>
    /// A name inserted or removed in the middle shifts those after it; rows spread from the first
    /// index to the last make such a shift show.
    /// </summary>
    [Theory]
    [InlineData(0, "Noone")]
    [InlineData(10, "Button_Back")]
    [InlineData(17, "Select_False1")]
    [InlineData(21, "Select_True1")]
    [InlineData(25, "Tut_Zelnora_Intro01")]
    [InlineData(42, "Throne_Zelnora_02")]
    [InlineData(46, "Shop_gharoun_01")]
    [InlineData(59, "Shop_gharoun_14")]
    [InlineData(60, "CoinLoop")]
    [InlineData(67, "Treasury_SureFx")]
    public void Effect_names_sit_at_their_enumeration_values(int value, string name) =>
        Assert.Equal(name, SoundBank.SfxNames[value]);

    /// <summary>
    /// The silent entry sits at 10 here, not at 0 as in the effects, so a zero value means bath and
    /// not silence.
    /// </summary>
    [Theory]
    [InlineData(0, "bath")]
    [InlineData(8, "UntherTheSea")]
    [InlineData(10, "Noone")]
    [InlineData(14, "Treasury")]
    public void Ambience_names_sit_at_their_enumeration_values(int value, string name) =>
        Assert.Equal(name, SoundBank.AmbNames[value]);
}
