namespace KIVO.Extentions.Transform;

/// <summary>The side an object slides in from or out to.</summary>
public enum SlideDirection
{
    Right = 0,
    Left = 1,
    Top = 2,
    Bottom = 3,
}
