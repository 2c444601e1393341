using Zelnora.Engine;

namespace Zelnora.Tests.Engine.Physics;

/// <summary>Sets a freshly added component up inline.</summary>
internal static class ColliderSetup
{
    public static T With<T>(this T c, Action<T> set) where T : Component
    {
        set(c);
        return c;
    }
}
