/*
 * Keeps one row in step with its item: assigning the item, enabling the row, a language change or
 * an unlock event each lead to Refresh, which redraws everything from the item. Subscriptions last
 * only while the row is enabled, and a flag keeps them paired.
 */
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;
using Zelnora.Platform;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>One achievement in the list: its badge, title and description; faded until earned.</summary>
public class AchievementItemView : MonoBase
{
    public const float LockedAlpha = 0.3f;

    public Image? image;
    public Text? titleText;
    public Text? descriptionText;
    public GameObject? check;
    private AchievemenItem? item;
    private bool _listening;

    public AchievemenItem? Item
    {
        get => item;
        set
        {
            item = value;
            Refresh();
        }
    }

    protected override void OnEnable()
    {
        if (!_listening)
        {
            global::AchievementManager.AchievementUnlockedEvent += OnUnlocked;
            Localization.LanguageChanged += Refresh;
            _listening = true;
        }
        Refresh();
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        global::AchievementManager.AchievementUnlockedEvent -= OnUnlocked;
        Localization.LanguageChanged -= Refresh;
        _listening = false;
    }

    /// <summary>
    /// A flag copied as true would make the clone's OnEnable skip subscribing, so it starts false.
    /// </summary>
    protected override void OnCloned() => _listening = false;

    public void Refresh()
    {
        // A row can be enabled before it gets its item; the Item setter draws it later.
        if (item == null) return;
        if (image != null) image.sprite = item.thumbnail;
        UiText.Show(titleText, Localization.Get(item.title));
        UiText.Show(descriptionText, Localization.Get(item.description));
        var side = UiText.IsRtl ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
        if (titleText != null) titleText.alignment = side;
        if (descriptionText != null) descriptionText.alignment = side;
        var group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        group.alpha = item.unlocked ? 1f : LockedAlpha;
        check?.SetActive(item.unlocked);
    }

    private void OnUnlocked(AchievemenItem unlocked)
    {
        // The event reaches every listening row, so each one picks out its own achievement by id.
        if (item == null || unlocked.id != item.id) return;
        item = unlocked;
        Refresh();
    }
}
