/*
 * Checks how the cinematic manager loads its pages, shows one and puts it away again. Two pages
 * are registered under the pages folder, and Init must run after that so that it finds them. The
 * pages have no panels, so one frame is enough to end a shown page, and a second Show can then be
 * compared with the first.
 */
using CinematicSystem.Scripts;
using Zelnora.Engine;

namespace Zelnora.Tests.Game.Story.Cinematics;

public sealed class CinematicManagerTests
{
    [Fact]
    public void A_page_is_made_once_per_kind_hidden_when_it_ends_and_brought_back_on_the_next_show()
    {
        var host = new HeadlessHost();
        host.World.Resources.Register(CinematicManager.CinematicCanvasPath, () => new GameObject("Layer"));
        foreach (var (name, type) in new[] { ("intro", CinematicManager.Type.GameIntro), ("outro", CinematicManager.Type.GameOutro) })
            host.World.Resources.Register(CinematicManager.PagesFolder + "/" + name, () =>
            {
                var page = new GameObject("Page " + name);
                // The kind is set on the component, and it is this value, not the resource name,
                // that the later check reads from the shown page.
                page.AddComponent<CinematicItem>().type = type;
                return page;
            });
        var manager = new CinematicManager();
        manager.Init(loadOnStart: true);
        Assert.True(manager.Ready);
        Assert.Equal(2, manager.cinematicItems.Count);
        Assert.False(manager.cinematicCanvas!.activeSelf);

        manager.Show(CinematicManager.Type.GameOutro);
        host.Frame();
        // A page without panels is over at once: it and the layer are put away.
        var page = manager.currentCinematicItem!;
        Assert.Equal(CinematicManager.Type.GameOutro, page.Type);
        Assert.False(page.gameObject.activeSelf);
        Assert.False(manager.cinematicCanvas.activeSelf);

        manager.Show(CinematicManager.Type.GameOutro);
        Assert.Same(page, manager.currentCinematicItem);
        // No frame has run since the second Show, so the page is still visible here. After another
        // frame it would be over and hidden again.
        Assert.True(page.gameObject.activeSelf);
        Assert.True(manager.cinematicCanvas.activeSelf);
        // Two shows of the same kind leave a single entry, as the hidden page was brought back and
        // not added a second time.
        Assert.Single(manager.activeCinematicItemList);
        Assert.Throws<NotImplementedException>(manager.Stop);
    }
}
