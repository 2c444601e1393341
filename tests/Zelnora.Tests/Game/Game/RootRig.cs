using Scripts.KIV.Logic.Audio;
using Zelnora.Content;
using Zelnora.Content.AudioTables;
using Zelnora.Content.Baking;
using Zelnora.Content.Particles;
using Zelnora.Content.Root;
using Zelnora.Content.Tutorials;
using KIVO.KvSample.Scripts;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Engine.Text;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.Tests.Game.Framework.Profile;
using ProfileRecord = KIVO.Profile.Profile;
using ProfileStore = KIVO.Profile.ProfileManager;

namespace Zelnora.Tests.Game.Game;

/// <summary>
/// A headless world with the game's sound tables and templates (short silent clips stand in for
/// the synthesised ones), placeholder fonts, a throw-away profile, and the game root once started.
/// </summary>
internal sealed class RootRig : IDisposable
{
    private const int ClipRate = 8000;
    private const int ClipSeconds = 10;

    public RootRig()
    {
        Host = new HeadlessHost();
        Sandbox = new ProfileSandbox();
        var world = Host.World;
        new AudioTables(prepareLoops: false).Install(new ContentContext(world, new ArtCache(Path.Combine(Sandbox.Folder, "cache"))));
        new RootTemplates().Install(new ContentContext(world, new ArtCache(Path.Combine(Sandbox.Folder, "cache"))));
        new ParticleContent().Install(new ContentContext(world, new ArtCache(Path.Combine(Sandbox.Folder, "cache"))));
        new TutorialContent().Install(new ContentContext(world, new ArtCache(Path.Combine(Sandbox.Folder, "cache"))));
        foreach (var name in Enum.GetNames<AMBType>()) RegisterClip(AmbientSounds.ClipsFolder + "/" + name, name);
        foreach (var name in Enum.GetNames<SFXType>()) RegisterClip(SFXSound.ClipsFolder + "/" + name, name);
        TestWindows.Install(world.Resources);
        foreach (var path in new[] { ZelGame.UiFaFont, ZelGame.GameFaFont, ZelGame.UiEnFont, ZelGame.GameEnFont })
            world.Resources.Register(path, () => Font.CreatePlaceholder(path));
    }

    public HeadlessHost Host { get; }
    public ProfileSandbox Sandbox { get; }
    public ZelGame Root { get; private set; } = null!;

    /// <summary>The profile the root will find (set fields before <see cref="Start"/>).</summary>
    public ProfileRecord Profile => ProfileStore.Profile;

    public AudioManagerAMB Amb => Root.audioManagerAMB!;
    public AudioManagerSFX Sfx => Root.audioManagerSFX!;

    /// <summary>
    /// Creates the root, with its main canvas, as the loading scene does, lets every service
    /// load and, unless told otherwise, shows the main menu.
    /// </summary>
    public ZelGame Start(bool showMainMenu = true)
    {
        var go = new GameObject("ZelGame");
        go.SetActive(false);
        DefaultControls.CreateCanvas("TestCanvas").transform.SetParent(go.transform, false);
        Root = go.AddComponent<ZelGame>();
        Root.turboMode = false;
        go.SetActive(true);
        Host.RunFor(1.5);
        if (showMainMenu) Root.uiManager!.ChangeWindow(WindowType.MainMenu);
        Host.Frame();
        return Root;
    }

    /// <summary>The dynamic modals shown now, by type.</summary>
    public IEnumerable<ModalType> ShownModals() =>
        KvWindow<WindowType>.dynamicModals.Where(m => m.IsVisible).Select(m => m.ModalType);

    /// <summary>Gives the profile one level per city, in the order given, with catalogue indices from 0.</summary>
    public void GiveLevels(params Level.LevelPackType[] cities)
    {
        Profile.levelDatas = cities.Select((city, i) => new LevelData { index = i, LevelPackName = city.ToString(), id = "level" + i }).ToList();
    }

    public Sound<T> SoundOf<T>(Audio<T> manager, T name) where T : struct, Enum => manager.sounds[name];

    private void RegisterClip(string path, string name) =>
        Host.World.Resources.Register(path, () => new AudioClip(name, new short[ClipRate * ClipSeconds], ClipRate));

    public void Dispose() => Sandbox.Dispose();
}
