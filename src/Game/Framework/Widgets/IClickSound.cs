using Scripts.KIV.Logic.Audio;

namespace KIVO.Common;

/// <summary>Where a button's click sound goes: the effects manager once the game root connects it.</summary>
internal interface IClickSound
{
    void PlayClick(SFXType sound);
}
