namespace Zelnora.Content.Skin;

/// <summary>How a button shows its state; each state changes shape and lightness, not only colour.</summary>
public enum ButtonLook
{
    Normal,
    /// <summary>Darker, sunk 2 px, with a shorter shadow.</summary>
    Pressed,
    /// <summary>Greyed, flat and without the highlight; its label stays readable.</summary>
    Disabled,
}
