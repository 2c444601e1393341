using System.Globalization;
using KIVO.Common;
using KIVO.Core;
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Levels;

/// <summary>
/// A city on the map: gathers the city's levels, is open once any of them is within reach,
/// shows the player's star and trophy tallies, opens the city's level list when tapped and
/// celebrates the first time it opens.
/// </summary>
public class LevelPack : MonoBase
{
    public const string BlackAndWhiteMapPath = "sprite/map-difuse_bw";
    public const string MoreStarsText = "به ستاره های بیشتری برای رسیدن به این شهر نیاز داری";
    private const float CreationDelay = 0.01f;
    // Later than the creation step, so the city's list is filled before it is judged.
    private const float ActivationDelay = 0.02f;

    // The grey map picture is shared by every city while the map is up; with the world, so each
    // test host loads its own. Held weakly: kept for the run it would keep its 16 MB on the
    // graphics side in every other scene too.
    private sealed class GreyMap
    {
        private WeakReference<Sprite>? _sprite;
        public Sprite? Sprite
        {
            get => _sprite != null && _sprite.TryGetTarget(out var s) ? s : null;
            set => _sprite = value == null ? null : new WeakReference<Sprite>(value);
        }
        public bool Warned;
    }

    private static GreyMap Grey => World.Current.GetService(static _ => new GreyMap());

    public Level.LevelPackType levelPackType;

    /// <summary>The picture at the top of the city's level list.</summary>
    public Sprite? panelSprite;

    /// <summary>Stars the player needs before the city's levels can be played.</summary>
    public int starRequirement;

    /// <summary>The group that shows the tallies; may be absent.</summary>
    public GameObject? statTransforms;

    /// <summary>Label of the star tally; may be absent.</summary>
    public Text? starCount;

    /// <summary>Label of the trophy tally; may be absent.</summary>
    public Text? trophyCount;

    public bool locked;

    /// <summary>Whether <see cref="locked"/> has been worked out from the player's progress yet.</summary>
    public bool settled { get; private set; }

    /// <summary>The catalogue entries of this city, in catalogue order; absent until the city is created.</summary>
    public List<LevelData>? levelDataList;

    /// <summary>The city's drawn surface.</summary>
    public MeshRenderer? meshRenderer;

    /// <summary>The city's own colour picture, remembered to give back when it opens.</summary>
    public Texture2D? texture;

    private bool _hasEnoughStar;

    /// <summary>The black-and-white map picture a locked city is drawn with; none when the content lacks it.</summary>
    public static Sprite? bwSprite
    {
        get
        {
            var grey = Grey;
            if (grey.Sprite != null) return grey.Sprite;
            grey.Sprite = Resources.Load<Sprite>(BlackAndWhiteMapPath);
            if (grey.Sprite == null && !grey.Warned)
            {
                grey.Warned = true;
                Log(LogLevel.Warning, "## Missing " + BlackAndWhiteMapPath + ": locked cities keep their colours");
            }
            return grey.Sprite;
        }
    }

    /// <summary>The player holds the stars the city asks for, so its level list can be played.</summary>
    public bool hasEnoughStar => _hasEnoughStar;

    private static ILevelHost? Host => MonoBase.root as ILevelHost;

    protected override void Awake() => StartCoroutine(KivoUtils.DelaySeconds(OnCreated, CreationDelay));

    protected override void OnEnable() => StartCoroutine(KivoUtils.DelaySeconds(OnActivated, ActivationDelay));

    // The catalogue outlives the map: a city left in its list would keep the whole map scene, and its pictures, alive.
    protected override void OnDestroy() => Host?.levelManager?.ForgetLevelPack(this);

    private void OnCreated()
    {
        var manager = Host?.levelManager;
        if (manager == null)
        {
            Log(LogLevel.Error, "## City " + levelPackType + " found no level catalogue");
            return;
        }
        manager.RegisterLevelPack(this);
        levelDataList ??= [];
        var city = levelPackType.ToString();
        foreach (var entry in manager.levelDatas)
            if (entry.LevelPackName == city) levelDataList.Add(entry);
        meshRenderer = GetComponent<MeshRenderer>();
        texture = meshRenderer?.sharedMaterial?.mainTexture;
    }

    private void OnActivated()
    {
        LockBehaviour();
        LoadPackStatistics();
        var manager = Host?.levelManager;
        _hasEnoughStar = manager != null && manager.starCount >= starRequirement;
    }

    /// <summary>Opens the city when any of its levels is within the player's reach, else greys it.</summary>
    public void LockBehaviour()
    {
        locked = true;
        var newest = ProfileManager.Profile.maxLevelIndex;
        if (levelDataList != null)
        {
            foreach (var entry in levelDataList)
            {
                if (entry.index == -1)
                    Log(LogLevel.Warning, levelPackType + " - " + entry.Type + "Level Data Index is -1");
                if (entry.index <= newest) locked = false;
            }
        }
        settled = true;
        statTransforms?.SetActive(!locked);
        if (locked)
        {
            Paint(bwSprite?.Texture);
            return;
        }
        Paint(texture);
        CheckCelebration();
    }

    /// <summary>Writes how many of the city's stars and trophies the player holds.</summary>
    public void LoadPackStatistics()
    {
        var stars = 0;
        var trophies = 0;
        var records = ProfileManager.Profile.levelDatas ?? [];
        foreach (var entry in levelDataList ?? [])
        {
            var record = records.Find(r => r.index == entry.index);
            if (record == null) continue;
            if (record.StarUnlocked) stars++;
            if (record.TrophyUnlocked) trophies++;
        }
        if (starCount != null) starCount.text = stars.ToString(CultureInfo.InvariantCulture);
        if (trophyCount != null) trophyCount.text = trophies.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The first time the city is seen open: rain, a word from the heroine and a collectible. The
    /// city a new player starts in is only recorded.
    /// </summary>
    public void CheckCelebration()
    {
        var profile = ProfileManager.Profile;
        profile.unlockedLevelPacks ??= [];
        if (profile.maxLevelIndex == 0)
        {
            if (profile.unlockedLevelPacks.Contains(levelPackType)) return;
            profile.unlockedLevelPacks.Add(levelPackType);
            ProfileManager.Save();
            return;
        }
        if (profile.unlockedLevelPacks.Contains(levelPackType)) return;
        profile.unlockedLevelPacks.Add(levelPackType);
        ProfileManager.Save();

        var host = Host;
        var manager = host?.levelManager;
        if (host == null || manager == null) return;
        host.DesignEvent("City:Unlock:" + levelPackType + ":StarCount:" + manager.starCount.ToString(CultureInfo.InvariantCulture));
        host.CelebrateRain(true);
        var next = manager.GetLevelPackType(profile.currentLevelIndex + 1);
        var text = host.Localize("dialog-unlock-city").Replace("-x", host.Localize("level-" + next), StringComparison.Ordinal);
        host.ShowDialog(text, "Topright", host.ShowDroppingItem);
    }

    /// <summary>A tap on the city: its level list when open, a word about the missing stars when locked.</summary>
    public virtual void TapHandler()
    {
        var host = Host;
        if (host == null) return;
        if (locked)
        {
            host.ShowDialog(MoreStarsText, "Middleright", null);
            return;
        }
        if (levelDataList == null) Log(LogLevel.Info, "levelList is null");
        host.ShowLevelPackModal(levelDataList, _hasEnoughStar, panelSprite);
    }

    private void Paint(Texture2D? picture)
    {
        if (meshRenderer != null && picture != null) meshRenderer.material.mainTexture = picture;
    }
}
