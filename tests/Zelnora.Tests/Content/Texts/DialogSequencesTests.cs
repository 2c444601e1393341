/*
 * Checks the dialog sequences from TextTables against three things: the keys and line counts in
 * TextKeys, the text tables of each language, and the lists of names below. The sequences are
 * parsed once into a static property and only read after that. The last test feeds broken JSON to
 * the parser directly and expects a reason for each refusal.
 */
using System.Text;
using Zelnora.Content.Texts;

namespace Zelnora.Tests.Content.Texts;

public sealed class DialogSequencesTests
{
    // The game's enumerations, letter for letter: the dialog loader parses these names.
    private static readonly string[] Characters = ["noone", "zelnora", "alibaba", "indian_girl", "merchant", "sinbad"];
    /// <summary>
    /// The comparison is exact, so "TopLeft" would fail where "Topleft" passes.
    /// </summary>
    private static readonly string[] Positions = ["Topleft", "Topright", "Bottomleft", "Bottomright", "Middleleft", "Middleright"];
    private static readonly string[] SfxTypes =
    [
        "Noone", "Button01", "Button02", "Button03", "Button04", "Button05", "Button06", "Button07", "Button08", "Button09",
        "Button_Back", "Hint_Hidden", "Hint_Harp", "Hint_Mini", "Paper_Open", "Paper_Roll1", "Paper_Roll2",
        "Select_False1", "Select_False2", "Select_False3", "Select_False4", "Select_True1", "Select_True2", "Select_True3", "Select_True4",
        "Tut_Zelnora_Intro01", "Tut_Zelnora_IntroName", "Tut_Zelnora_IntroCome",
        "BlackSmith_Zelnora_01", "BlackSmith_Sinbad_01", "BlackSmith_Zelnora_02", "BlackSmith_Sinbad_02",
        "Houseyard_Sinbad_01", "Houseyard_Alibaba_01", "Kitchen_Alibaba_01", "Kitchen_Sita_01", "Ship_Sinbad_01",
        "Jungle_Alibaba_01", "Garden_Sita_01", "Bath_Alibaba_01", "Witchroom_Zelnora_01", "Sea_Sinbad_01", "Throne_Zelnora_02",
        "firework1", "firework2", "firework3",
        "Shop_gharoun_01", "Shop_gharoun_02", "Shop_gharoun_03", "Shop_gharoun_04", "Shop_gharoun_05", "Shop_gharoun_06", "Shop_gharoun_07",
        "Shop_gharoun_08", "Shop_gharoun_09", "Shop_gharoun_10", "Shop_gharoun_11", "Shop_gharoun_12", "Shop_gharoun_13", "Shop_gharoun_14",
        "CoinLoop", "jackpot", "luckywheel", "Result", "Treasury_PopupModal", "Treasury_Preview", "Treasury_InstantModal", "Treasury_SureFx",
    ];

    private static IReadOnlyList<DialogSequenceData> Sequences { get; } = TextTables.DialogSequences();

    /// <summary>
    /// Counting distinct names means that a name pasted twice cannot hide one that was dropped.
    /// </summary>
    [Fact]
    public void The_voice_list_is_complete() => Assert.Equal(68, SfxTypes.Distinct().Count());

    [Fact]
    public void There_is_the_intro_and_one_story_per_city_each_of_three_to_six_lines()
    {
        // Compares in order as well as content: the intro comes first, then the stories in the
        // order of TextKeys.Cities.
        Assert.Equal([TextKeys.IntroSequence, .. TextKeys.Cities.Select(TextKeys.StorySequence)], Sequences.Select(s => s.Key));
        Assert.All(Sequences, s => Assert.InRange(s.Lines.Count, 3, 6));
        // SequenceLines states the line counts separately from the JSON, so adding or removing a
        // dialog line means changing both.
        Assert.Equal(TextKeys.SequenceLines.Select(s => (s.Sequence, s.Lines)), Sequences.Select(s => (s.Key, s.Lines.Count)));
    }

    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    [InlineData("tr")]
    public void Every_line_has_its_text(string lang)
    {
        var table = TextTables.For(lang);
        foreach (var seq in Sequences)
            for (var i = 0; i < seq.Lines.Count; i++)
            {
                // Line keys count from 1 while the list counts from 0, so the first line of a
                // sequence must carry the key for number 1.
                Assert.Equal(TextKeys.SequenceLine(seq.Key, i + 1), seq.Lines[i].DialogKey);
                Assert.True(table.ContainsKey(seq.Lines[i].DialogKey), lang + " lacks " + seq.Lines[i].DialogKey);
            }
    }

