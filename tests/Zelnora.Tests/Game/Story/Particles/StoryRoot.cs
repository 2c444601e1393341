using KivParticles;
using Zelnora.Engine;

namespace Zelnora.Tests.Game.Story.Particles;

/// <summary>A bare game root for service tests: hosts routines and parents the services' layers.</summary>
internal sealed class StoryRoot : KIVO.Common.Game
{
    public override void OnLoadAll() { }

    public static StoryRoot Make()
    {
        var root = new GameObject("root").AddComponent<StoryRoot>();
        KivParticleManager.game = root;
        return root;
    }
}
