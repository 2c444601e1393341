using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace KivDialogSystem.Scripts;

/// <summary>
/// The speakers and their pictures. A character's picture is named after it: the member's name
/// with every "_" turned into "-", followed by "-mini" (the round avatar) or "-complete" (the
/// standing portrait), as in "indian-girl-mini".
/// </summary>
public static class DialogCharacters
{
    public const string path = "sprite/chars";

    public enum MiniCharacter
    {
        noone = 0,
        zelnora = 1,
        alibaba = 2,
        indian_girl = 3,
        merchant = 4,
        sinbad = 5,
    }

    public enum CompleteCharacter
    {
        noone = 0,
        zelnora = 1,
        alibaba = 2,
        indian_girl = 3,
        merchant = 4,
        sinbad = 5,
    }

    // The pictures belong to the run; they live with the running world so a test's host starts empty.
    private sealed class Pictures
    {
        public List<Sprite>? Sprites;
    }

    /// <summary>Every character picture that has arrived; none before the first load.</summary>
    public static List<Sprite>? _characterSprites
    {
        get => World.Current.GetService(static _ => new Pictures()).Sprites;
        set => World.Current.GetService(static _ => new Pictures()).Sprites = value;
    }

    public static string PictureName(MiniCharacter character) => character.ToString().Replace('_', '-') + "-mini";

    public static string PictureName(CompleteCharacter character) => character.ToString().Replace('_', '-') + "-complete";
}
