using KIVO.Common;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// Where the splash leads: the opening cinematic on the very first start, the loading scene
/// (and the game) on every later one.
/// </summary>
public class SplashScreen : MonoBase
{
    /// <summary>Key of the key-value entry that remembers the splash has sent the player to the opening once.</summary>
    public string introKey = "intro_flag";

    /// <summary>Seconds the starter canvas stays before the next scene is asked for.</summary>
    public float delay = 6f;

    public void StartGame()
    {
        ZelSceneManager.FadeIn();
        ZelSceneType next;
        if (PlayerPrefs.GetInt(introKey) == 0)
        {
            PlayerPrefs.SetInt(introKey, 1);
            next = ZelSceneType.S14_Cinematic01;
        }
        else
        {
            next = ZelSceneType.S02_LoadingScene;
        }
        StartCoroutine(KivoUtils.DelaySeconds(() => ZelSceneManager.LoadScene(next), delay));
    }
}
