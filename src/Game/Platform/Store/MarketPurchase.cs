namespace Zelnora.Platform.Store;

/// <summary>A completed market purchase: the item's id, the market's payload, and its extra texts (the order id among them).</summary>
public delegate void MarketPurchase(string itemId, string payload, IReadOnlyDictionary<string, string> extra);
