namespace Zelnora.Logic.Gameplay;

// The game root lives in its own part; this part holds the language enumeration, which the profile
// stores without needing the root.
public partial class ZelGame
{
    // The name is stored in the profile file as part of the type's full name.
#pragma warning disable CS8981 // lower-case type name
    /// <summary>The game's languages; the names are matched against the localisation package's codes.</summary>
    public enum language
    {
        fa = 0,
        en = 1,
        tr = 2,
    }
#pragma warning restore CS8981
}
