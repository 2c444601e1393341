namespace KIVO.Extentions.Transform;

/// <summary>How <see cref="TransformHelpers"/> brings an element in or takes it out.</summary>
public enum TransitionEffect
{
    Slide = 0,
    Scale = 1,
    Fade = 2,
}
