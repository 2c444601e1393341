using Zelnora.Engine.Rendering;

namespace KivDialogSystem.Scripts;

/// <summary>The speaker's pictures: more than one makes it talk, at <see cref="Fps"/> pictures a second (0: still).</summary>
public sealed class AvatarData
{
    public AvatarData(List<Sprite>? talkSprites, int fps = 30)
    {
        TalkSprites = talkSprites;
        Fps = fps;
    }

    public List<Sprite>? TalkSprites;
    public int Fps;
}
