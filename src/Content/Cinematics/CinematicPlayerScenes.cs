/*
 * Registers the builders of the intro and outro scenes, plus the painted shade behind their
 * captions. Both builders end in the same Build, which makes the camera, the player object with
 * its music, one object for each script entry that has a picture, and last the canvas. Build plays
 * nothing itself: it fills the fields of the Cinematic component, which holds the frames, music,
 * caption text and skip button. The caption shade, the tap sign and the skip button are built
 * switched off.
 */
using System.Globalization;
using System.Numerics;
using Zelnora.Content.Art;
using Zelnora.Content.Cast;
using Zelnora.Content.Skin;
using Zelnora.Content.Startup;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Content.Cinematics;

using Text = Zelnora.Engine.UI.Text;

/// <summary>
/// The opening and closing cinematics: the story's pictures one after another under a camera
/// that fills the screen with them, the caption on a shade at the foot of the screen, a
/// "tap to continue" sign, a skip button for those who have seen it, and the treasury's music.
/// </summary>
public sealed class CinematicPlayerScenes : IContentSet
{
    public const string CaptionBand = "sprite/cinematic/caption-band";
    public const string Music = "Audio/AmbClips/Treasury";

    // Pictures are filled to the screen and a little over, so the slow settle from 90 % and one
    // degree askew never shows an edge.
    private const float Overfill = 1.15f;
    /// <summary>
    /// World units a picture's height is scaled to before Overfill. Together they give 10.8 × 1.15
    /// = 12.42 units, and at 90 % that is still about 11.18, more than 10.8.
    /// </summary>
    private const float ViewHeight = 10.8f;

    /// <summary>
    /// Only registers: the scene objects come into being when a registered lambda runs. The scene
    /// keys are the enum members' own names, so renaming a member changes the key too.
    /// </summary>
    public void Install(ContentContext context)
    {
        context.Sprite(CaptionBand, CinematicArt.BandWidth, CinematicArt.BandHeight, CinematicArt.PaintCaptionBand);
        // The two scenes differ in type, script and the frame number handed on for the music: 1
        // here, 0 for the outro.
        context.World.Scenes.Register(nameof(ZelSceneType.S14_Cinematic01),
            scene => Build(Cinematic.CinematicType.GameIntro, CinematicScript.Intro, startMusicAt: 1));
        context.World.Scenes.Register(nameof(ZelSceneType.S15_Cinematic02),
            scene => Build(Cinematic.CinematicType.GameOutro, CinematicScript.Outro, startMusicAt: 0));
    }

