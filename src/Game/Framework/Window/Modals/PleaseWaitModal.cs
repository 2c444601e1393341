using KIVO.Window;
using Zelnora.Engine;

namespace Zelnora.View.Modals;

/// <summary>A veil with a turning spinner, over the screen while the game loads or builds something.</summary>
public class PleaseWaitModal : ModalWindow
{
    /// <summary>Degrees per second; clockwise.</summary>
    public float spinSpeed = 300f;
    public Transform? spinner;

    protected override void Update()
    {
        base.Update();
        if (spinner == null) return;
        var e = spinner.localEulerAngles;
        spinner.localEulerAngles = new System.Numerics.Vector3(e.X, e.Y, (e.Z - spinSpeed * Time.unscaledDeltaTime) % 360f);
    }
}
