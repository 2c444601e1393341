using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Platform;
using Text = Zelnora.Engine.UI.Text;

namespace KivDialogSystem.Scripts;

/// <summary>
/// The ribbon with the speaker's name over a balloon. It shows the name of the speaker's text
/// key in the current language, and hides itself when there is no speaker or no name for it.
/// </summary>
public sealed class SpeakerRibbon : MonoBase
{
    public const string KeyPrefix = "dialog-speaker-";

    public Text? label;

    /// <summary>The text key of a speaker's name ("dialog-speaker-indian-girl").</summary>
    public static string KeyOf(string character) => KeyPrefix + character.Replace('_', '-');

    public void SetSpeaker(string? character)
    {
        var text = label ??= GetComponentInChildren<Text>(true);
        if (string.IsNullOrEmpty(character) || character == nameof(DialogCharacters.CompleteCharacter.noone)
            || text == null || !Localization.TryGet(KeyOf(character), out var name))
        {
            gameObject.SetActive(false);
            return;
        }
        text.rtl = Localization.IsRightToLeft;
        if (game is { } root && root.GetNewFont(text.font) is { } font) text.font = font;
        text.text = name;
        gameObject.SetActive(true);
    }
}
