namespace Zelnora.Logic.Gameplay;

/// <summary>The drag of the map: a plain drag, placed on the map in its scene.</summary>
public class MapDragGesture : SimpleDragGesture
{
}
