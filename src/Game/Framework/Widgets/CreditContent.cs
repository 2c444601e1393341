using Zelnora.Logic.Gameplay;

namespace Zelnora.View;

/// <summary>The credits, in Persian and in English (the text tables hold them under "credits-text").</summary>
public static class CreditContent
{
    public const string Key = "credits-text";

    public static string fa_credit => UiText.Get(Key, ZelGame.language.fa);

    public static string en_credit => UiText.Get(Key, ZelGame.language.en);
}
