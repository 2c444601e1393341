using KIVO.Common;

namespace Zelnora.Platform;

/// <summary>Opens its web address outside the game, in the player's browser.</summary>
public sealed class OpenLinkUrl : KivButton
{
    /// <summary>Set on the object; empty opens nothing.</summary>
    public string link_ = "";

    public override void Pressed()
    {
        base.Pressed();
        if (link_.Length == 0) return;
        LinkOpener.Open(link_);
    }
}
