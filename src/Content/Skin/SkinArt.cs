namespace Zelnora.Content.Skin;

/// <summary>
/// The interface skin: panels, buttons, bars, icons, mode pictures and the splash logos, all
/// painted in one hand and registered under "sprite/ui/" (see <see cref="SkinPaths"/>).
/// </summary>
public sealed class SkinArt : IContentSet
{
    public void Install(ContentContext context)
    {
        foreach (var entry in SkinCatalog.All)
            context.Sprite(entry.Path, entry.Width, entry.Height, entry.Paint, border: entry.Border);
    }
}
