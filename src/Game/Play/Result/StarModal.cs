/*
 * Shows the level manager's star count, read again at each enabling and taken as zero without a
 * host or manager; UpdateStars also lets a caller write a count directly.
 */
using System.Globalization;
using KIVO.Window;
using Zelnora.Logic.Gameplay;
using Zelnora.View;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>The player's star count, beside the result and on the map.</summary>
public class StarModal : ModalWindow
{
    public Text? starText;

    protected override void OnEnable() => UpdateStars(IPlayHost.Current?.levelManager?.starCount ?? 0);

    public void UpdateStars(int count)
    {
        if (starText == null) return;
        starText.persianDigits = UiText.IsRtl;
        starText.text = count.ToString(CultureInfo.InvariantCulture);
    }
}
