namespace KIVO.Window;

/// <summary>A modal with no behaviour of its own: a panel whose content does the work.</summary>
public class CustomModal : ModalWindow
{
}
