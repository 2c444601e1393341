using KIVO.Core;

namespace Zelnora.Logic.Gameplay;

/// <summary>Marks the opening cinematic's scene; it does nothing of its own.</summary>
public class OpenningCinematic : MonoBase
{
}
