using KIVO.Core;
using Zelnora.Logic.Shop;
using Zelnora.View;
using Text = Zelnora.Engine.UI.Text;

namespace DailyReward.Scripts;

/// <summary>"Day n" on a day of the panel, in the player's language and digits.</summary>
public class DayNumber : MonoBase
{
    public int day;

    protected override void OnEnable() => UiText.Show(GetComponent<Text>(), ShopText.Format("daily-day", ShopText.Number(day)));
}
