using KIVO.Window;

namespace Zelnora.Content.Views;

/// <summary>Where each modal's template lives: "View/Modals/" and its type's name; the confirm dialog's is "ConfirmModal".</summary>
public static class ModalPaths
{
    public const string Folder = "View/Modals/";

    public static string For(ModalType type) => WindowManager<KIVO.KvSample.Scripts.WindowType>.ModalPath(type);
}
