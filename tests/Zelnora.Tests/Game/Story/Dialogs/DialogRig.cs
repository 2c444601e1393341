using KivDialogSystem.Scripts;
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Cast;
using Zelnora.Content.Dialogs;
using Zelnora.Content.Localization;
using Zelnora.Content.Skin;
using Zelnora.Content.Texts;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Platform;
using Zelnora.Tests.Game.Story.Particles;

namespace Zelnora.Tests.Game.Story.Dialogs;

/// <summary>A painted-art cache shared by the tests of one class, removed afterwards.</summary>
public sealed class ArtFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zelnora-dialogs-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Zelnora.Tests.Support.TempFolder.Delete(Path);
    }
}

/// <summary>
/// A headless world with the shipped dialog looks, the cast's pictures, the story sequences and
/// the texts in every language (placeholder fonts keep it quick).
/// </summary>
internal static class DialogRig
{
    public static void InstallContent(World world, string artFolder)
    {
        var context = new ContentContext(world, new ArtCache(artFolder));
        new SkinArt().Install(context);
        new CastArt().Install(context);
        new DialogContent().Install(context);
        foreach (var path in new[] { "font/font-ui-fa", "font/font-ingame-fa", "font/font-ui-en", "font/font-ingame-en" })
            world.Resources.Register(path, () => Font.CreatePlaceholder(path));
        foreach (var language in new[] { "fa", "en", "tr" })
        {
            var code = language;
            world.Resources.Register(Localization.TablesFolder + "/" + code, () => LocalizationTables.Merge(code,
                [("words", l => TextTables.For(l)), ("dialogs", DialogTexts.For)]));
        }
    }

    /// <summary>A host with the content, a bare root and the dialog service loaded, its pictures arrived.</summary>
    public static (HeadlessHost host, DialogManager dialogs) Start(string artFolder)
    {
        var host = new HeadlessHost();
        InstallContent(host.World, artFolder);
        var root = StoryRoot.Make();
        DialogManager.game = root;
        var dialogs = new DialogManager();
        dialogs.Init(true);
        host.Frames(3);
        return (host, dialogs);
    }
}
