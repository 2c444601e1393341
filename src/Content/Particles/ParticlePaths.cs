namespace Zelnora.Content.Particles;

/// <summary>The particle pictures, each small and centred, painted white where effects tint them.</summary>
public static class ParticlePaths
{
    public const string Root = "sprite/particles/";

    /// <summary>A soft round glow, white; 64×64.</summary>
    public const string Glow = Root + "glow";
    /// <summary>A four-pointed glint with a soft halo, white; 64×64.</summary>
    public const string Sparkle = Root + "sparkle";
    /// <summary>A five-pointed saffron star with a gold rim; 64×64.</summary>
    public const string Star = Root + "star";
    /// <summary>A small gold coin; 64×64.</summary>
    public const string Coin = Root + "coin";

    /// <summary>Paper confetti in the palette's festive colours; 48×28 each.</summary>
    public static readonly IReadOnlyList<string> Confetti = Array.AsReadOnly(new[]
    {
        Root + "confetti-saffron", Root + "confetti-turquoise", Root + "confetti-pomegranate",
        Root + "confetti-emerald", Root + "confetti-lapis", Root + "confetti-gold",
    });

    /// <summary>The effect templates the particle service loads ("particles/" + the effect's name).</summary>
    public const string Templates = "particles/";
}
