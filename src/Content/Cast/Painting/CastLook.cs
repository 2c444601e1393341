using SkiaSharp;

namespace Zelnora.Content.Cast.Painting;

/// <summary>
/// One member of the cast, painted in figure units: the middle of the head at (0, 0), the face
/// 92 units tall, shoulders near y = 80, the knees near y = 400 and the feet near y = 560.
/// Avatars, portraits and the cinematic scenes all paint the same figure at different scales
/// and crops, so a character looks the same wherever it appears.
/// </summary>
internal abstract class CastLook
{
    /// <summary>The folder name of the character under the cast's sprite folder.</summary>
    public abstract string Id { get; }
    public abstract FaceStyle Face { get; }
    /// <summary>Inner and outer colour of the avatar's round backdrop.</summary>
    public abstract (SKColor Inner, SKColor Outer) Backdrop { get; }
    /// <summary>Top of the headwear or hair (for framing).</summary>
    public virtual float HeadTop => -70f;

    /// <summary>Paints the whole figure; the mouth is the only part that changes between talking frames.</summary>
    public void Paint(SKCanvas c, MouthShape mouth, bool fullLength)
    {
        Behind(c, fullLength);
        Body(c, fullLength);
        FacePainter.Neck(c, Face, NeckHalfWidth);
        Collar(c);
        FacePainter.Face(c, Face);
        UnderMouth(c);
        FacePainter.Mouth(c, Face, mouth);
        OverMouth(c);
        Head(c);
        Front(c, fullLength);
    }

    protected virtual float NeckHalfWidth => 14f;

    /// <summary>What is behind the body: long hair, the back of a scarf.</summary>
    protected virtual void Behind(SKCanvas c, bool fullLength) { }

    /// <summary>Clothes, arms and hands; legs and feet only for a full-length figure.</summary>
    protected abstract void Body(SKCanvas c, bool fullLength);

    /// <summary>A neckline or collar over the neck.</summary>
    protected virtual void Collar(SKCanvas c) { }

    /// <summary>A beard (the mouth shows through it).</summary>
    protected virtual void UnderMouth(SKCanvas c) { }

    /// <summary>A moustache over the upper lip.</summary>
    protected virtual void OverMouth(SKCanvas c) { }

    /// <summary>Hair and headwear.</summary>
    protected abstract void Head(SKCanvas c);

    /// <summary>Anything in front of everything (a held map, jewellery over the scarf).</summary>
    protected virtual void Front(SKCanvas c, bool fullLength) { }
}
