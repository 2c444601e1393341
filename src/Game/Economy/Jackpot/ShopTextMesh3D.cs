using KIVO.Core;
using Zelnora.Logic.Shop;
using Zelnora.View;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Logic.Jackpot;

/// <summary>The jackpot's price tag: what one spin costs, in the player's language.</summary>
public class ShopTextMesh3D : MonoBase
{
    public Text? label;

    protected override void OnEnable() => UiText.Show(label, ShopText.Format("jackpot-price", ShopText.Number(JackpotSetting.JackpotPrice)));
}
