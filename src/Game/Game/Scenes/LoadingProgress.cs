using KIVO.Core;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// The loading scene's progress view: follows the service host while it is active, moving its
/// slider to each report and, when <see cref="showMessage"/> is on, showing the step's text.
/// </summary>
public class LoadingProgress : MonoBase
{
    public Slider? slider;
    public Text? debugText;
    public bool showMessage;

    protected override void OnEnable()
    {
        KVCore.OnProgress += Report;
    }

    protected override void OnDisable()
    {
        KVCore.OnProgress -= Report;
    }

    private void Report(float progress, string label)
    {
        if (slider != null) slider.value = progress;
        if (showMessage && debugText != null) debugText.text = label;
    }
}
