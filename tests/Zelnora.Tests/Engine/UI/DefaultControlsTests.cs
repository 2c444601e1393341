/*
 * Checks that a button, a toggle and an input field built by DefaultControls work with no further
 * wiring, by tapping and typing at them through a HeadlessHost. Controls are placed in the
 * canvas's reference units but taps are given in screen pixels, so at 1920×1080 each offset is
 * multiplied by 1.5 before it is tapped.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.Tests.Engine.UI;

public sealed class DefaultControlsTests
{
    [Fact]
    public void Ready_made_controls_come_wired_and_answer_the_pointer()
    {
        var host = new HeadlessHost(1920, 1080);
        var canvas = DefaultControls.CreateCanvas("Main", sortingOrder: 1);
        var res = new DefaultControls.Resources { font = Zelnora.Engine.Text.Font.CreatePlaceholder() };

        var button = DefaultControls.CreateButton(res);
        button.transform.SetParent(canvas.transform, false);
        button.Rt().anchoredPosition = new Vector2(0, 100);
        var clicks = 0;
        button.GetComponent<Button>()!.onClick.AddListener(() => clicks++);

        var toggleGo = DefaultControls.CreateToggle(res);
        toggleGo.transform.SetParent(canvas.transform, false);
        var field = DefaultControls.CreateInputField(res);
        field.transform.SetParent(canvas.transform, false);
        field.Rt().anchoredPosition = new Vector2(0, -100);
        host.Frame();

        host.Tap(new Vector2(960, 540 + 150)); // 100 reference pixels up at scale 1.5
        Assert.Equal(1, clicks);
        var toggle = toggleGo.GetComponent<Toggle>()!;
        host.Tap(new Vector2(960 - 120 + 15, 540 + 15 - 15)); // on its box at the left end
        Assert.False(toggle.isOn);

        // 100 reference units below the centre is 150 px. The tap has to come before the typing,
        // because it gives the field the focus.
        host.Tap(new Vector2(960, 540 - 150));
        host.Type("hi");
        host.Frame();
        var input = field.GetComponent<InputField>()!;
        Assert.Equal("hi", input.text);
        Assert.False(input.placeholder!.enabled);
        Assert.Equal("Button", button.GetComponentInChildren<Zelnora.Engine.UI.Text>()!.text);
    }
}
