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

    /// <summary>The key's text with its "{0}", "{1}" … filled in.</summary>
    public static string Format(string key, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, UiText.Get(key), args);
}
