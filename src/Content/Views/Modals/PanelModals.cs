/*
 * Builds framed modals as roots without a parent, one public method for each. All of them go
 * through Titled, directly or by way of Icon or HintBundleTemplate, which makes the panel, ribbon
 * and optional cross and returns the body to fill. Methods whose modal needs its controls fetch
 * the component from the returned object and set its fields. Positions in a body count from its
 * centre, with y upwards.
 */
using System.Numerics;
using KIVO.Common;
using KIVO.Window;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View.Modals;

namespace Zelnora.Content.Views.Modals;

/// <summary>
/// The panel modals of the level, economy, treasury and story screens: each a framed panel with
/// its title on the ribbon, a close cross where the player may close it, and a body showing
/// what the panel is about. Their own controls come with the screens that use them.
/// </summary>
internal static class PanelModals
{
    /// <summary>
    /// The width also decides the ribbon's in Titled: 760 gives 516.8, while 640 would give 435.2
    /// and so gets the minimum of 440.
    /// </summary>
    private static readonly Vector2 Wide = new(760, 520);
    private static readonly Vector2 Medium = new(640, 440);

    public static GameObject Custom() => Titled<CustomModal>(ModalType.Custom, "global-gametitle", Medium).go;

    public static GameObject LevelPack() => Icon<LevelPackModal>(ModalType.LevelPack, "levelpack-title", Wide, SkinPaths.ModeHiddenObjectSimple, 220);

    public static GameObject GameResult()
    {
        // Without close there is neither a cross nor hiding by a tap outside, so leaving this
        // panel is up to GameResultModal.
        var (go, body) = Titled<GameResultModal>(ModalType.GameResult, "result-title", Wide, close: false);
        Row(body, SkinPaths.IconStar, SkinPaths.IconTrophy, SkinPaths.IconCoin);
        return go;
    }

    public static GameObject Pause() => Icon<PauseModal>(ModalType.Pause, "pause-title", Medium, SkinPaths.IconPause);

    public static GameObject InputName()
    {
        var (go, body) = Titled<InputNameModal>(ModalType.InputName, "inputname-title", Medium, close: false);
        // Titled returns the GameObject and not the component. The component was added to that
        // very object a moment ago, so the lookup finds it.
        var modal = go.GetComponent<InputNameModal>()!;
        ViewKit.Picture(body, "Zelnora", Zelnora.Content.Cast.CastPaths.Avatar(Zelnora.Content.Cast.CastPaths.Zelnora, 0), new Vector2(0, 110), new Vector2(120, 120));
        modal.inputField = Controls.Field(body, "Name", "inputname-placeholder", new Vector2(0, -10), new Vector2(420, 64));
        modal.inputField.characterLimit = 20;
        modal.inputField.contentType = InputField.ContentType.Name;
        // The modal keeps the platform button here, whereas RewardCode stores the KivButton
        // itself; the types of the two modals' fields differ.
        modal.okButton = ViewKit.TextButton<KivButton>(body, "Ok", ButtonStyle.Primary, "inputname-ok", new Vector2(0, -115), new Vector2(260, 84)).PlatformButton;
        return go;
    }

    public static GameObject RewardCode()
    {
        // Unlike the name panel, this one keeps the default close, so the player can leave it by
        // the cross or a tap outside without entering a code.
        var (go, body) = Titled<RewardCodeModal>(ModalType.RewardCode, "setting-rewardcode-title", Medium);
        var modal = go.GetComponent<RewardCodeModal>()!;
        ViewKit.Picture(body, "Alibaba", Zelnora.Content.Cast.CastPaths.Avatar(Zelnora.Content.Cast.CastPaths.Alibaba, 0), new Vector2(0, 110), new Vector2(110, 110));
        modal.inputField = Controls.Field(body, "Code", "setting-rewardcode-placeholder", new Vector2(0, 0), new Vector2(420, 64));
        modal.inputField.characterLimit = 32;
        modal.inputField.contentType = InputField.ContentType.Standard;
        modal.submitButton = ViewKit.TextButton<KivButton>(body, "Use", ButtonStyle.Primary, "setting-rewardcode-submit", new Vector2(0, -105), new Vector2(260, 84));
        return go;
    }

    /// <summary>
    /// The two classes lean on each other: Build calls back into Titled here for its panel.
    /// </summary>
    public static GameObject HintBundle() => HintBundleTemplate.Build();

    public static GameObject WaitTheFuck()
    {
        var (go, body) = Titled<WaitTheFuck>(ModalType.WaitTheFuck, "ingame-wait-title", Medium, close: false);
        ViewKit.Label(body, "Text", "ingame-wait-text", ViewKit.BodySize + 2, ViewKit.Ink, new Vector2(0, 60), new Vector2(520, 90));
        // Shows 3 until other code writes the label; no reference to it is handed to the modal
        // here.
        ViewKit.PlainLabel(body, "Count", 96, Palette(Art.Palette.Pomegranate), new Vector2(0, -50), new Vector2(200, 120), shadow: true).text = "3";
        return go;
    }

