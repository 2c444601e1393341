using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>The list of achievements with the ones unlocked so far.</summary>
public class AchievementModal : ModalWindow
{
}
