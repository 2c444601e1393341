using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The result of a finished level: score, star, trophy, coins and the way on.</summary>
public class GameResultModal : ModalWindow
{
}
