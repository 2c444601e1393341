using System.Collections;
using System.Globalization;
using System.Numerics;
using KIVO.Window;
using Scripts.KIV.Logic.Audio;
using KIVO.Common;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Rewards;
using Zelnora.Logic.Shop;
using Zelnora.Platform;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>
/// The lucky wheel: ten slices of coins, hints, energy or nothing, drawn when the wheel is made
/// and kept while it lives. A spin winds up, races and slows to a stop in three phases; the slice
/// under the pointer is paid and shown, and the wheel closes a few seconds later.
/// </summary>
public class LuckyWheelLogic : ModalWindow
{
    public const float SliceDegrees = 360f / LuckyWheelSetting.LuckyWheelItemCount;
    /// <summary>Where the winning slice's turn ends: the slice under the pointer.</summary>
    public const float WinningAngle = 360f - 180f / LuckyWheelSetting.LuckyWheelItemCount;
    public const float CloseDelay = 4f;

    private sealed class Shared
    {
        public bool Played;
        public Action? Playing;
    }

    private static Shared S => World.Current.GetService(static _ => new Shared());

    /// <summary>A spin has started since the wheel was made or last closed.</summary>
    public static bool Played
    {
        get => S.Played;
        set => S.Played = value;
    }

    /// <summary>Raised as a spin starts.</summary>
    public static event Action? PlayingLuckyWheel
    {
        add => S.Playing += value;
        remove { if (World.HasCurrent) S.Playing -= value; }
    }

    public List<Color> colors = new();
    public Transform? LuckyItems;
    public LuckyWheelObject? LuckyWheelItemPrefab;
    public Sprite? CoinSprite;
    public Sprite? HintSprite;
    public Sprite? EnergySprite;
    public Sprite? PoochSprite;
    public ButtonPlayLuckyWheel? playButton;
    public Text? statusText;
    public readonly List<LuckyWheelObject> LuckyWheelItemList = new();
    public float startRotation;
    public float middleRotation;
    public float stopRotation;
    public float tweenTime = 2f;

    private float _angle;
    private bool _spinning;
    private Tween? _spin;
    private Coroutine? _closing;
    private double _nextStatus;

    /// <summary>The wheel's turn in degrees, anticlockwise, as far as it has gone.</summary>
    public float Angle => _angle;

    /// <summary>The slice last paid, or none.</summary>
    public LuckyWheelObject? Winner { get; private set; }

    public bool Spinning => _spinning;

    public override void Init()
    {
        base.Init();
        if (LuckyWheelItemList.Count == 0) InitializeItems();
    }

    /// <summary>Draws the ten slices: a kind from the four, each as likely, and an amount from the kind's table.</summary>
    public void InitializeItems()
    {
        Played = false;
        if (LuckyItems == null || LuckyWheelItemPrefab == null) return;
        var random = ContainerExtensions.SharedRandom;
        var fill = 360 / LuckyWheelSetting.LuckyWheelItemCount;
        for (var i = 0; i < LuckyWheelSetting.LuckyWheelItemCount; i++)
        {
            var slice = EngineObject.Instantiate(LuckyWheelItemPrefab.gameObject, LuckyItems, false).GetComponent<LuckyWheelObject>()!;
            slice.gameObject.name = "Item" + i;
            slice.gameObject.SetActive(true);
            var kind = (RewardType)random.Next(0, 4);
            var count = kind switch
            {
                RewardType.coin => Pick(random, LuckyWheelSetting.LuckyWheelCoinCounts),
                RewardType.hint => Pick(random, LuckyWheelSetting.LuckyWheelHintCounts),
                RewardType.energy => Pick(random, LuckyWheelSetting.LuckyWheelEnergyCounts),
                _ => 1,
            };
            slice.UpdateData(this, fill, kind, count);
            slice.transform.localEulerAngles = new Vector3(0, 0, i * SliceDegrees - 180f / LuckyWheelSetting.LuckyWheelItemCount);
            if (colors.Count > 0 && slice.ItemImage != null) slice.ItemImage.color = colors[i % colors.Count];
            LuckyWheelItemList.Add(slice);
        }
    }

    private static int Pick(Random random, IReadOnlyList<int> table) => table[random.Next(table.Count)];

    public Sprite? GetSprite(RewardType type) => type switch
    {
        RewardType.coin => CoinSprite,
        RewardType.hint => HintSprite,
        RewardType.energy => EnergySprite,
        _ => PoochSprite,
    };

    protected override void OnEnable()
    {
        game?.audioManagerAMB?.SetVolume(Setting.BackgroundAudioVolume);
        _nextStatus = 0;
    }

    protected override void OnDisable()
    {
        // Closed in the middle of a spin: the spin has been paid for with the wait, so it is paid out.
        if (_spinning) FinishSpin(showReward: false);
        if (_closing != null) StopCoroutine(_closing);
        _closing = null;
        SetAngle(0);
        game?.audioManagerAMB?.SetVolume(1f);
    }