    public static GameObject ShowTutorialConfirm()
    {
        // With close off, the player has to answer through one of the two buttons below.
        var (go, body) = Titled<ShowTutorialModal>(ModalType.ShowTutorialConfirm, "tutorial-button", Medium, close: false);
        var modal = go.GetComponent<ShowTutorialModal>()!;
        ViewKit.Picture(body, "Help", SkinPaths.IconInfo, new Vector2(0, 105), new Vector2(100, 100));
        ViewKit.Label(body, "Question", "tutorial-ask", 30, ViewKit.Ink, new Vector2(0, 5), new Vector2(540, 100));
        var row = ViewKit.Centered("Answers", body, new Vector2(0, -110), new Vector2(540, 84));
        row.gameObject.AddComponent<Zelnora.View.RtlMirror>();
        // Yes spans -260 to -10 and No 10 to 260, a gap of 20 in the middle of the row. The mirror
        // on the row swaps their sides.
        modal.button = ViewKit.TextButton<KivButton>(row, "Yes", ButtonStyle.Primary, "tutorial-ask-yes", new Vector2(-135, 0), new Vector2(250, 84)).PlatformButton;
        modal.noButton = ViewKit.TextButton<KivButton>(row, "No", ButtonStyle.Secondary, "tutorial-ask-no", new Vector2(135, 0), new Vector2(250, 84)).PlatformButton;
        return go;
    }

    /// <summary>The counter as it stands, how energy comes back, the pack for coins and the video offer.</summary>
    public static GameObject PurchaseEnergy()
    {
        var (go, body) = Titled<PurchaseEnergyModal>(ModalType.PurchaseEnergy, "energy-title", Wide);
        var modal = go.GetComponent<PurchaseEnergyModal>()!;
        // The four blocks are stacked by hand, so resizing one means moving its neighbours. The
        // count spans 190 to 90, the info text 90 to 0, the buy button -11 to -99 and the free
        // offer -110 to -190.
        var count = ViewKit.Centered("Count", body, new Vector2(0, 140), new Vector2(260, 100));
        count.gameObject.AddComponent<Zelnora.View.RtlMirror>();
        ViewKit.Picture(count, "Icon", SkinPaths.IconEnergy, new Vector2(-60, 0), new Vector2(96, 96));
        modal.energyText = ViewKit.PlainLabel(count, "Value", 64, Palette(Art.Palette.Pomegranate), new Vector2(50, 2), new Vector2(150, 90), shadow: true);
        modal.infoText = ViewKit.PlainLabel(body, "Info", ViewKit.BodySize, ViewKit.Ink, new Vector2(0, 45), new Vector2(600, 90));
        var buy = ViewKit.TextButton<Zelnora.Logic.Energy.PurchaseEnergyButton>(body, "Buy", ButtonStyle.Primary, "", new Vector2(0, -55), new Vector2(480, 88));
        // TextButton returns only the button, so its label is looked up among the children; true
        // makes the search include inactive ones. The modal can then write the text itself.
        modal.buyText = buy.gameObject.GetComponentInChildren<Zelnora.Engine.UI.Text>(true);
        var offer = ViewKit.Centered("FreeOffer", body, new Vector2(0, -150), new Vector2(560, 80));
        var free = ViewKit.TextButton<KivButton>(offer, "Free", ButtonStyle.Secondary, "", Vector2.Zero, new Vector2(560, 80));
        modal.freeText = free.gameObject.GetComponentInChildren<Zelnora.Engine.UI.Text>(true);
        // FreeEnergy sits on the rectangle around the button, not on the button, and is given the
        // button to work with.
        offer.gameObject.AddComponent<Zelnora.Logic.Energy.FreeEnergy>().button = free.PlatformButton;
        return go;
    }

    /// <summary>
    /// Inside this class the bare name Palette means this method, which is why the colour class is
    /// written Art.Palette.
    /// </summary>
    private static Color Palette(SkiaSharp.SKColor c) => Art.Palette.ToEngine(c);

    /// <summary>A titled panel whose body shows one large picture.</summary>
    private static GameObject Icon<T>(ModalType type, string titleKey, Vector2 size, string iconPath, float iconSize = 180, bool close = true)
        where T : ModalWindow, new()
    {
        var (go, body) = Titled<T>(type, titleKey, size, close);
        ViewKit.Picture(body, "Picture", iconPath, Vector2.Zero, new Vector2(iconSize, iconSize));
        return go;
    }

    /// <summary>Three pictures side by side in the body.</summary>
    private static void Row(RectTransform body, params string[] icons)
    {
        // Spreads any number of icons evenly around the centre, 170 apart: three stand at -170, 0
        // and 170, two at -85 and 85. Dividing by 2f keeps the half step that an even count needs.
        // At 140 wide they leave gaps of 30.
        for (var i = 0; i < icons.Length; i++)
            ViewKit.Picture(body, "Picture" + i, icons[i], new Vector2((i - (icons.Length - 1) / 2f) * 170, 0), new Vector2(140, 140));
    }

    /// <summary>The panel, its ribbon and (when the player may close it) its close cross; returns the body below the ribbon.</summary>
    internal static (GameObject go, RectTransform body) Titled<T>(ModalType type, string titleKey, Vector2 size, bool close = true)
        where T : ModalWindow, new()
    {
        // The flag close governs both ways out, the tap outside here and the cross below, so a
        // panel has both or neither. The enum value's name becomes the root's name.
        var (modal, panel) = ViewKit.PanelModal<T>(type.ToString(), type, size, tapOut: close);
        // A wider panel carries a wider ribbon, so longer titles keep their size on one line.
        ViewKit.Ribbon(panel, titleKey, MathF.Max(440, size.X * 0.68f));
        if (close) ViewKit.CloseButton(panel, modal);
        var body = ViewKit.Fill("Body", panel);
        body.offsetMin = new Vector2(SkinMetrics.PanelContentInset + 10, SkinMetrics.PanelContentInset + 10);
        // The ribbon is 100 high and rises 40 above the panel, so it hangs 60 into it. Starting
        // the body 70 down leaves 10 between them.
        body.offsetMax = new Vector2(-SkinMetrics.PanelContentInset - 10, -70);
        return (modal.gameObject, body);
    }
}
