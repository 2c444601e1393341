using Zelnora.Content.Cast;
using Zelnora.Content.Cinematics;
using Zelnora.Content.Scenes;
using Zelnora.Content.Treasury;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Content.Startup;

/// <summary>
/// The large pictures the scenes of a first start show on every visit: the cinematics' frames,
/// the map and the treasury room. A scene's pictures are decoded on workers from the record of its last visit; on a
/// first start there is none yet, and reading these on the main thread made the first visits of
/// the opening cinematic and the map the longest frames of the run.
/// </summary>
public static class FirstVisits
{
    public static IEnumerable<(string scene, IReadOnlyList<string> pictures)> All()
    {
        yield return (nameof(ZelSceneType.S14_Cinematic01), Cinematic(CinematicScript.Intro));
        yield return (nameof(ZelSceneType.S15_Cinematic02), Cinematic(CinematicScript.Outro));
        yield return (nameof(ZelSceneType.S03_MainScene), [MapLayout.SpritePath]);
        yield return (nameof(ZelSceneType.S12_Treasury), Treasury());
    }

    public static void Expect(ScenePictureLog record)
    {
        foreach (var (scene, pictures) in All()) record.Expect(scene, pictures);
    }

    // The room, its chest and marker, and every level of every decor item (the room holds them all while it is up).
    private static IReadOnlyList<string> Treasury() =>
    [
        TreasuryRoomContent.Backdrop, TreasuryRoomContent.ChestPicture, TreasuryRoomContent.MarkerPicture,
        .. DecorCatalog.Items.SelectMany(t => Enumerable.Range(0, DecorCatalog.Levels).Select(l => TreasuryRoomContent.PicturePath(t, l))),
    ];

    private static IReadOnlyList<string> Cinematic(string name) =>
        [CinematicPlayerScenes.CaptionBand, .. CinematicScript.For(name).Select(f => f.Sprite)];
}
