namespace Zelnora.Content.Kinds;

/// <summary>The pictures of the pairs levels, painted on first use (see <see cref="PairKinds"/>).</summary>
public sealed class PairKindsArt : IContentSet
{
    public void Install(ContentContext context)
    {
        foreach (var kind in PairKinds.Names)
        {
            var paint = PairKinds.Painter(kind);
            for (var n = 0; n < PairKinds.PicturesPerKind; n++)
            {
                var number = n;
                context.Sprite(PairKinds.Path(kind, n), PairKinds.Size, PairKinds.Size, (c, w, _) => paint(c, w, number));
            }
        }
    }
}
