using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.View.Modals;

/// <summary>
/// The quest footer of a level: the row of quest labels, the hint button and the pause button.
/// The labels are made from one template, loaded the first time a footer needs it and kept.
/// </summary>
public class ZelInGameFooter : ModalWindow
{
    public const string QuestItemPath = "View/FooterQuestItems";

    // Class-wide for the run; kept with the world so each test host loads its own.
    private sealed class TemplateSlot
    {
        public FooterQuestItem? Template;
        public bool Warned;
    }

    private static TemplateSlot Slot => World.Current.GetService(static _ => new TemplateSlot());

    /// <summary>The row that holds the quest labels.</summary>
    public RectTransform? ContentTransform;

    /// <summary>The label template, or none (logged once) when the content lacks it.</summary>
    public static FooterQuestItem? QuestItemTemplate
    {
        get
        {
            var slot = Slot;
            if (slot.Template != null) return slot.Template;
            slot.Template = Resources.Load<GameObject>(QuestItemPath)?.GetComponent<FooterQuestItem>();
            if (slot.Template == null && !slot.Warned)
            {
                slot.Warned = true;
                Log(LogLevel.Error, "## No footer quest label at " + QuestItemPath);
            }
            return slot.Template;
        }
    }

    /// <summary>A new label at the end of the row; none without a row or a template.</summary>
    public FooterQuestItem? AddQuestItem()
    {
        var template = QuestItemTemplate;
        if (template == null || ContentTransform == null) return null;
        // The list reads from the right in Persian, like its words.
        if (ContentTransform.GetComponent<HorizontalLayoutGroup>() is { } row) row.reverseArrangement = UiText.IsRtl;
        var label = Instantiate(template, ContentTransform);
        label.gameObject.SetActive(true);
        return label;
    }

    /// <summary>Removes every label of the row.</summary>
    public void ClearQuestItems()
    {
        if (ContentTransform == null) return;
        for (var i = ContentTransform.childCount - 1; i >= 0; i--)
        {
            var child = ContentTransform.GetChild(i).gameObject;
            // Off at once, so labels made in the same frame are laid out without it.
            child.SetActive(false);
            Destroy(child);
        }
    }

    /// <summary>The labels of the row in order, hidden ones included.</summary>
    public List<FooterQuestItem> QuestItems()
    {
        var list = new List<FooterQuestItem>();
        if (ContentTransform == null) return list;
        for (var i = 0; i < ContentTransform.childCount; i++)
            if (ContentTransform.GetChild(i).GetComponent<FooterQuestItem>() is { } label && Alive(label.gameObject)) list.Add(label);
        return list;
    }
}
