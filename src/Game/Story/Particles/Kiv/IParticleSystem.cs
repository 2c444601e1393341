namespace KivParticles.ParticleSystem;

/// <summary>What an emitter offers the game: a play cycle, a step per frame and a soft stop.</summary>
public interface IParticleSystem
{
    void onPlayUpdate();
    void Play();
    void onPlayStop();
}
