using KivLog;
using KIVO.Core;
using KIVO.Profile;
using Zelnora.Engine;

namespace Zelnora.Logic.Gameplay;

// The end of the story and the first-start questions.
public partial class ZelGame
{
    /// <summary>
    /// The number of levels of the catalogue. The game ends when the catalogue's last level is
    /// done: the profile's own list may hold levels the game no longer ships, or miss new ones.
    /// </summary>
    public int LevelCount => levelManager?.levelDatas.Count is > 0 and var n ? n : profile.levelDatas?.Count ?? 0;

    /// <summary>Once the newest level is past the last one, plays the closing cinematic, once per profile.</summary>
    public void CheckGameEnd()
    {
        var p = profile;
        if (p.endGamechecked) return;
        var levels = LevelCount;
        if (levels == 0 || p.maxLevelIndex < levels) return;
        p.currentLevelIndex = 0;
        p.endGamechecked = true;
        ProfileManager.Save();
        CurrentWindow?.Hide();
        // Through the scene manager, so the closing cinematic comes in under its fade like any scene.
        if (World.Current.Scenes.IsRegistered(ClosingCinematicSceneName)) ZelSceneManager.LoadScene(ZelSceneType.S15_Cinematic02);
        else MonoBase.Log(MonoBase.LogLevel.Error, ">> no scene " + ClosingCinematicSceneName);
    }

    /// <summary>Asks a player with no name yet for one (skipped in turbo mode).</summary>
    public void GetPlayerName()
    {
        if (turboMode)
        {
            Logger.SkipTurboMode("GetPlayerName");
            return;
        }
        if (!string.IsNullOrEmpty(profile.displayName)) return;
        (StartIntroFlow ?? GameFlow.IntroFlow)();
    }

    /// <summary>Starts the intro that asks the player's name: the game flow's, unless a test puts another here.</summary>
    public Action? StartIntroFlow { get; set; }
}
