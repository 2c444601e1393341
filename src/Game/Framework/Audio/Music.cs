namespace Scripts.KIV.Logic.Audio;

/// <summary>A sound that counts as music: it takes the music volume and, where one track plays at a time, stops other music.</summary>
public abstract class Music<T> : Sound<T> where T : struct, Enum
{
    public override bool isMusic => true;
}
