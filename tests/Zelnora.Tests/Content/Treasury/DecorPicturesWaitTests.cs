using SkiaSharp;
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Treasury;

public sealed class DecorPicturesWaitTests
{
    // The room holds every level of every decor item but draws one of each: a picture that waits
    // as a file is made under the fade without keeping its pixels or going to the graphics side,
    // and still shows its painting once something draws it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_that_waits_as_a_file_is_made_ahead_without_pixels_and_is_not_offered_for_upload(bool waitsAsFile)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zelnora-decor-wait-" + Guid.NewGuid().ToString("N"));
        try
        {
            var host = new HeadlessHost();
            var r = host.World.Resources;
            r.BackgroundLoads = true;
            var context = new ContentContext(host.World, new ArtCache(folder));
            context.Sprite("pic/decor", 6, 4, (c, _, _) => c.Clear(new SKColor(10, 200, 30)), waitsAsFile: waitsAsFile);
            r.ScenePictures.Expect("Room", ["pic/decor"]);
            host.World.Scenes.Register("Room", _ => { });

            var op = host.World.Scenes.LoadSceneAsync("Room")!;
            op.allowSceneActivation = false;
            for (var i = 0; i < 600 && op.progress < 0.9f; i++)
            {
                host.World.Scenes.WaitingOn?.Wait(5_000);
                host.Frame();
            }
            host.World.Scenes.WaitingOn?.Wait(5_000);

            var offered = r.PicturesAhead().ToList();
            var texture = r.Load<Sprite>("pic/decor")!.Texture;
            Assert.Equal(!waitsAsFile, offered.Contains(texture));
            Assert.Equal(!waitsAsFile, texture.HasPixels);
            // Read back from the cache folder when drawn: the painting, not a blank.
            var pixels = texture.ReadPixels()!;
            Assert.Equal([10, 200, 30, 255], pixels[..4]);
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}