    [Fact]
    public void Speakers_positions_and_voices_are_names_the_game_knows()
    {
        foreach (var line in Sequences.SelectMany(s => s.Lines))
        {
            Assert.Contains(line.Character, Characters);
            // "noone" is a valid name and passes the check above, but a line needs a real speaker.
            Assert.NotEqual("noone", line.Character);
            Assert.Contains(line.Position, Positions);
            Assert.Contains(line.SfxType, SfxTypes);
        }
    }

    [Fact]
    public void The_whole_cast_speaks_and_each_voice_line_is_used_once()
    {
        var lines = Sequences.SelectMany(s => s.Lines).ToList();
        // Skip(1) drops "noone", so that name must stay first in Characters. Both sides are
        // sorted, as only membership matters.
        Assert.Equal(Characters.Skip(1).Order(), lines.Select(l => l.Character).Distinct().Order());
        // "Noone" marks a line without a voice and may appear any number of times, so it is left
        // out before looking for repeats.
        var voiced = lines.Where(l => l.SfxType != "Noone").Select(l => l.SfxType).ToList();
        Assert.Equal(voiced.Count, voiced.Distinct().Count());
        Assert.Equal("Tut_Zelnora_Intro01", Sequences[0].Lines[0].SfxType);
    }

    [Fact]
    public void A_voice_line_is_spoken_by_the_character_it_was_recorded_for()
    {
        // Voice names carry the speaker ("Kitchen_Sita_01"); Sita is the game's indian_girl.
        foreach (var line in Sequences.SelectMany(s => s.Lines).Where(l => l.SfxType != "Noone"))
        {
            // The speaker is the second part: "Ship_Sinbad_01" gives "sinbad". A name with no
            // underscore, such as "CoinLoop", has no second part and would throw here, so dialog
            // lines can only use voices of the three-part kind.
            var speaker = line.SfxType.Split('_')[1].ToLowerInvariant();
            Assert.Equal(speaker == "sita" ? "indian_girl" : speaker, line.Character);
        }
    }

    /// <summary>
    /// Each case breaks one rule. In the repeated key case the first "s" is valid and the second is
    /// an empty list, and the repeat is the fault that must be reported.
    /// </summary>
    [Theory]
    [InlineData("[]", "one JSON object")]
    [InlineData("{\"s\": []}", "non-empty list")]
    [InlineData("{\"s\": [3]}", "a line is an object")]
    [InlineData("{\"s\": [{\"dialog_key\": \"k\", \"character\": \"zelnora\", \"position\": \"Topleft\"}]}", "sfxType")]
    [InlineData("{\"s\": [{\"dialog_key\": \"\", \"character\": \"zelnora\", \"position\": \"Topleft\", \"sfxType\": \"Noone\"}]}", "dialog_key")]
    [InlineData("{\"s\": [{\"dialog_key\": \"k\", \"character\": \"zelnora\", \"position\": \"Topleft\", \"sfxType\": \"Noone\"}], \"s\": []}", "written twice")]
    [InlineData("{\"s\": [", "not valid JSON")]
    public void Broken_sequences_are_refused_with_a_reason(string json, string reason)
    {
        Assert.False(TextTables.TryParseSequences(Encoding.UTF8.GetBytes(json), out var sequences, out var error));
        Assert.Contains(reason, error);
        // A refusal hands back an empty result, never the part that was read before the error.
        Assert.Empty(sequences);
    }
}
