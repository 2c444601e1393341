namespace Zelnora.Engine.Rendering;

/// <summary>
/// The game's drawing layers, back to front. A layer's id and value are both its place in
/// <see cref="layers"/>, so code may store either.
/// </summary>
public readonly struct SortingLayer
{
    private static readonly string[] Names = ["Default", "Background", "Middle", "Foreground", "Items", "Effects", "UI"];

    private SortingLayer(int index)
    {
        id = index;
        value = index;
    }

    public int id { get; }
    public int value { get; }
    public string name => Names[id];

    /// <summary>All layers in drawing order (a fresh array).</summary>
    public static SortingLayer[] layers
    {
        get
        {
            var a = new SortingLayer[Names.Length];
            for (var i = 0; i < a.Length; i++) a[i] = new SortingLayer(i);
            return a;
        }
    }

    public static int Count => Names.Length;

    /// <summary>The id of a layer by name (exact letters), or -1 when there is none.</summary>
    public static int NameToID(string? layerName)
    {
        for (var i = 0; i < Names.Length; i++)
            if (Names[i] == layerName) return i;
        return -1;
    }

    /// <summary>The name of a layer, or "" for an id that is not a layer.</summary>
    public static string IDToName(int layerId) => IsValid(layerId) ? Names[layerId] : "";

    public static bool IsValid(int layerId) => layerId >= 0 && layerId < Names.Length;

    public static int GetLayerValueFromID(int layerId) => IsValid(layerId) ? layerId : 0;

    public static int GetLayerValueFromName(string? layerName) => Math.Max(0, NameToID(layerName));

    public override string ToString() => name;
}
