using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The question of the first start: whether to show how to play.</summary>
public class ShowTutorialModal : ModalWindow
{
}
