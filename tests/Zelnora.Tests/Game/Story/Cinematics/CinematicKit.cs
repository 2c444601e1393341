/*
 * Builds a small cinematic scene for tests, with blank pictures and silent music, and registers it
 * with a headless host. The constructor only registers the scene's factory; the objects come into
 * being when Start loads the scene by name, and the factory then fills the kit's fields.
 * Preferences and scene events can be set between those two steps. Plain loading and main scenes
 * are registered beside it, so the player has somewhere to go when it ends.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Game.Scenes;

namespace Zelnora.Tests.Game.Story.Cinematics;

using Text = Zelnora.Engine.UI.Text;

/// <summary>A cinematic scene with small pictures, a caption panel, a skip button and a tap sign, and the scenes it leads to.</summary>
internal sealed class CinematicKit
{
    /// <summary>
    /// Also the anchored position of the skip button, whose anchors sit at zero, so a tap here hits
    /// the button when it is shown.
    /// </summary>
    public static readonly Vector2 SkipAt = new(1200, 680);
    /// <summary>
    /// Lies well away from the 120 by 60 skip button, so a tap here counts as a tap on the picture.
    /// </summary>
    public static readonly Vector2 Middle = new(640, 400);

    /// <summary>
    /// This field and the scene objects below stay null until Start has loaded the scene, because
    /// the factory assigns them.
    /// </summary>
    public Cinematic Player = null!;
    public Text Caption = null!;
    public GameObject Panel = null!;
    public Button Skip = null!;
    public GameObject TapSign = null!;
    public AudioSource Music = null!;

    public HeadlessHost Host { get; }

    public string SceneName { get; }

    /// <summary>
    /// Makes one frame for each caption, in order, so a caption's place in the array is also its
    /// frame index. An empty string makes a frame without a caption.
    /// </summary>
    public CinematicKit(Cinematic.CinematicType type, string[] captions, int startMusicAt = 0, AudioClip? voice = null)
    {
        Host = SceneKit.Host();
        SceneName = type == Cinematic.CinematicType.GameIntro ? nameof(ZelSceneType.S14_Cinematic01) : nameof(ZelSceneType.S15_Cinematic02);
        SceneKit.Plain(Host, ZelSceneType.S02_LoadingScene);
        SceneKit.Plain(Host, ZelSceneType.S03_MainScene);
        var picture = new Sprite(new Texture2D(8, 8));
        Host.World.Scenes.Register(SceneName, _ =>
        {
            var go = new GameObject("Cinematic");
            Player = go.AddComponent<Cinematic>();
            Player.type = type;
            Player._startAmbientAtFrame = startMusicAt;
            Music = go.AddComponent<AudioSource>();
            // With play on awake off, music that is heard must have been started by the player,
            // which is what a test of isPlaying relies on.
            Music.playOnAwake = false;
            Music.clip = new AudioClip("music", new short[44100 * 4]);
            Player._music = Music;
            for (var i = 0; i < captions.Length; i++)
            {
                var f = new GameObject("Frame " + i);
                var renderer = f.AddComponent<SpriteRenderer>();
                renderer.sprite = picture;
                var audio = f.AddComponent<AudioSource>();
                audio.playOnAwake = false;
                // The first frame alone carries the voice clip; the other frames keep an audio
                // source without one.
                if (i == 0) audio.clip = voice;
                var frame = f.AddComponent<Frame>();
                frame._sprite = renderer;
                frame._audio = audio;
                frame.text = captions[i];
                Player._frames.Add(frame);
            }

            var canvas = DefaultControls.CreateCanvas("Canvas");
            Panel = new GameObject("Panel", rect: true);
            Panel.transform.SetParent(canvas.transform, false);
            var label = new GameObject("Caption", rect: true);
            // The caption is a child of the panel, so hiding the panel takes the words away with
            // it.
            label.transform.SetParent(Panel.transform, false);
            Caption = label.AddComponent<Text>();
            Player._dialogText = Caption;

            var skip = new GameObject("Skip", rect: true);
            skip.transform.SetParent(canvas.transform, false);
            var rt = skip.rectTransform!;
            rt.anchorMin = rt.anchorMax = Vector2.Zero;
            rt.anchoredPosition = SkipAt;
            rt.sizeDelta = new Vector2(120, 60);
            skip.AddComponent<Image>();
            Skip = skip.AddComponent<Button>();
            // The button starts hidden, so a test that finds it active knows that the player
            // turned it on.
            skip.SetActive(false);
            Player._skipButton = Skip;

            // The sign isn't assigned to a field of the player; its tag is the link the kit
            // provides, and it must keep this value to be found.
            TapSign = new GameObject("Tap", rect: true) { tag = Frame.TapImageTag };
            TapSign.transform.SetParent(canvas.transform, false);
            TapSign.SetActive(false);
        });
    }

    /// <summary>
    /// Loads the scene and runs one frame, so the first picture is already on its way in when this
    /// returns. Anything the player reads at its start must be set before this call.
    /// </summary>
    public void Start()
    {
        Host.World.Scenes.LoadScene(SceneName);
        Host.Frame();
    }

    public string Active => SceneKit.Active(Host);
}
