namespace Zelnora.Content.Skin;

/// <summary>The four button colours of the skin, from the strongest call to the quietest.</summary>
public enum ButtonStyle
{
    /// <summary>Saffron and gold: the one main action of a screen (play, buy, collect).</summary>
    Primary,
    /// <summary>Turquoise: other actions beside the main one.</summary>
    Secondary,
    /// <summary>Pomegranate: actions that lose something (quit the level, reset).</summary>
    Danger,
    /// <summary>Parchment: cancel, later, close.</summary>
    Plain,
}
