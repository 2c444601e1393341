namespace Zelnora.Logic.Gameplay;

// The root answers what hints ask of it with its own members of the same names.
public partial class ZelGame : IHintHost
{
    bool IHintHost.turboMode => turboMode;
}
