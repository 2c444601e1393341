using Zelnora.Content.Cast;
using Zelnora.Content.Cinematics;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Content.Startup;

/// <summary>
/// The large pictures the scenes of a first start show on every visit: the cinematics' frames
/// and the map. A scene's pictures are decoded on workers from the record of its last visit; on a
/// first start there is none yet, and reading these on the main thread made the first visits of
/// the opening cinematic and the map the longest frames of the run.
/// </summary>
public static class FirstVisits
{
    public static IEnumerable<(string scene, IReadOnlyList<string> pictures)> All()
    {
        yield return (nameof(ZelSceneType.S14_Cinematic01), Cinematic(CinematicScript.Intro));
        yield return (nameof(ZelSceneType.S15_Cinematic02), Cinematic(CinematicScript.Outro));
        yield return (nameof(ZelSceneType.S03_MainScene), [MapLayout.SpritePath, MapLayout.GreySpritePath]);
    }

    public static void Expect(ScenePictureLog record)
    {
        foreach (var (scene, pictures) in All()) record.Expect(scene, pictures);
    }

    private static IReadOnlyList<string> Cinematic(string name) =>
        [CinematicPlayerScenes.CaptionBand, .. CinematicScript.For(name).Select(f => f.Sprite)];
}
