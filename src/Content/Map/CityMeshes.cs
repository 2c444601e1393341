using System.Numerics;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Map;

/// <summary>The round pieces a city is drawn with: its vignette cut from the map picture, and the soft shadow it casts when it lifts.</summary>
internal static class CityMeshes
{
    private const int Segments = 64;

    /// <summary>A disc of radius <paramref name="r"/> showing the map picture's vignette of a city (its gold ring included), centred on the object.</summary>
    public static Mesh Vignette(MapCity city, float radiusPixels, float r)
    {
        var verts = new Vector3[Segments + 1];
        var uv = new Vector2[Segments + 1];
        uv[0] = Uv(city.Centre);
        for (var i = 0; i < Segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Segments);
            verts[i + 1] = new Vector3(r * cos, r * sin, 0f);
            // Map pixels run down from the top edge; the mesh's v runs up.
            uv[i + 1] = Uv(city.Centre + new Vector2(radiusPixels * cos, -radiusPixels * sin));
        }
        return new Mesh("city-" + city.City) { vertices = verts, uv = uv, triangles = Fan() };
    }

    /// <summary>A disc that fades from a shadow colour at its middle to nothing at its rim.</summary>
    public static Mesh Shadow(float radius, Color colour)
    {
        var verts = new Vector3[Segments + 1];
        var colors = new Color[Segments + 1];
        colors[0] = colour;
        var rim = colour with { a = 0f };
        for (var i = 0; i < Segments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Segments);
            verts[i + 1] = new Vector3(radius * cos, radius * sin, 0f);
            colors[i + 1] = rim;
        }
        return new Mesh("city-shadow") { vertices = verts, colors = colors, uv = new Vector2[Segments + 1], triangles = Fan() };
    }

    private static Vector2 Uv(Vector2 pixel) => new(pixel.X / MapLayout.Width, 1f - pixel.Y / MapLayout.Height);

    private static int[] Fan()
    {
        var tris = new int[Segments * 3];
        for (var i = 0; i < Segments; i++)
        {
            tris[3 * i] = 0;
            tris[3 * i + 1] = 1 + i;
            tris[3 * i + 2] = 1 + (i + 1) % Segments;
        }
        return tris;
    }
}
