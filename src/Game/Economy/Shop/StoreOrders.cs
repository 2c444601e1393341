using Zelnora.Engine;

namespace Zelnora.Logic.Shop;

/// <summary>
/// The orders already credited, kept in the key-value store: a market may deliver one purchase
/// twice (a retry, a replay on the next start), and each order pays once.
/// </summary>
public static class StoreOrders
{
    public const string KeyPrefix = "storeOrder:";

    /// <summary>Longer ids are no market's: they are refused rather than kept.</summary>
    public const int MaxOrderIdLength = 128;

    public static bool IsValid(string? orderId) =>
        !string.IsNullOrWhiteSpace(orderId) && orderId.Length <= MaxOrderIdLength && !orderId.Any(char.IsControl);

    public static bool IsCredited(string orderId) => World.Current.Prefs.HasKey(KeyPrefix + orderId);

    /// <summary>Marks the order credited and writes the store; false when the write failed (logged by the store).</summary>
    public static bool Remember(string orderId)
    {
        var prefs = World.Current.Prefs;
        prefs.SetInt(KeyPrefix + orderId, 1);
        return prefs.Save();
    }
}
