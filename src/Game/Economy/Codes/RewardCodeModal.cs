using KIVO.Common;
using KIVO.Profile;
using KIVO.Window;
using KivDialogSystem.Scripts;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;

namespace Zelnora.View.Modals;

/// <summary>
/// The reward-code window: a code to type and the answer to it. A configured code, once per
/// profile, opens every level with coins and hints besides; a used or wrong code is answered by Alibaba.
/// </summary>
public class RewardCodeModal : ModalWindow
{
    public const int GodModeCoins = 5000;
    public const int GodModeHints = 100;

    public InputField? inputField;
    public KivButton? submitButton;

    protected override void OnEnable()
    {
        if (inputField != null) inputField.text = "";
        submitButton?.PlatformButton?.onClick.AddListener(OnSubmit);
    }

    protected override void OnDisable() => submitButton?.PlatformButton?.onClick.RemoveListener(OnSubmit);

    private void OnSubmit() => Submit();

    /// <summary>Checks the typed code; the answer is said by Alibaba. True when the code was redeemed.</summary>
    public bool Submit()
    {
        var typed = inputField?.text ?? "";
        if (typed.Length == 0) return false;
        var code = typed.Trim();
        var profile = ProfileManager.Profile;
        if (!Zelnora.RewardCodes.Accepts(code))
        {
            Say("setting-wrongcode", DialogManager.DialogPosition.Bottomleft);
            return false;
        }
        if (profile.usedCodes.Contains(code))
        {
            Say("setting-usedcode", DialogManager.DialogPosition.Bottomright);
            return false;
        }
        profile.usedCodes.Add(code);
        GodMode();
        ProfileManager.Save();
        Hide();
        return true;
    }

    private static void Say(string key, DialogManager.DialogPosition at)
    {
        Log(LogLevel.Info, ">> Reward code answer: " + key);
        game?.dialogManager?.Dialog(at, UiText.Get(key), DialogCharacters.MiniCharacter.alibaba)?.Show(Ease.OutQuart, Ease.OutQuart);
    }

    /// <summary>
    /// Everything open: coins and hints, and the player's records up to the catalogue's last level,
    /// each with its star and trophy. The catalogue's own records are templates for new players and
    /// stay as they are.
    /// </summary>
    public static void GodMode()
    {
        Say("setting-correctcode", DialogManager.DialogPosition.Bottomright);
        var root = game;
        root?.AddCoin(GodModeCoins);
        root?.AddHint(GodModeHints);
        var profile = ProfileManager.Profile;
        var catalogue = root?.levelManager?.levelDatas;
        var last = catalogue is { Count: > 0 } ? catalogue.Max(l => l.index) : profile.levelDatas.Count - 1;
        if (last >= 0)
        {
            profile.currentLevelIndex = last;
            profile.maxLevelIndex = last;
        }
        foreach (var level in profile.levelDatas)
        {
            level.StarUnlocked = true;
            level.TrophyUnlocked = true;
        }
        root?.levelManager?.UpdateStarTrophy();
        ProfileManager.Save();
        Log(LogLevel.Info, ">> Reward code redeemed: every level up to " + last + " opened");
        ZelSceneManager.LoadScene(ZelSceneType.S03_MainScene);
    }
}
