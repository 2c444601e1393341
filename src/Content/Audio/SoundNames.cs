namespace Zelnora.Content.Audio;

/// <summary>
/// The names of every sound the game plays, in the order of the game's effect and ambience
/// enumerations (the names are the enumerations' value names, letter for letter).
/// </summary>
internal static class SoundNames
{
    public static readonly IReadOnlyList<string> Sfx = BuildSfx();

    public static readonly IReadOnlyList<string> Amb = Array.AsReadOnly(new[]
    {
        "bath", "blacksmith", "CastleGarden", "Houseyard", "Jungle", "Kitchen", "Ship", "Throne",
        "UntherTheSea", "WitchRoom", "Noone", "MiniGame1", "MiniGame2", "Shop", "Treasury",
    });

    /// <summary>Effects meant to be played looping (they are cut to loop without a seam).</summary>
    public static readonly IReadOnlyList<string> LoopedSfx = Array.AsReadOnly(new[] { "CoinLoop" });

    private static IReadOnlyList<string> BuildSfx()
    {
        var names = new List<string>
        {
            "Noone",
            "Button01", "Button02", "Button03", "Button04", "Button05", "Button06", "Button07", "Button08", "Button09",
            "Button_Back",
            "Hint_Hidden", "Hint_Harp", "Hint_Mini",
            "Paper_Open", "Paper_Roll1", "Paper_Roll2",
            "Select_False1", "Select_False2", "Select_False3", "Select_False4",
            "Select_True1", "Select_True2", "Select_True3", "Select_True4",
            "Tut_Zelnora_Intro01", "Tut_Zelnora_IntroName", "Tut_Zelnora_IntroCome",
            "BlackSmith_Zelnora_01", "BlackSmith_Sinbad_01", "BlackSmith_Zelnora_02", "BlackSmith_Sinbad_02",
            "Houseyard_Sinbad_01", "Houseyard_Alibaba_01", "Kitchen_Alibaba_01", "Kitchen_Sita_01",
            "Ship_Sinbad_01", "Jungle_Alibaba_01", "Garden_Sita_01", "Bath_Alibaba_01",
            "Witchroom_Zelnora_01", "Sea_Sinbad_01", "Throne_Zelnora_02",
            "firework1", "firework2", "firework3",
        };
        for (var i = 1; i <= 14; i++) names.Add($"Shop_gharoun_{i:00}");
        names.AddRange(["CoinLoop", "jackpot", "luckywheel", "Result",
            "Treasury_PopupModal", "Treasury_Preview", "Treasury_InstantModal", "Treasury_SureFx"]);
        return names.AsReadOnly();
    }
}
