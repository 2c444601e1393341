using KIVO.Core;
using KIVO.Extentions.Transform;
using ResManager;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Tweening;
using Zelnora.Platform;
using Game = KIVO.Common.Game;

namespace KivDialogSystem.Scripts;

/// <summary>
/// The dialog service: every character who speaks does so through it. It keeps one on-screen
/// layer under the game root (so dialogs outlive scene changes), the templates of the three
/// looks, the story sequences and the character pictures, and pools the views it makes. It
/// remembers nothing of what was said: callers keep track of what has been played.
/// </summary>
public sealed partial class DialogManager : IService
{
    public const string DialogCanvasPath = "DialogCanvas";
    public const string MiniPath = "DialogObjectMini";
    public const string CompleteLeftPath = "DialogObjectCompleteLeft";
    public const string CompleteRightPath = "DialogObjectCompleteRight";
    public const string StoryPath = "DialogStory";
    public const string SequencesFolder = "dialog-sequences";

    private const float ShowDuration = 0.5f;

    private sealed class RootSlot
    {
        public Game? Game;
    }

    // Loaded when a pool needs one more view, so the registry can forget them between scenes.
    public GameObject? _dialogPrefabMini => Template(MiniPath);
    public GameObject? _dialogPrefabCompleteLeft => Template(CompleteLeftPath);
    public GameObject? _dialogPrefabCompleteRight => Template(CompleteRightPath);
    public GameObject? _dialogPrefabStory => Template(StoryPath);
    public List<DialogSequence> dialogSequences = new();
    public List<DialogView> _dialogPoolMini = new();
    public List<DialogView> _dialogPoolComplete = new();
    public List<DialogView> _dialogPoolStory = new();

    /// <summary>The game root, host of the loads and parent of the layer; the framework's root unless set.</summary>
    public static Game? game
    {
        get => World.Current.GetService(static _ => new RootSlot()).Game ?? MonoBase.game;
        set => World.Current.GetService(static _ => new RootSlot()).Game = value;
    }

    /// <summary>The one on-screen layer that holds every dialog.</summary>
    public GameObject? DialogCanvas { get; private set; }

    public bool Ready { get; private set; }

    /// <summary>Any dialog balloon or story panel is on screen.</summary>
    public bool AnyShown => Shown(_dialogPoolMini) || Shown(_dialogPoolComplete) || Shown(_dialogPoolStory);

    // Asked every frame by level play, so a plain loop rather than a query.
    private static bool Shown(List<DialogView> pool)
    {
        foreach (var view in pool)
            if (view.IsAlive && view.isActiveAndEnabled) return true;
        return false;
    }

    public Action<IService>? OnReady { get; set; }

    public void Init(bool loadOnStart)
    {
        _dialogPoolMini = new List<DialogView>();
        _dialogPoolComplete = new List<DialogView>();
        _dialogPoolStory = new List<DialogView>();
        Ready = false;
        if (loadOnStart) LoadService();
    }

    public void Stop() => throw new NotImplementedException();

    public void Restart() => throw new NotImplementedException();

    /// <summary>
    /// Makes the layer, takes the sequences, and starts the pictures loading;
    /// the service is ready before the pictures arrive (a dialog shown earlier has no picture).
    /// </summary>
    public void LoadService()
    {
        if (Ready) return;
        var root = game;
        if (Resources.Load<GameObject>(DialogCanvasPath) is { } layer)
        {
            DialogCanvas = EngineObject.Instantiate(layer, root?.transform);
            DialogCanvas.name = DialogCanvasPath;
            DialogCanvas.SetActive(false);
        }
        else MonoBase.Log(MonoBase.LogLevel.Error, "## The dialog layer could not be found at " + DialogCanvasPath);

        dialogSequences.AddRange(Resources.LoadAll<DialogSequence>(SequencesFolder));

        if (root != null)
            root.StartCoroutine(AsyncLoader.Load<ResSpriteDb>(DialogCharacters.path, db =>
            {
                var list = DialogCharacters._characterSprites ??= new List<Sprite>();
                foreach (var item in db.spriteList)
                    if (item.sprite != null) list.Add(item.sprite);
            }));
        else MonoBase.Log(MonoBase.LogLevel.Error, "## The character pictures need the game root to load on");

        Ready = true;
        OnReady?.Invoke(this);
    }

