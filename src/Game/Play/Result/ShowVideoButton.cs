using KIVO.Common;
using KivVideoAds;

namespace Zelnora.View.Buttons;

/// <summary>The result's video button: a video that doubles the level's coins.</summary>
public class ShowVideoButton : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        game?.ShowRewardedVideo(nameof(AdType.DoubleScore));
    }
}
