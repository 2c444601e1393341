namespace KIVO.Window;

/// <summary>The buttons a modal offers, as flags.</summary>
[Flags]
public enum ModalButtonType
{
    Noone = 1,
    Ok = 16,
    Cancle = 256,
    Close = 4096,
}
