/*
 * Builds the daily reward panel in code and registers the builder under the path the reward script
 * declares, so the panel is made by Build rather than read from a stored layout. Build works from
 * the outside in: canvas, veil, panel, then the seven day cells and the texts and buttons around
 * them. Each part is handed to the DailyRewardUI component as it is made, and that component is
 * the link between this layout and the code that fills it.
 */
using System.Numerics;
using DailyReward.Scripts;
using KIVO.Common;
using Zelnora.Content.Skin;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Shop;

namespace Zelnora.Content.Shop;

/// <summary>The daily reward's panel: seven gifts in a row, today's words, the time until tomorrow, and the take and close buttons.</summary>
public sealed class DailyRewardTemplate : IContentSet
{
    public const int SortOrder = 30500;

    public void Install(ContentContext context) => context.Resources.RegisterTemplate(global::DailyReward.Scripts.DailyReward.UiPath, Build);

    private static GameObject Build()
    {
        var canvas = DefaultControls.CreateCanvas("DailyRewardUI", SortOrder);
        var root = canvas.transform;
        ViewKit.Veil(root);
        var panel = ViewKit.Panel(root, new Vector2(1060, 520));
        ViewKit.Ribbon(panel, "daily-title", 560);
        var view = canvas.gameObject.AddComponent<DailyRewardUI>();
        var close = ViewKit.IconButton<KivButton>(panel, "Close", ButtonStyle.Danger, SkinPaths.IconClose, Vector2.Zero, 84);
        var crt = close.rectTransform!;
        // Both anchors sit on the panel's top right corner, so the offset below counts from there
        // and replaces the zero position passed above; negative values move the button inwards.
        crt.anchorMin = crt.anchorMax = new Vector2(1, 1);
        crt.anchoredPosition = new Vector2(-22, -22);
        view.closeButton = close;

        var row = ViewKit.Centered("Days", panel, new Vector2(0, 45), new Vector2(980, 220));
        row.gameObject.AddComponent<Zelnora.View.RtlMirror>();
        // Cells are 138 apart around the middle one (i = 3): day 0 sits at -414 and day 6 at 414.
        // With a width of 128 that leaves gaps of 10 and spans 956 of the row's 980.
        for (var i = 0; i < 7; i++)
        {
            var day = ViewKit.Centered("Day" + i, row, new Vector2((i - 3) * 138f, 0), new Vector2(128, 200));
            var back = day.gameObject.AddComponent<Image>();
            back.sprite = ViewKit.Sprite(SkinPaths.PanelLapis);
            back.type = Image.Type.Sliced;
            back.raycastTarget = false;
            var ui = day.gameObject.AddComponent<RewardUI>();
            ui.dayImage = ViewKit.PlainLabel(day, "Day", 22, ViewKit.Cream, new Vector2(0, 60), new Vector2(96, 34), shadow: true);
            // Objects are named from Day0, but the number given to the label starts at 1.
            ui.dayImage.gameObject.AddComponent<DayNumber>().day = i + 1;
            ui.iconImage = ViewKit.Picture(day, "Gift", ShopPaths.Gift, new Vector2(0, 2), new Vector2(80, 80));
            ui.coinImage = ViewKit.Picture(day, "Coin", SkinPaths.IconCoin, new Vector2(-30, -56), new Vector2(38, 38));
            ui.amountText = ViewKit.PlainLabel(day, "Amount", 26, ViewKit.Cream, new Vector2(16, -56), new Vector2(64, 38), shadow: true);
            // Added left to right, so index 0 of the list is day 1; changing the loop's order
            // would change which gift belongs to which day.
            view.rewardUis.Add(ui);
        }
        view.todayText = ViewKit.PlainLabel(panel, "Today", 28, ViewKit.Ink, new Vector2(0, -100), new Vector2(900, 48));
        view.timerText = ViewKit.PlainLabel(panel, "Timer", 22, ViewKit.Ink.WithAlpha(0.8f), new Vector2(-260, -185), new Vector2(440, 40));
        view.claimButton = ViewKit.TextButton<KivButton>(panel, "Claim", ButtonStyle.Primary, "daily-claim", new Vector2(250, -180), new Vector2(280, 84));
        // Handed back switched off, so the panel stays hidden until something activates it.
        canvas.gameObject.SetActive(false);
        return canvas.gameObject;
    }
}
