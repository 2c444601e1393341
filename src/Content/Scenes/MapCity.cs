using System.Numerics;

namespace Zelnora.Content.Scenes;

/// <summary>A city's vignette on the paper map: its centre and radius in map pixels (y down from the top edge).</summary>
public readonly record struct MapCity(string City, Vector2 Centre, float Radius);
