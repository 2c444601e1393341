using Zelnora.Content.Levels;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;

namespace Zelnora.Content.Play.MiniGames;

/// <summary>
/// The scenes of the three mini-games (each empty: the level's content brings its camera and
/// pictures) and the building of their levels' content from the catalogue entry.
/// </summary>
public sealed class MiniGameContent : IContentSet
{
    public static readonly IReadOnlyList<ZelSceneType> ModeScenes =
        [ZelSceneType.S07_TwoPair, ZelSceneType.S08_Puzzle, ZelSceneType.S09_FindDiff];

    public void Install(ContentContext context)
    {
        foreach (var scene in ModeScenes)
            if (!context.World.Scenes.IsRegistered(scene.ToString()))
                context.World.Scenes.Register(scene.ToString(), static _ => { });
    }

    /// <summary>Whether the entry is a mini-game level; if so, its content object.</summary>
    public static bool TryBuild(LevelEntry entry, out GameObject? content)
    {
        content = entry.Mode switch
        {
            GameMode.FindDifference => FindDiffContentBuilder.Build(entry),
            GameMode.TwoPair => TwoPairContentBuilder.Build(entry),
            GameMode.Puzzle => PuzzleContentBuilder.Build(entry),
            _ => null,
        };
        return content != null;
    }
}
