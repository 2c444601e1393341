namespace Zelnora;

/// <summary>
/// The reward codes the game accepts. They are configuration, filled at start-up from the
/// settings store, never written into the code: the shipped build has none, so every code is
/// turned down until some are configured. A code is a secret, so the setting holds the SHA-256
/// of each code in hexadecimal, never the code: a typed code is trimmed, hashed, and compared in
/// constant time.
/// </summary>
public static class RewardCodes
{
    /// <summary>The settings entry with the accepted codes' SHA-256 hashes, separated by commas.</summary>
    public const string SettingKey = "rewardCodeHashes";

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

    /// <summary>The SHA-256 of a code as it is compared: trimmed, in UTF-8.</summary>
    public static byte[] Hash(string code) =>
        System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(code.Trim()));

    /// <summary>Whether a typed code is one of the configured ones; every configured hash is looked at, whatever matches.</summary>
    public static bool Accepts(string? typed)
    {
        if (string.IsNullOrWhiteSpace(typed)) return false;
        var hash = Hash(typed);
        var found = false;
        foreach (var entry in Codes)
        {
            if (entry.Length != 64) continue;
            byte[] expected;
            try { expected = Convert.FromHexString(entry); }
            catch (FormatException) { continue; }
            found |= System.Security.Cryptography.CryptographicOperations.FixedTimeEquals(hash, expected);
        }
        return found;
    }
}
