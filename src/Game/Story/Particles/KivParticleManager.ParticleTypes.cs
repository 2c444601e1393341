namespace KivParticles;

public sealed partial class KivParticleManager
{
    /// <summary>The effects the service plays; each names its template "particles/" + the name.</summary>
    public enum ParticleTypes
    {
        coin = 0,
        rain = 1,
        hint = 2,
        correct = 3,
        celebrate = 4,
    }
}
