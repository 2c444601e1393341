using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The glowing gem after a first trophy; opening it reveals the collectible inside.</summary>
public class GlowingGemModal : ModalWindow
{
}