    private static void Build(Cinematic.CinematicType type, string name, int startMusicAt)
    {
        var lang = SceneTexts.Language();
        var rtl = SceneTexts.IsRtl(lang);
        var font = SceneTexts.UiFont(lang);

        var cameraGo = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var camera = cameraGo.AddComponent<Camera>();
        camera.orthographic = true;
        camera.backgroundColor = new Color(0, 0, 0, 1);
        cameraGo.AddComponent<CamScaler>()._camera = camera;
        cameraGo.AddComponent<CameraSize>();

        var player = new GameObject("Cinematic");
        var cinematic = player.AddComponent<Cinematic>();
        cinematic.type = type;
        cinematic._startAmbientAtFrame = startMusicAt;
        // Only the intro carries this extra component; everything else on the player object is the
        // same in both scenes.
        if (type == Cinematic.CinematicType.GameIntro) player.AddComponent<OpenningCinematic>();
        var music = player.AddComponent<AudioSource>();
        // The source must not start by itself: it is handed to the cinematic below, along with the
        // frame number for its start.
        music.playOnAwake = false;
        music.loop = true;
        music.clip = Resources.Load<AudioClip>(Music);
        cinematic._music = music;

        var frames = new GameObject("Frames");
        var script = CinematicScript.For(name);
        for (var i = 0; i < script.Count; i++)
        {
            var sprite = Resources.Load<Sprite>(script[i].Sprite);
            // A missing picture costs only its own frame. The list of frames then closes the gap,
            // while object names and sorting orders keep the script's numbering.
            if (sprite == null)
            {
                Debug.LogWarning("## No picture at " + script[i].Sprite + "; the frame is left out");
                continue;
            }
            var go = new GameObject("Frame " + i.ToString(CultureInfo.InvariantCulture));
            go.transform.SetParent(frames.transform, false);
            // Scales by height alone, so the width follows the picture's own shape. A picture 5.4
            // units high gets 10.8 / 5.4 × 1.15 = 2.3. The floor of 0.01 keeps a picture without
            // height from dividing by zero.
            var scale = ViewHeight / Math.Max(0.01f, sprite.WorldSize.Y) * Overfill;
            go.transform.localScale = new Vector3(scale, scale, 1f);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.sprite = sprite;
            // Later pictures get a higher order, so each one lies over those before it where they
            // overlap.
            renderer.sortingOrder = i;
            var voice = go.AddComponent<AudioSource>();
            voice.playOnAwake = false;
            var frame = go.AddComponent<Frame>();
            frame._sprite = renderer;
            frame._audio = voice;
            // Captions are shown as written, in the player's language.
            frame.text = script[i].Caption(lang.ToString()) ?? "";
            cinematic._frames.Add(frame);
        }
        // Only a warning: the canvas and its controls are still built around an empty list.
        if (cinematic._frames.Count == 0)
            Debug.LogWarning("## The " + name + " cinematic has no pictures");

        var canvas = DefaultControls.CreateCanvas("CinematicCanvas", 5);
        cinematic._dialogText = CaptionPanel(canvas.transform, font, rtl);
        TapSign(canvas.transform, SceneTexts.Get("global-taptocontinue", lang), font, rtl);
        var skip = Ui.Button(canvas.transform, "Skip", ButtonStyle.Secondary, SceneTexts.Get("global-skip", lang), font, rtl,
            Vector2.Zero, new Vector2(150, 72));
        // The button is created at zero and placed here instead. Anchor and pivot share one
        // corner, so the offset below is a plain margin from it: 28 px inwards and 24 px down, the
        // sideways sign following the side.
        var srt = skip.GetComponent<RectTransform>()!;
        // The corner where a reader of the language looks last: top right in English, top left in Persian.
        srt.anchorMin = srt.anchorMax = srt.pivot = new Vector2(rtl ? 0f : 1f, 1f);
        srt.anchoredPosition = new Vector2(rtl ? 28 : -28, -24);
        skip.gameObject.SetActive(false);
        cinematic._skipButton = skip;
    }

    /// <summary>
    /// Builds the shade with the caption inside it and returns the caption. The shade starts
    /// inactive and hides its child, so setting the text alone shows nothing until the shade is
    /// switched on.
    /// </summary>
    private static Text CaptionPanel(Transform parent, Font? font, bool rtl)
    {
        var band = Ui.Image(parent, "CaptionPanel", Resources.Load<Sprite>(CaptionBand));
        var rt = band.rectTransform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = new Vector2(1, 0);
        rt.pivot = new Vector2(0.5f, 0);
        rt.anchoredPosition = Vector2.Zero;
        // The anchors span the parent's full width, so a width of 0 here means exactly as wide as
        // the parent. Only the height is a real size.
        rt.sizeDelta = new Vector2(0, CinematicArt.BandHeight);
        var caption = Ui.Label(band.transform, "Caption", "", font, 28, SkinLabels.ToEngine(SkinLabels.Cream),
            new Vector2(0, -18), new Vector2(1100, 110), rtl, shadow: true);
        caption.horizontalOverflow = HorizontalWrapMode.Wrap;
        caption.resizeTextForBestFit = true;
        caption.resizeTextMinSize = 22;
        caption.resizeTextMaxSize = 28;
        caption.lineSpacing = 0.9f;
        band.gameObject.SetActive(false);
        return caption;
    }

    /// <summary>
    /// Returns nothing, so the cinematic gets no reference to the sign; the tag set on it is what
    /// marks it out.
    /// </summary>
    private static void TapSign(Transform parent, string label, Font? font, bool rtl)
    {
        var pill = Ui.Image(parent, "TapImage", Resources.Load<Sprite>(SkinPaths.Pill), Image.Type.Sliced);
        pill.gameObject.tag = Frame.TapImageTag;
        var rt = pill.rectTransform;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(rtl ? 0f : 1f, 0f);
        // The pivot is at the pill's foot: 180 - 34 = 146, so with its height of 52 it spans 146
        // to 198 and straddles the shade's top edge at 180.
        rt.anchoredPosition = new Vector2(rtl ? 28 : -28, CinematicArt.BandHeight - 34);
        rt.sizeDelta = new Vector2(290, 52);
        Ui.Label(pill.transform, "Label", label, font, 22, SkinLabels.ToEngine(SkinLabels.OnPill),
            new Vector2(0, 1), new Vector2(260, 40), rtl);
        pill.gameObject.SetActive(false);
    }
}
