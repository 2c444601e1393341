using System.Collections;
using System.Globalization;
using KIVO.Extentions.Transform;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>
/// The lock-out after too many quick wrong taps: over the picture, a number counts down from
/// <see cref="maxTime"/>, turning once a second; at 0 the panel goes and play goes on.
/// </summary>
public class WaitTheFuck : ModalWindow
{
    private const float FlipSeconds = 0.5f;
    // The number changes while the turn shows its edge.
    private const float ChangeAfter = 0.083f;

    public int maxTime = 3;

    /// <summary>The number of the count-down.</summary>
    public Text? _countText;

    private int _shown;
    private Coroutine? _routine;

    /// <summary>The number shown now.</summary>
    public int Shown => _shown;

    protected override void OnEnable()
    {
        if (_routine != null) StopCoroutine(_routine);
        Write(maxTime);
        _routine = StartCoroutine(CountDown());
    }

    protected override void OnDisable()
    {
        _routine = null;
        if (_countText != null) _countText.transform.localEulerAngles = default;
    }

    private IEnumerator CountDown()
    {
        yield return new WaitForSeconds(1f);
        while (_shown > 0)
        {
            _countText?.transform.Flip(FlipSeconds, 360f, FlipDirection.horizontal, Ease.Linear);
            yield return new WaitForSeconds(ChangeAfter);
            Write(_shown - 1);
            yield return new WaitForSeconds(1f - ChangeAfter);
        }
        _routine = null;
        Hide();
    }

    private void Write(int value)
    {
        _shown = value;
        if (_countText == null) return;
        _countText.persianDigits = Zelnora.View.UiText.IsRtl;
        _countText.text = value.ToString(CultureInfo.InvariantCulture);
    }
}
