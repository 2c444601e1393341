namespace Zelnora.Engine.Tweening;

/// <summary>One entry of a sequence's timeline: a tween, or a callback, at a start time.</summary>
internal struct SequenceItem
{
    public float Start;
    public Tween? Tween;
    public Action? Callback;
}
