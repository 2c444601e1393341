using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The short count-down after too many quick wrong taps, while the level waits.</summary>
public class WaitTheFuck : ModalWindow
{
}
