namespace Zelnora.Engine;

/// <summary>
/// Moves the world's mixer on once a frame, before anything updates, so a sound's playing flag
/// and time are current when game code reads them. Hosts that set a mixer call <see cref="Ensure"/>;
/// every audio source does too, so a host that forgets still gets it.
/// </summary>
public sealed class AudioSystem
{
    private AudioSystem(World world) => world.AddSystem(FramePhase.EarlyUpdate, Tick, -100);

    public static AudioSystem Ensure(World world) => world.GetService(static w => new AudioSystem(w));

    // Sound plays in real time: a slowed or paused game does not stretch it.
    private static void Tick(World world) => world.Mixer?.Update(world.TimeState.UnscaledDeltaTime);
}
