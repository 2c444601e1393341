using System.Globalization;
using System.Numerics;
using KIVO.Window;
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Gameplay;

// The coin and hint purse on the player's profile, and the coin display that follows it.
public partial class ZelGame
{
    public const string NotEnoughCoinsToast = "## NOT ENOUGH COINS";
    public const float ToastSeconds = 3f;

    private const float CountSeconds = 1f;
    private const float PopSeconds = 0.2f;
    private const float PopScale = 1.3f;

    public delegate void CoinDelegate(int coins);

    // Class-wide, but kept with the running world so a test's fresh host starts with no listeners.
    private sealed class PurseListeners
    {
        public CoinDelegate? CoinAdded;
    }

    private static PurseListeners Listeners => World.Current.GetService(static _ => new PurseListeners());

    /// <summary>Raised with the new coin total after every <see cref="AddCoin"/>.</summary>
    public static event CoinDelegate? CoinAddedEvent
    {
        add => Listeners.CoinAdded += value;
        remove
        {
            if (World.HasCurrent) Listeners.CoinAdded -= value;
        }
    }

    /// <summary>The coin count the display shows; it counts towards the profile's.</summary>
    public int CurCoins { get; set; }

    /// <summary>The coin display last found on the current window, or none.</summary>
    public PropertyModal? property { get; private set; }

    /// <summary>Adds coins (a negative amount takes them; the count may go below zero), saves and tells the listeners.</summary>
    public void AddCoin(int amount)
    {
        var p = profile;
        CurCoins = p.coin;
        p.coin += amount;
        ProfileManager.Save();
        Listeners.CoinAdded?.Invoke(p.coin);
        UpdatePropertyModal();
    }

    /// <summary>
    /// Takes coins when the purse holds enough and saves. When it does not, nothing changes: the
    /// player is told and offered the coin bundles.
    /// </summary>
    public bool ConsumeCoin(int amount)
    {
        var p = profile;
        CurCoins = p.coin;
        if (p.coin < amount)
        {
            ShowToast(NotEnoughCoinsToast, ToastSeconds);
            CurrentWindow?.ShowModal(ModalType.CoinBundle);
            return false;
        }
        p.coin -= amount;
        ProfileManager.Save();
        UpdatePropertyModal();
        return true;
    }

    /// <summary>Adds hints (negative to spend) and returns the new count. Not saved here: the next save of the profile takes it.</summary>
    public int AddHint(int amount)
    {
        var p = profile;
        p.hint += amount;
        return p.hint;
    }

    /// <summary>Counts the coin display from what it shows to the purse, popping the number while it counts.</summary>
    public void UpdatePropertyModal()
    {
        property = FindPropertyModal();
        var coinText = property?.coinText;
        if (coinText == null) return;
        var target = profile.coin;
        coinText.transform.DOScale(new Vector3(PopScale, PopScale, 0f), PopSeconds);
        Tween.To(() => CurCoins, v =>
            {
                CurCoins = v;
                if (Alive(coinText)) coinText.text = v.ToString(CultureInfo.InvariantCulture);
            }, target, CountSeconds)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                if (Alive(coinText)) coinText.transform.DOScale(new Vector3(1f, 1f, 0f), PopSeconds);
            });
    }
}