    /// <summary>A mini dialog with the character's round picture.</summary>
    public DialogView? Dialog(DialogPosition position, string dialogString, DialogCharacters.MiniCharacter miniCharacter) =>
        Dialog(position, dialogString, miniCharacter, DialogCharacters.CompleteCharacter.noone, 0);

    /// <summary>A complete dialog with the character's standing portrait.</summary>
    public DialogView? Dialog(DialogPosition position, string dialogString, DialogCharacters.CompleteCharacter completeCharacter) =>
        Dialog(position, dialogString, DialogCharacters.MiniCharacter.noone, completeCharacter, 0);

    /// <summary>A mini dialog when a mini character is given, else a complete one; no voice.</summary>
    public DialogView? Dialog(DialogPosition position, string dialogString, DialogCharacters.MiniCharacter miniCharacter,
        DialogCharacters.CompleteCharacter completeCharacter, int fps)
    {
        var mini = miniCharacter != DialogCharacters.MiniCharacter.noone;
        var sprite = mini ? GetCharacterSprite(miniCharacter) : GetCharacterSprite(completeCharacter);
        var avatar = new AvatarData(sprite == null ? null : [sprite], fps);
        var data = new DialogData(dialogString);
        var view = mini ? MiniView(position, data, avatar) : CompleteView(position, data, avatar);
        view?.SetSpeaker(mini ? miniCharacter.ToString() : completeCharacter.ToString());
        return view;
    }

    /// <summary>A mini dialog whose picture talks through <paramref name="spriteList"/>, with a voice line.</summary>
    public DialogView? Dialog(DialogPosition position, string dialogString, List<Sprite>? spriteList, SFXType audioType, int fps)
    {
        var view = MiniView(position, new DialogData(dialogString, audioType), new AvatarData(spriteList, fps));
        view?.SetSpeaker(null);
        return view;
    }

    /// <summary>The story panel at the middle right, with the character's portrait.</summary>
    public DialogView? ShowStory(string dialogString, DialogCharacters.CompleteCharacter completeCharacter)
    {
        var sprite = GetCharacterSprite(completeCharacter);
        var view = FirstInactive(_dialogPoolStory);
        if (view == null)
        {
            view = Make(_dialogPrefabStory, StoryPath);
            if (view == null) return null;
            view.SetTransition(TransitionEffect.Fade, HorizontalTransitionPoint.Left, VerticalTransitionPoint.Middle,
                TransitionEffect.Fade, HorizontalTransitionPoint.Center, VerticalTransitionPoint.Bottom);
            _dialogPoolStory.Add(view);
        }
        Place(view, DialogPosition.Middleright, new DialogData(dialogString), new AvatarData(sprite == null ? null : [sprite], 0));
        view.SetSpeaker(completeCharacter.ToString());
        return view;
    }

    /// <summary>
    /// Plays a sequence from line <paramref name="index"/>: each line is a complete dialog with its
    /// voice, the next one comes when it has been dismissed, and <paramref name="onSequenceComplete"/>
    /// runs after the last. Returns the view of the line it showed.
    /// </summary>
    public DialogView? ShowDialogSequence(DialogSequence dialogSequence, Action? onSequenceComplete, int index)
    {
        ArgumentNullException.ThrowIfNull(dialogSequence);
        var line = dialogSequence.dialogSeq[index];
        var view = Dialog(line.position, Localization.Get(line.dialog_key), line.character);
        if (view == null) return null;
        view.SetAudio(line.sfxType);
        if (index >= dialogSequence.dialogSeq.Count - 1)
        {
            if (onSequenceComplete != null) view.OnHideComplete = onSequenceComplete;
        }
        else view.OnHideComplete = () => ShowDialogSequence(dialogSequence, onSequenceComplete, index + 1);
        view.Show(Ease.OutQuart, Ease.OutQuart);
        return view;
    }