    public override WindowResult Hide()
    {
        Played = false;
        return base.Hide();
    }

    protected override void Update()
    {
        base.Update();
        var now = World.Current.TimeState.UnscaledTime;
        if (now < _nextStatus) return;
        _nextStatus = now + 0.5;
        UiText.Show(statusText, Status());
        // The button rests with the wheel: while it turns, after its one spin, and while it waits out its pause.
        var ready = !_spinning && !Played && (!KivPlatformDetect.IsPC || LuckyWheelCooldown.Remaining(DeviceTime.UtcNow) == TimeSpan.Zero);
        if (playButton != null && playButton.Interactable != ready) playButton.Interactable = ready;
    }

    /// <summary>What the wheel says beside the button: spin, wait for the spin, or how long it still rests.</summary>
    public string Status()
    {
        if (_spinning || Played) return UiText.Get("luckywheel-title");
        var remaining = KivPlatformDetect.IsPC ? LuckyWheelCooldown.Remaining(DeviceTime.UtcNow) : TimeSpan.Zero;
        return remaining > TimeSpan.Zero
            ? ShopText.Format("luckywheel-tryagain", GameResultModal.ReadableTime(remaining))
            : UiText.Get("luckywheel-spin");
    }

    /// <summary>Starts a spin: three phases of two seconds each, then the winner is paid.</summary>
    public void PlayLuckyWheel()
    {
        if (_spinning) return;
        game?.audioManagerSFX?.Play(SFXType.luckywheel, false);
        S.Playing?.Invoke();
        Played = true;
        _spinning = true;
        var random = ContainerExtensions.SharedRandom;
        startRotation = 270;
        middleRotation = random.Next(70, 150) * SliceDegrees;
        stopRotation = random.Next(10, 50) * SliceDegrees;
        Log(LogLevel.Info, ">> Lucky wheel spins to " + stopRotation.ToString(CultureInfo.InvariantCulture));
        _spin = Turn(startRotation, Ease.InBack).OnComplete(Middle);
    }

    /// <summary>The second phase: the wheel races round at an even speed.</summary>
    public void Middle()
    {
        if (_spinning) _spin = Turn(middleRotation, Ease.Linear).OnComplete(Stop);
    }

    /// <summary>
    /// The last phase: the wheel slows to a stop on the stop angle's place on the circle, ahead of
    /// the middle angle, so it comes to rest going forward rather than winding back.
    /// </summary>
    public void Stop()
    {
        if (!_spinning) return;
        var end = stopRotation + 360f * MathF.Ceiling((middleRotation + 720f - stopRotation) / 360f);
        _spin = Turn(end, Ease.OutExpo).OnComplete(() => FinishSpin(showReward: true));
    }

    private Tween Turn(float to, Ease ease) =>
        Tween.To(() => _angle, SetAngle, to, tweenTime).SetEase(ease).SetTarget(this);

    private void SetAngle(float angle)
    {
        _angle = angle;
        if (LuckyItems != null && LuckyItems.IsAlive) LuckyItems.localEulerAngles = new Vector3(0, 0, angle % 360f);
    }

    private void FinishSpin(bool showReward)
    {
        _spinning = false;
        _spin?.Kill();
        _spin = null;
        SetAngle(stopRotation);
        FindResultItem(showReward);
        if (showReward && isActiveAndEnabled) _closing = StartCoroutine(CloseLater());
    }

    /// <summary>The slice index that ends under the pointer when the wheel's turn is <paramref name="angle"/> degrees; -1 when none does.</summary>
    public static int WinnerIndex(float angle)
    {
        for (var i = 0; i < LuckyWheelSetting.LuckyWheelItemCount; i++)
        {
            var at = ((angle + i * SliceDegrees - 180f / LuckyWheelSetting.LuckyWheelItemCount) % 360f + 360f) % 360f;
            if (MathF.Abs(at - WinningAngle) <= 5f) return i;
        }
        return -1;
    }

    /// <summary>Pays the slice under the pointer and shows it.</summary>
    public void FindResultItem(bool showReward = true)
    {
        var index = WinnerIndex(stopRotation);
        if (index < 0 || index >= LuckyWheelItemList.Count) return;
        var winner = Winner = LuckyWheelItemList[index];
        Log(LogLevel.Info, winner.ItemType + " - " + winner.Count);
        RewardCredit.Pay(winner.ItemType, winner.Count, "LuckyWheel", "(LW)");
        if (showReward && game?.ShowModalOnCurrentWindow(ModalType.Reward) is RewardModal reward) reward.Init(winner.ItemType, winner.Count);
        Analytics.Design("LuckyWheel:Reward:" + winner.ItemType + ":" + winner.Count.ToString(CultureInfo.InvariantCulture));
        Log(LogLevel.Info, ">> Lucky wheel spin paid: " + winner);
    }

    private IEnumerator CloseLater()
    {
        yield return new WaitForSeconds(CloseDelay);
        _closing = null;
        Hide();
    }
}
