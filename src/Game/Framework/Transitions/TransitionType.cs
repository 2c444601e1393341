namespace KIVO.KvSample.Scripts.Transitions;

/// <summary>The kind of animation a show or hide transition plays.</summary>
public enum TransitionType
{
    Slide = 0,
    Scale = 1,
    ScaleX = 2,
    ScaleY = 3,
    Fade = 4,
}
