namespace Zelnora.Content.Audio.Synthesis;

/// <summary>
/// A dastgah or avaz as a seven-note scale in cents from its tonic, with the koron (a
/// three-quarter step) where the mode has one, and the note a melody leans on (its shahed).
/// The cents are the usual practical values; players bend them, and so may we.
/// </summary>
internal sealed record PersianMode(string Name, int[] Cents, int Shahed)
{
    public static readonly PersianMode Shur = new("Shur", [0, 150, 300, 500, 700, 800, 1000], 3);
    public static readonly PersianMode AbuAta = new("Abu Ata", [0, 150, 300, 500, 700, 800, 1000], 1);
    public static readonly PersianMode Dashti = new("Dashti", [0, 150, 300, 500, 650, 800, 1000], 4);
    public static readonly PersianMode Afshari = new("Afshari", [0, 200, 300, 500, 650, 800, 1000], 2);
    public static readonly PersianMode BayatTork = new("Bayat-e Tork", [0, 200, 400, 500, 700, 900, 1050], 2);
    public static readonly PersianMode Homayun = new("Homayun", [0, 150, 400, 500, 700, 800, 1000], 3);
    public static readonly PersianMode Esfahan = new("Bayat-e Esfahan", [0, 200, 300, 500, 700, 850, 1100], 2);
    public static readonly PersianMode Segah = new("Segah", [0, 150, 350, 500, 650, 850, 1000], 0);
    public static readonly PersianMode Chahargah = new("Chahargah", [0, 150, 400, 500, 700, 850, 1100], 4);
    public static readonly PersianMode Mahur = new("Mahur", [0, 200, 400, 500, 700, 900, 1100], 4);
    public static readonly PersianMode RastPanjgah = new("Rast-Panjgah", [0, 200, 400, 500, 700, 900, 1000], 2);
    public static readonly PersianMode Nava = new("Nava", [0, 200, 300, 500, 700, 850, 1000], 3);

    /// <summary>The frequency of a scale degree; degree 7 is the octave, -1 the note below the tonic.</summary>
    public float Hz(float tonic, int degree)
    {
        var octave = (int)Math.Floor(degree / 7.0);
        var step = degree - octave * 7;
        var cents = Cents[step] + 1200 * octave;
        return tonic * (float)Math.Pow(2, cents / 1200.0);
    }
}
