/*
 * Checks the tutorial hand, its placement, flip and endless bobbing, and the helper that scales a
 * sprite to the camera's view. The hand tests start a full TutorialRig and call the pointer
 * directly without starting a tutorial, while the sprite test needs only a bare host and camera.
 * The art folder fixture is shared by the tests of the class.
 */
using System.Numerics;
using TutorialSystem.Scripts;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Tests.Game.Story.Dialogs;
using Page = TutorialSystem.Scripts.TutorialManager.TutorialType;

namespace Zelnora.Tests.Game.Story.Tutorials;

public sealed class PointerTests(ArtFolder art) : IClassFixture<ArtFolder>
{
    [Theory]
    [InlineData(Pointer.Direction.down, 1)]
    [InlineData(Pointer.Direction.up, -1)]
    public void The_hand_stands_a_control_s_height_off_flipped_for_up_and_bobs_away_by_fifty(Pointer.Direction direction, int side)
    {
        var rig = TutorialRig.Start(art.Path);
        var mark = rig.Control(Page.MainMenu, 1, new Vector2(100, -50), size: new Vector2(200, 80));
        var pointer = rig.Tutorials.pointer!;
        // The pointer is a child of the hidden tutorial layer, so both must be switched on for it
        // to be active in the scene.
        rig.Tutorials.tutorialCanvas!.SetActive(true);
        pointer.gameObject.SetActive(true);
        // Starts with the opposite flip, so the scale check passes only if PointTo sets the scale
        // itself.
        pointer.transform.localScale = new Vector3(1, -side, 1);

        pointer.PointTo(mark.transform, direction);
        var start = pointer.transform.localPosition;
        Assert.Equal(100f, start.X, 0.01f);
        // For a control 80 high at y = -50, a hand pointing down stands at 30 and one pointing up
        // at -130.
        Assert.Equal(-50f + side * 80f, start.Y, 0.01f);
        Assert.Equal(new Vector3(1, side, 0), pointer.transform.localScale);

        rig.Host.RunFor(pointer.pointerSpeed);
        Assert.Equal(start.Y + side * Pointer.BobDistance, pointer.transform.localPosition.Y, 0.5f);
        rig.Host.RunFor(pointer.pointerSpeed * 4);
        Assert.Equal(100f, pointer.transform.localPosition.X, 0.01f);
        // Multiplying by side measures the travel away from the control in both cases, so one
        // range from zero to BobDistance serves up and down.
        Assert.InRange(side * (pointer.transform.localPosition.Y - start.Y), -0.01f, Pointer.BobDistance + 0.01f);
        Assert.True(pointer.tween!.IsActive(), "the bobbing stopped");
    }

    [Fact]
    public void A_direction_other_than_up_or_down_is_a_programming_error()
    {
        var rig = TutorialRig.Start(art.Path);
        var mark = rig.Control(Page.MainMenu, 1, Vector2.Zero);
        // The cast makes a value that is neither up nor down. Both the calculation and the public
        // entry must reject it rather than pick a default place.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => rig.Tutorials.pointer!.CalculatePosition(mark.transform, (Pointer.Direction)2));
        Assert.Equal("direction", e.ParamName);
        Assert.Throws<ArgumentOutOfRangeException>(() => rig.Tutorials.pointer!.PointTo(mark.transform, (Pointer.Direction)7));
    }

    [Theory]
    [InlineData(1f, 1f, 222.222f, 125f)]
    [InlineData(0f, 1f, 1f, 125f)]
    [InlineData(2f, 0.5f, 111.111f, 250f)]
    [InlineData(0f, 0f, 1f, 1f)]
    public void A_sprite_is_scaled_to_cover_the_camera_s_view_by_the_fractions(float wf, float hf, float sx, float sy)
    {
        // Height in view is 2 × 5 = 10 units and width 10 × 1280 / 720 = 17.78. A scale of 125 for
        // 10 units means the 8-pixel sprite is 0.08 units wide, and 17.78 / 0.08 = 222.222. The
        // fraction divides this, so 2 gives 111.111 and 0.5 gives 250, while a zero sets that axis
        // to 1.
        _ = new HeadlessHost(1280, 720);
        var camera = new GameObject("cam").AddComponent<Camera>();
        camera.orthographicSize = 5f;
        var texture = new Texture2D(8, 8, new byte[8 * 8 * 4], "shade");
        var go = new GameObject("mask");
        go.AddComponent<SpriteRenderer>().sprite = new Sprite(texture, "shade");
        go.transform.localScale = new Vector3(3, 3, 7);

        SpriteFunctions.ResizeSpriteToScreen(go, camera, wf, hf);
        Assert.Equal(sx, go.transform.localScale.X, 0.01f);
        Assert.Equal(sy, go.transform.localScale.Y, 0.01f);
        Assert.Equal(1f, go.transform.localScale.Z);

        // Without a SpriteRenderer there is no size to work from, and the scale must stay as it
        // was.
        var bare = new GameObject("bare");
        bare.transform.localScale = new Vector3(3, 3, 3);
        SpriteFunctions.ResizeSpriteToScreen(bare, camera, 1, 1);
        Assert.Equal(new Vector3(3, 3, 3), bare.transform.localScale);
    }
}
