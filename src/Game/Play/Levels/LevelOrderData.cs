namespace Zelnora.Logic.Levels;

/// <summary>The level catalogue asset ("level-order-data"): every level, in play order.</summary>
public class LevelOrderData
{
    public const string ResourcePath = "level-order-data";

    /// <summary>The order of this list is the catalogue order.</summary>
    public List<LevelOrderItem> levelOrders = [];
}
