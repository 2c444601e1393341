using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Platform;

/// <summary>
/// Tiles a background picture: the object's own sprite is the top-left tile, and copies fill
/// a grid of <see cref="horizontalTileCount"/> columns to the right and
/// <see cref="varticalTileCount"/> rows downward, all drawn at <see cref="sortingOrder"/>.
/// </summary>
public sealed class RepeatSpriteBoundry : Component
{
    public int horizontalTileCount;
    public int varticalTileCount;
    public int sortingOrder = -20;
    public SpriteRenderer? spriteRenderer;

    protected override void Awake()
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        if (spriteRenderer?.sprite is not { } sprite) return;
        var size = sprite.WorldSize;
        var w = size.X * transform.localScale.X;
        var h = size.Y * transform.localScale.Y;

        var template = new GameObject("tile");
        template.transform.SetParent(transform, false);
        var tileRenderer = template.AddComponent<SpriteRenderer>();
        tileRenderer.sprite = sprite;
        tileRenderer.color = spriteRenderer.color;
        tileRenderer.sortingOrder = sortingOrder;
        spriteRenderer.sortingOrder = sortingOrder;

        for (var c = 0; c < horizontalTileCount; c++)
        for (var r = 0; r < varticalTileCount; r++)
        {
            if (c == 0 && r == 0) continue;
            var copy = Instantiate(template, transform);
            copy.transform.position += new Vector3(w * c, -h * r, 0f);
        }
        Destroy(template);
    }
}
