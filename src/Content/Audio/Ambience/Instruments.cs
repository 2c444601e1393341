using Zelnora.Content.Audio.Synthesis;

namespace Zelnora.Content.Audio.Ambience;

/// <summary>The players of the loops, as note voices at a sample rate.</summary>
internal static class Instruments
{
    public static NoteVoice Santur(int rate) => (hz, s, v, r) => PluckedString.Render(rate, hz, s, StringTone.Santur, r, v);

    public static NoteVoice Tar(int rate) => (hz, s, v, r) => PluckedString.Render(rate, hz, s, StringTone.Tar, r, v);

    /// <summary>A slow tar: softer plectrum, notes left to ring.</summary>
    public static NoteVoice SoftTar(int rate) =>
        (hz, s, v, r) => PluckedString.Render(rate, hz, s, StringTone.Tar with { Brightness = 0.55f, Decay = 2.2f }, r, v);

    /// <summary>Plucked and stopped at once: a playful pizzicato.</summary>
    public static NoteVoice PizzicatoTar(int rate) =>
        (hz, s, v, r) => PluckedString.Render(rate, hz, Math.Min(s, 0.35f), StringTone.Tar with { Decay = 0.6f }, r, v);

    public static NoteVoice Harp(int rate) => (hz, s, v, r) => PluckedString.Render(rate, hz, s, StringTone.Harp, r, v);

    public static NoteVoice Ney(int rate) => (hz, s, v, r) => WindVoices.Ney(rate, hz, Math.Max(0.2f, s - 0.3f), r, v);

    public static NoteVoice Brass(int rate) => (hz, s, v, r) => WindVoices.Brass(rate, hz, Math.Max(0.3f, s - 0.4f), r, v);

    /// <summary>A wooden-keyed marimba: warm, with the hollow ring of its gourds.</summary>
    public static NoteVoice Marimba(int rate) => (hz, _, v, _) => Scaled(Modal.Wood(rate, hz, 0.28f, 0.2f), v);

    public static NoteVoice Celesta(int rate) => (hz, _, v, _) => Scaled(Modal.Bar(rate, hz, 0.9f), v);

    public static NoteVoice Bells(int rate) => (hz, _, v, _) => Scaled(Modal.Bell(rate, hz, 1.6f, 0.8f), v);

    /// <summary>Bells slightly out of true, ringing long: wrong in the way a witch's room should be.</summary>
    public static NoteVoice EerieBells(int rate) => (hz, _, v, r) =>
    {
        Span<Partial> p =
        [
            new(hz, 1f, 2.2f),
            new(hz * 1.013f, 0.7f, 2.2f),
            new(hz * 2.37f, 0.35f, 1.2f),
            new(hz * 3.11f * r.Range(0.99f, 1.01f), 0.2f, 0.8f),
            new(hz * 4.6f, 0.08f, 0.4f),
        ];
        return Scaled(Modal.Render(rate, p, 4.5f), v);
    };

    private static float[] Scaled(float[] buffer, float gain)
    {
        Mix.Scale(buffer, gain);
        return buffer;
    }
}
