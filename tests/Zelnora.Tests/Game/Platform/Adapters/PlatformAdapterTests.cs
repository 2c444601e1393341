using System.Numerics;
using ObjectTools;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Platform;

namespace Zelnora.Tests.Game.Platform.Adapters;

public sealed class PlatformAdapterTests
{
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void The_host_says_desktop_or_phone_and_phones_switch_off_what_is_marked_for_the_desktop(bool phone, bool pc, bool switchedOff)
    {
        var host = new HeadlessHost { IsPhone = phone };
        Assert.Equal(pc, KivPlatformDetect.IsPC);
        Assert.Equal(phone, KivPlatformDetect.IsAndroid);
        Assert.False(KivPlatformDetect.IsIOS);

        var whole = new GameObject("cheats");
        whole.SetActive(false);
        whole.AddComponent<DeactiveBehavoiurInMobile>().deactiveGameObject = true;
        whole.SetActive(true);

        var partly = new GameObject("hud");
        partly.SetActive(false);
        var camera = partly.AddComponent<Camera>();
        partly.AddComponent<DeactiveBehavoiurInMobile>().behaviours.Add(camera);
        partly.SetActive(true);
        host.Frame();

        Assert.Equal(!switchedOff, whole.activeSelf);
        Assert.True(partly.activeSelf);
        Assert.Equal(!switchedOff, camera.enabled);
    }

    [Theory]
    [InlineData("https://lapistales.example/zelnora", true)]
    [InlineData("http://example.com/a?b=c&d=e", true)]
    [InlineData("HTTPS://Example.com", true)]
    [InlineData("market://details?id=com.lapistales.zelnora", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https://example.com/a b", false)]
    [InlineData("https://example.com/\n--help", false)]
    [InlineData("--new-window https://example.com", false)]
    [InlineData("https://user:secret@example.com", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    public void Only_whole_web_addresses_are_opened(string url, bool opened)
    {
        _ = new HeadlessHost();
        var asked = new List<string>();
        LinkOpener.Opener = a => { asked.Add(a); return true; };
        using var log = Debug.Capture();

        Assert.Equal(opened, LinkOpener.Open(url));
        Assert.Equal(opened ? 1 : 0, asked.Count);
        if (opened) Assert.StartsWith("http", asked[0]);
        else Assert.Contains(log.Warnings, l => l.Contains("Not a web address"));
    }

    [Fact]
    public void The_link_button_opens_its_address_and_the_exit_button_ends_the_game()
    {
        var host = new HeadlessHost();
        var asked = new List<string>();
        LinkOpener.Opener = a => { asked.Add(a); return true; };

        var link = new GameObject("link", rect: true);
        link.SetActive(false);
        var linkButton = link.AddComponent<Button>();
        link.AddComponent<OpenLinkUrl>().link_ = "https://lapistales.example/more-games";
        link.SetActive(true);
        linkButton.onClick.Invoke();
        Assert.Equal(["https://lapistales.example/more-games"], asked);

        var exit = new GameObject("exit", rect: true);
        exit.SetActive(false);
        var exitButton = exit.AddComponent<Button>();
        exit.AddComponent<ExitGameButton>();
        exit.SetActive(true);
        Assert.False(host.QuitRequested);
        exitButton.onClick.Invoke();
        Assert.True(host.QuitRequested);
    }

    [Theory]
    [InlineData(3, 2, 5)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 4, 0)]
    [InlineData(4, 0, 0)]
    public void A_tiled_background_adds_a_copy_for_every_cell_but_its_own_growing_right_and_down(int columns, int rows, int copies)
    {
        var host = new HeadlessHost();
        var texture = new Texture2D(200, 100);
        var go = new GameObject("backdrop");
        go.SetActive(false);
        go.transform.position = new Vector3(1, 1, 0);
        go.AddComponent<SpriteRenderer>().sprite = new Sprite(texture);
        var tiles = go.AddComponent<RepeatSpriteBoundry>();
        tiles.horizontalTileCount = columns;
        tiles.varticalTileCount = rows;
        go.SetActive(true);
        host.Frame();

        var made = go.transform.Children.Select(c => c.gameObject).ToList();
        Assert.Equal(copies, made.Count);
        Assert.All(made, t => Assert.Equal(-20, t.GetComponent<SpriteRenderer>()!.sortingOrder));
        Assert.Equal(-20, go.GetComponent<SpriteRenderer>()!.sortingOrder);
        if (copies == 5)
        {
            var places = made.Select(t => t.transform.position).ToHashSet();
            Assert.Contains(new Vector3(5, 1, 0), places);
            Assert.Contains(new Vector3(3, 0, 0), places);
            Assert.DoesNotContain(new Vector3(1, 1, 0), places);
        }
    }

    [Fact]
    public void A_drifting_object_crosses_once_from_where_it_is_then_again_and_again_from_its_start()
    {
        var host = new HeadlessHost();
        var go = new GameObject("cloud");
        go.SetActive(false);
        go.transform.position = new Vector3(5, 0, 0);
        var drift = go.AddComponent<InfiniteObjectScroller>();
        drift.startPoint = Vector3.Zero;
        drift.endPoint = new Vector3(10, 0, 0);
        drift.startLoopDuration = 1f;
        drift.loopDuration = 2f;
        go.SetActive(true);

        host.RunFor(0.5);
        Assert.InRange(go.transform.position.X, 7f, 8f);
        host.RunFor(1.5);
        Assert.InRange(go.transform.position.X, 4f, 6f);
        go.SetActive(false);
        var stopped = go.transform.position;
        host.RunFor(1);
        Assert.Equal(stopped, go.transform.position);
    }
}