    /// <summary>The sequence stored under that name, or none.</summary>
    public DialogSequence? FindSequence(string sequenceName) => dialogSequences.Find(s => s.name == sequenceName);

    public Sprite? GetCharacterSprite(DialogCharacters.MiniCharacter character) => CharacterSprite(DialogCharacters.PictureName(character));

    public Sprite? GetCharacterSprite(DialogCharacters.CompleteCharacter character) => CharacterSprite(DialogCharacters.PictureName(character));

    private static Sprite? CharacterSprite(string pictureName)
    {
        var sprites = DialogCharacters._characterSprites;
        if (sprites == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "_characterSprites == null");
            return null;
        }
        foreach (var s in sprites)
            if (s.Name == pictureName) return s;
        MonoBase.Log(MonoBase.LogLevel.Error, "Sprite was not found: " + pictureName);
        return null;
    }

    private DialogView? MiniView(DialogPosition position, DialogData data, AvatarData avatar)
    {
        var view = FirstInactive(_dialogPoolMini);
        if (view == null)
        {
            view = Make(_dialogPrefabMini, MiniPath);
            if (view == null) return null;
            _dialogPoolMini.Add(view);
        }
        Place(view, position, data, avatar);
        return view;
    }

    /// <summary>
    /// Where a standing figure's dialog goes: the bottom corner of the side asked for, so the
    /// figure stands on the footer instead of floating beside a balloon at the middle or top.
    /// </summary>
    public static DialogPosition StandingPlace(DialogPosition position) => position switch
    {
        DialogPosition.Topleft or DialogPosition.Middleleft or DialogPosition.Bottomleft => DialogPosition.Bottomleft,
        _ => DialogPosition.Bottomright,
    };

    private DialogView? CompleteView(DialogPosition asked, DialogData data, AvatarData avatar)
    {
        var position = StandingPlace(asked);
        DialogView? view = null;
        foreach (var v in _dialogPoolComplete)
            if (!v.gameObject.activeSelf && v.position == position) { view = v; break; }
        if (view == null)
        {
            var left = position == DialogPosition.Bottomleft;
            view = left ? Make(_dialogPrefabCompleteLeft, CompleteLeftPath) : Make(_dialogPrefabCompleteRight, CompleteRightPath);
            if (view == null) return null;
            _dialogPoolComplete.Add(view);
        }
        Place(view, position, data, avatar);
        return view;
    }

    private static DialogView? FirstInactive(List<DialogView> pool)
    {
        foreach (var v in pool)
            if (!v.gameObject.activeSelf) return v;
        return null;
    }

    private DialogView? Make(GameObject? template, string path)
    {
        if (template == null) return null;
        var go = EngineObject.Instantiate(template, DialogCanvas?.transform);
        var view = go.GetComponent<DialogView>();
        if (view == null) MonoBase.Log(MonoBase.LogLevel.Error, "## The dialog template " + path + " has no dialog view");
        return view;
    }

    private void Place(DialogView view, DialogPosition position, DialogData data, AvatarData avatar)
    {
        if (!view.gameObject.activeSelf) view.gameObject.SetActive(true);
        view.dialogLayer = DialogCanvas;
        if (DialogCanvas != null && view.transform.parent != DialogCanvas.transform) view.transform.SetParent(DialogCanvas.transform, false);
        view.SetDialogData(data, avatar, position, ShowDuration);
    }

    private static GameObject? Template(string path)
    {
        var template = Resources.Load<GameObject>(path);
        if (template == null) MonoBase.Log(MonoBase.LogLevel.Error, "## The dialog template could not be found at " + path);
        return template;
    }
}
