using Zelnora.Content.Levels;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;

namespace Zelnora.Content.Play;

/// <summary>
/// The levels: the catalogue asset "level-order-data" in play order, the content of every level
/// on demand, and the scenes of the three hidden-object modes (each empty: the level's content
/// brings its camera and picture).
/// </summary>
public sealed class LevelContent : IContentSet
{
    public static readonly IReadOnlyList<ZelSceneType> ModeScenes =
        [ZelSceneType.S04_HiddenObjectSimple, ZelSceneType.S05_HiddenObjectSubjective, ZelSceneType.S06_HiddenObjectFind25];

    public void Install(ContentContext context)
    {
        context.Resources.Register(LevelOrderData.ResourcePath, OrderData);
        context.Resources.AddProvider(new LevelContentProvider(context.Resources));
        foreach (var scene in ModeScenes)
            if (!context.World.Scenes.IsRegistered(scene.ToString()))
                context.World.Scenes.Register(scene.ToString(), static _ => { });
    }

    /// <summary>The catalogue: every playable level of the plan, indices 0, 1, 2 … in order.</summary>
    public static LevelOrderData OrderData() => new()
    {
        levelOrders = LevelCatalogPlan.LevelDatas().Select(static d => new LevelOrderItem { levelData = d }).ToList(),
    };
}
