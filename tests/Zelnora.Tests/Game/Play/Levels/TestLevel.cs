using Zelnora.Logic.Levels;

namespace Zelnora.Tests.Game.Play.Levels;

/// <summary>Level content that only counts its starts.</summary>
internal sealed class TestLevel : Level
{
    public int inits;

    public override bool Init()
    {
        inits++;
        return true;
    }
}
