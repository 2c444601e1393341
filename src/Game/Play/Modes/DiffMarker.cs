using KIVO.Core;

namespace Zelnora.Logic.Gameplay;

/// <summary>The ring put on a found difference, on both pictures.</summary>
public class DiffMarker : MonoBase
{
}
