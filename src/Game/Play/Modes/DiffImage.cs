using KIVO.Core;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// One of the two pictures of a spot-the-difference level, with its candidate spots as
/// children. The left picture draws the chosen spots; the right one keeps invisible twins of
/// them where its picture is unchanged, so a touch on either side finds the difference.
/// </summary>
public class DiffImage : MonoBase
{
    public const string TooFewLine = "Not enough DiffIrems";
    public const string NotASpotLine = "## A child of the difference picture is no spot: ";

    public List<DiffItem> _diffItemList = [];

    /// <summary>The spots in play on this side.</summary>
    public List<DiffItem> SelectedList = [];

    private bool _gathered;

    protected override void Start() => FindDiffItems();

    protected override void OnCloned()
    {
        _gathered = false;
        _diffItemList = [];
        SelectedList = [];
    }

    /// <summary>Gathers the candidate spots once, switched off and in a random order.</summary>
    public void FindDiffItems()
    {
        if (_gathered) return;
        _gathered = true;
        for (var i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            var spot = child.GetComponent<DiffItem>();
            if (spot == null)
            {
                if (child.GetComponent<WrongItem>() == null && child.name != "Picture") Log(LogLevel.Warning, NotASpotLine + child.name);
                continue;
            }
            _diffItemList.Add(spot);
            spot.gameObject.SetActive(false);
        }
        if (_diffItemList.Count < FindDiffSetting.DiffCount) Log(LogLevel.Warning, TooFewLine);
        _diffItemList.Shuffle();
    }

    /// <summary>The first few spots of the shuffled list come into play and show.</summary>
    public List<DiffItem> SelectFiveDiffs()
    {
        FindDiffItems();
        SelectedList = _diffItemList.Take(FindDiffSetting.DiffCount).ToList();
        foreach (var spot in SelectedList) spot.gameObject.SetActive(true);
        return SelectedList;
    }

    /// <summary>The twins of the chosen spots come into play here, touchable but not drawn.</summary>
    public void HideFiveDiffs(List<DiffItem> selected)
    {
        FindDiffItems();
        SelectedList = [];
        foreach (var spot in _diffItemList)
        {
            if (!selected.Exists(s => s.id == spot.id)) continue;
            spot.gameObject.SetActive(true);
            spot.Hide();
            SelectedList.Add(spot);
        }
    }
}
