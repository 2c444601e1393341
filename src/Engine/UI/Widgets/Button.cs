namespace Zelnora.Engine.UI;

/// <summary>A control that runs <see cref="onClick"/> when pressed and released over it without dragging away.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>What a button runs when clicked.</summary>
    public sealed class ButtonClickedEvent : UIEvent { }

    public ButtonClickedEvent onClick { get; set; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        Press();
    }

    private void Press()
    {
        if (!IsActive() || !IsInteractable()) return;
        onClick.Invoke();
    }
}
