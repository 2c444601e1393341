using System.Globalization;
using Zelnora.Engine.Text;
using Zelnora.View;

namespace Zelnora.Logic.Shop;

/// <summary>Numbers and filled-in texts of the shop and its rewards, in the player's language and digits.</summary>
public static class ShopText
{
    public static string Number(long value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        return UiText.Language == Zelnora.Logic.Gameplay.ZelGame.language.fa ? RtlText.ToPersianDigits(text) : text;
    }

    /// <summary>A large amount: thousands grouped in English and Turkish, plain Persian digits in Persian.</summary>
    public static string Amount(long value) =>
        UiText.Language == Zelnora.Logic.Gameplay.ZelGame.language.fa
            ? Number(value)
            : value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The key's text with its "{0}", "{1}" … filled in.</summary>
    public static string Format(string key, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, UiText.Get(key), args);
}
