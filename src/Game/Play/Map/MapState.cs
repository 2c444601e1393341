using Zelnora.Engine;

namespace Zelnora.Logic.Map;

/// <summary>
/// The map's class-wide state, kept with the running world so a test's fresh host starts with
/// no finger on the map.
/// </summary>
internal sealed class MapState
{
    public bool Selected;

    public static MapState Current => World.Current.GetService(static _ => new MapState());
}
