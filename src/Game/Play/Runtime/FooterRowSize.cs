using KIVO.Core;
using Zelnora.Engine;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>
/// The quest labels of one footer row in one type size: each label's words are fitted on their
/// own, and then every label takes the smallest of those sizes, so a long name does not leave its
/// neighbours shouting. Worked out again whenever a label's words or width change.
/// </summary>
public class FooterRowSize : MonoBase
{
    private readonly List<(Text text, int designed)> _labels = [];
    private readonly List<(Text text, int designed)> _shown = [];
    private int _shape;

    protected override void LateUpdate()
    {
        _labels.RemoveAll(l => !l.text.IsAlive);
        // Checked every frame, so without allocating: a hash of the words and widths shown.
        var shape = new HashCode();
        var shown = _shown;
        shown.Clear();
        foreach (var child in transform.Children)
        {
            if (!child.gameObject.activeInHierarchy || child.GetComponent<FooterQuestItem>()?._itemText is not { resizeTextForBestFit: true } text) continue;
            var known = _labels.FindIndex(l => ReferenceEquals(l.text, text));
            if (known < 0)
            {
                _labels.Add((text, text.resizeTextMaxSize));
                known = _labels.Count - 1;
            }
            shown.Add(_labels[known]);
            shape.Add(text.text);
            shape.Add((int)text.rectTransform.rect.Width);
        }
        var now = shape.ToHashCode();
        if (now == _shape) return;
        _shape = now;
        if (shown.Count == 0) return;
        var smallest = int.MaxValue;
        foreach (var (text, designed) in shown)
        {
            text.resizeTextMaxSize = designed;
            smallest = Math.Min(smallest, (int)MathF.Floor(text.ResolveFontSize()));
        }
        foreach (var (text, _) in shown) text.resizeTextMaxSize = Math.Max(text.resizeTextMinSize, smallest);
    }
}
