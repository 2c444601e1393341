using Zelnora.Content.Scenes.Map;

namespace Zelnora.Content.Scenes;

/// <summary>The painted places: three depths of every city backdrop and the paper map in colour and grey.</summary>
public sealed class SceneArt : IContentSet
{
    public void Install(ContentContext context)
    {
        foreach (var city in CityBackdrops.Cities)
        {
            var painter = CityBackdrops.Painter(city);
            if (painter == null) continue;
            foreach (var depth in Enum.GetValues<BackdropDepth>())
                context.Sprite(CityBackdrops.SpritePath(city, depth), CityBackdrops.Width, CityBackdrops.Height, (c, _, _) => painter.Paint(c, depth));
        }
        RoomLightArt.Install(context);
        context.Sprite(MapLayout.SpritePath, MapLayout.Width, MapLayout.Height, (c, _, _) => MapPainter.Paint(c, greyscale: false));
        // The map draws a picture patched from these two whenever a city is shut (the grey one is
        // never drawn itself): 16 MB each that need not go to the graphics side under the fade.
        // The grey one is read only when a patch is painted, after the colour one is copied, so
        // the map's load never holds both beside the patched picture.
        context.Sprite(MapLayout.GreySpritePath, MapLayout.Width, MapLayout.Height, (c, _, _) => MapPainter.Paint(c, greyscale: true), waitsAsFile: true);
        context.Resources.UploadOnlyWhenDrawn(MapLayout.SpritePath);
    }
}
