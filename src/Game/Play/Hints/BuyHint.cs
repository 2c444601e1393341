using System.Globalization;
using System.Numerics;
using KIVO.Common;
using KIVO.Core;
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;
using Zelnora.Logic.Energy;
using Zelnora.Platform;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// One hint pack on sale: pressed, it turns over to ask "buy these hints for these coins?" with
/// confirm and cancel; confirmed, the coins go through the purse and the hints are added.
/// </summary>
public class BuyHint : KivButton
{
    public const string QuestionKey = "shop-buyhint";
    public const string CancelLine = "Cancle..";
    private const float FlipSeconds = 0.1f;

    public int hintCount;
    public int coinCount;
    public Text? hintText;
    public Text? coinText;
    public Button? flipConfirm;
    public Button? flipCancle;
    public Text? flipText;
    public GameObject? front;
    public GameObject? back;

    /// <summary>The offer shows its question side.</summary>
    public bool Flipped => back != null && back.activeSelf;

    protected override void Start()
    {
        if (hintText != null) hintText.text = "+" + HintButton.Number(hintCount);
        if (coinText != null) coinText.text = HintButton.Number(coinCount);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        flipConfirm?.onClick.AddListener(OnConfirm);
        flipCancle?.onClick.AddListener(Cancle);
        Tween.Kill(this);
        transform.localScale = Vector3.One;
        Show(flipped: false);
        if (flipText != null)
            Zelnora.View.UiText.Show(flipText, Localization.Get(QuestionKey)
                .Replace("-x", HintButton.Number(hintCount), StringComparison.Ordinal)
                .Replace("-y", HintButton.Number(coinCount), StringComparison.Ordinal));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        flipConfirm?.onClick.RemoveListener(OnConfirm);
        flipCancle?.onClick.RemoveListener(Cancle);
    }

    public override void Pressed()
    {
        base.Pressed();
        if (Flipped) return;
        // Only one offer asks at a time.
        if (GetComponentInParent<Zelnora.View.Modals.HintBundleModal>() is { } modal) modal.TurnBackAll(except: this);
        Flip(true);
    }

    private void OnConfirm() => Comfirm();

    /// <summary>Pays for the pack; false when the purse was short (the purse tells the player and offers coins).</summary>
    public bool Comfirm()
    {
        var host = IHintHost.Current;
        if (host == null) return false;
        host.ResourceEvent(ResourceFlow.Sink, "Coin", coinCount, "Hint", "Hint" + hintCount.ToString(CultureInfo.InvariantCulture));
        if (!host.ConsumeCoin(coinCount)) return false;
        host.AddHint(hintCount);
        ProfileManager.Save();
        host.CelebrateHint();
        Flip(false);
        Interactable = true;
        return true;
    }

    public void Cancle()
    {
        Log(LogLevel.Info, CancelLine);
        Flip(false);
        Interactable = true;
    }

    /// <summary>Turns the offer over to the wanted side with a quick squash.</summary>
    public void Flip(bool flipped)
    {
        if (Flipped == flipped) return;
        var t = transform;
        Tween.Kill(this);
        t.DOScale(new Vector3(0f, 1f, 1f), FlipSeconds / 2f).SetTarget(this).OnComplete(() =>
        {
            Show(flipped);
            t.DOScale(Vector3.One, FlipSeconds / 2f).SetTarget(this);
        });
    }

    private void Show(bool flipped)
    {
        front?.SetActive(!flipped);
        back?.SetActive(flipped);
    }
}
