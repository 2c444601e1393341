/*
 * Holds one image per speaker and lets SetAvatar choose which of them avatarImage refers to; the
 * choice moves only that reference and neither shows nor hides an image.
 */
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Text = Zelnora.Engine.UI.Text;

namespace KivDialogSystem.Scripts;

/// <summary>A hand-laid dialog line on a scroll, showing one of five speakers' pictures.</summary>
public sealed class DialogElement : Component
{
    public enum Character
    {
        Zelnora = 0,
        Sinbad = 1,
        Alibaba = 2,
        Sita = 3,
        Gharoon = 4,
    }

    public Text? text;
    public Image? scrollImage;
    public Image? zelnoraImage;
    public Image? sinbadImage;
    public Image? alibabaImage;
    public Image? sitaImage;
    public Image? gharoonImage;
    public Image? avatarImage;

    public void SetAvatar(Character character)
    {
        // An unset image gives null without an error, while a value outside the enum, such as 5,
        // throws before the assignment, so avatarImage keeps its earlier value.
        avatarImage = character switch
        {
            Character.Zelnora => zelnoraImage,
            Character.Sinbad => sinbadImage,
            Character.Alibaba => alibabaImage,
            Character.Sita => sitaImage,
            Character.Gharoon => gharoonImage,
            _ => throw new ArgumentOutOfRangeException(nameof(character), character, null),
        };
    }
}
