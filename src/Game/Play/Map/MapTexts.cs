using KIVO.Core;
using Zelnora.Engine.Text;
using Zelnora.Logic.Levels;
using Zelnora.View;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Logic.Map;

/// <summary>The map's words: through the root's localisation when it offers one, else the interface's tables.</summary>
public static class MapTexts
{
    public static string Get(string key) => (MonoBase.root as ILevelHost)?.Localize(key) ?? UiText.Get(key);

    /// <summary>Puts a localised text on a label with the language's font; Persian is fixed for display by the label.</summary>
    public static void Show(Text? label, string text) => UiText.Show(label, text);
}
