namespace Zelnora;

/// <summary>
/// The reward codes the game accepts. They are configuration, filled by the program at start-up
/// from its settings, never written into the code: the shipped build has none, so every code is
/// turned down until some are configured.
/// </summary>
public static class RewardCodes
{
    private static readonly char[] Separators = [',', ';', '\n', '\r'];

    /// <summary>Not paid by any code.</summary>
    public const int CoinReward = 0;

    public static IReadOnlyList<string> Codes { get; private set; } = [];

    /// <summary>Takes the accepted codes; blanks and repeats are dropped, surrounding spaces trimmed.</summary>
    public static void Configure(IEnumerable<string?>? codes)
    {
        var list = new List<string>();
        foreach (var code in codes ?? [])
        {
            var trimmed = code?.Trim();
            if (!string.IsNullOrEmpty(trimmed) && !list.Contains(trimmed, StringComparer.Ordinal)) list.Add(trimmed);
        }
        Codes = list.AsReadOnly();
    }

    /// <summary>Takes the accepted codes from one configuration value, separated by commas, semicolons or line breaks.</summary>
    public static void Configure(string? setting) => Configure(setting?.Split(Separators));
}
