using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Raylib;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.EngineRaylib;

public sealed class TexturePlacementTests
{
    // A 100x50 picture whose box starts at (201, 401) on a 1000x2000 page.
    private static readonly TexturePlacement OnPage = new(7, 1000, 2000, 201, 401, 100, 50);

    public static TheoryData<RectF, Vector4> Sources => new()
    {
        // The whole picture, by an empty source or by its own bounds, is exactly its box: no texel of a neighbour.
        { default, new Vector4(201 / 1000f, 401 / 2000f, 301 / 1000f, 451 / 2000f) },
        { new RectF(0, 0, 100, 50), new Vector4(201 / 1000f, 401 / 2000f, 301 / 1000f, 451 / 2000f) },
        // A nine-slice corner: its pixels from the picture's top-left, moved by the box.
        { new RectF(90, 0, 10, 12), new Vector4(291 / 1000f, 401 / 2000f, 301 / 1000f, 413 / 2000f) },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void A_source_lands_on_the_pictures_box_of_the_page(RectF source, Vector4 expected)
    {
        var uv = OnPage.UvBox(source);
        Assert.Equal(expected.X, uv.X, 6);
        Assert.Equal(expected.Y, uv.Y, 6);
        Assert.Equal(expected.Z, uv.Z, 6);
        Assert.Equal(expected.W, uv.W, 6);
    }

    [Fact]
    public void A_quad_on_a_page_takes_its_corners_from_the_box_with_the_top_row_on_top()
    {
        var cmd = new DrawCommand
        {
            Kind = DrawKind.Quad, Color = Color.white, Source = new RectF(0, 10, 20, 40),
            P0 = new(0, 0), P1 = new(20, 0), P2 = new(20, 40), P3 = new(0, 40),
        };
        var q = QuadVertices.From(cmd, OnPage, new GameArea(0, 0, 100, 100));
        Assert.Equal(new Vector2(201 / 1000f, 451 / 2000f), q.Uv0);
        Assert.Equal(new Vector2(221 / 1000f, 411 / 2000f), q.Uv2);
    }

    [Theory]
    [InlineData(0f, 0f, 201f, 401f)]
    [InlineData(1f, 1f, 301f, 451f)]
    [InlineData(0.5f, 0.2f, 251f, 411f)]
    // Beyond the picture a mesh is held at its edge, as its own clamped texture would hold it.
    [InlineData(-0.5f, 1.7f, 201f, 451f)]
    public void Mesh_coordinates_map_into_the_box_and_clamp_at_its_edge(float u, float v, float x, float y)
    {
        var uv = OnPage.MapUv(new Vector2(u, v));
        Assert.Equal(x / 1000f, uv.X, 6);
        Assert.Equal(y / 2000f, uv.Y, 6);
    }

    [Fact]
    public void A_picture_with_its_own_texture_keeps_its_coordinates_untouched()
    {
        var whole = TexturePlacement.Whole(3, 64, 32);
        Assert.True(whole.IsWhole);
        Assert.Equal(new Vector2(-0.5f, 2f), whole.MapUv(new Vector2(-0.5f, 2f)));
        Assert.Equal(new Vector4(0.25f, 0.5f, 0.5f, 1f), whole.UvBox(new RectF(16, 16, 16, 16)));
    }
}
