/*
 * Brings a new player to the map, answers the question there with yes, and waits for the full-size
 * story figure. The figure's screen rectangle, narrowed at both sides, is then compared with that
 * of every active, interactable button. The waits between the steps matter, because figure and
 * buttons are measured where they stand at that moment.
 */
using KivDialogSystem.Scripts;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Tests.Game.Framework.Profile;

namespace Zelnora.Tests.Content.Map;

/// <summary>Zelnora tells her story over the map while its buttons stay pressable: her figure stands clear of them.</summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class StoryFigureTests : IDisposable
{
    private readonly RealMainScene _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_full_figure_over_the_map_covers_no_button()
    {
        static DialogView? Figure() => EngineObject.FindObjectsOfType<DialogView>()
            .FirstOrDefault(v => v.isActiveAndEnabled && v._size == DialogView.DialogSize.Complete && v._avatar != null);
        // A new player says yes to being shown round: the story starts over the map.
        static Button? Yes() => EngineObject.FindObjectsOfType<Button>().FirstOrDefault(b => b.isActiveAndEnabled && b.name == "Yes");
        Assert.True(_game.RunUntilTheMap(() => Yes() != null), "no question over the map");
        _game.Host.RunFor(1);
        // Invokes the click handler directly, so the answer does not depend on where the button
        // stands.
        Yes()!.onClick.Invoke();
        Assert.True(_game.Host.RunUntil(() => Figure() != null, 3_000), "no story over the map");
        _game.Host.RunFor(2); // the figure has come in

        var figure = RectTransformUtility.GetScreenRect((RectTransform)Figure()!._avatar!.transform);
        // FigureClearSide is a share of the width taken off each side: 0.1 of a 400 pixel figure
        // would leave the middle 320.
        var inset = figure.Width * DialogView.FigureClearSide;
        var painted = new RectF(figure.X + inset, figure.Y, figure.Width - 2 * inset, figure.Height);
        var buttons = EngineObject.FindObjectsOfType<Button>()
            .Where(b => b.isActiveAndEnabled && b.interactable && b.transform is RectTransform)
            .Select(b => (b.name, rect: RectTransformUtility.GetScreenRect((RectTransform)b.transform)))
            .ToList();
        // Assert.All passes on an empty list, so the list must be shown to hold buttons first.
        Assert.NotEmpty(buttons);
        // Two rectangles overlap only if all four comparisons hold; being strict, they let edges
        // touch.
        Assert.All(buttons, b => Assert.False(
            painted.X < b.rect.X + b.rect.Width && b.rect.X < painted.X + painted.Width && painted.Y < b.rect.Y + b.rect.Height && b.rect.Y < painted.Y + painted.Height,
            b.name + " lies under the figure"));
    }
}
