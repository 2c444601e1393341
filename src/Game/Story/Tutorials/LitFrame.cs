using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace TutorialSystem.Scripts;

/// <summary>
/// The rim round an area a tutorial line speaks of (a mini-game's pictures, its dishes, a
/// piece): it shows only while the line lights the area, and is clear the rest of the time.
/// </summary>
public sealed class LitFrame : MonoBase
{
    public Image? rim;

    private Tutorial? _mark;

    protected override void LateUpdate()
    {
        if (rim == null) return;
        _mark ??= GetComponent<Tutorial>();
        var lit = _mark != null && _mark.layer != null;
        var c = rim.color;
        if (c.a != (lit ? 1f : 0f)) rim.color = new Color(c.r, c.g, c.b, lit ? 1f : 0f);
    }
}
