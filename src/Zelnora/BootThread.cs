using System.Runtime.ExceptionServices;
using Zelnora.Engine;

namespace Zelnora.App;

/// <summary>
/// Makes a world and sets it up (settings, content, the first scene) on a thread of its own
/// while the main thread opens the window, so the first frame follows the window instead of
/// waiting behind it. The main thread touches the world only after <see cref="Join"/>.
/// </summary>
internal sealed class BootThread
{
    // Scene builds nest deeply; give the thread the main thread's room.
    private const int StackBytes = 16 * 1024 * 1024;

    private readonly Thread _thread;
    private World? _world;
    private ExceptionDispatchInfo? _failure;

    public BootThread(Func<World> makeWorld, Action<World> boot)
    {
        _thread = new Thread(() => Run(makeWorld, boot), StackBytes) { Name = "boot", IsBackground = true };
    }

    public void Start() => _thread.Start();

    private void Run(Func<World> makeWorld, Action<World> boot)
    {
        try
        {
            _world = makeWorld();
            _world.TakeOver();
            boot(_world);
        }
        catch (Exception e)
        {
            _failure = ExceptionDispatchInfo.Capture(e);
        }
        finally
        {
            _world?.HandOver();
        }
    }

    /// <summary>Waits for the set-up and hands the world to the calling thread; a failure of the set-up is thrown here.</summary>
    public World Join()
    {
        _thread.Join();
        if (_world == null)
        {
            _failure?.Throw();
            throw new InvalidOperationException("the set-up made no world");
        }
        _world.TakeOver();
        _failure?.Throw();
        // Nothing may have started a sound before the device was open: it would stay silent.
        if (_world.Mixer != null) Debug.LogWarning(">> a sound was started before the sound device was open and stays silent");
        return _world;
    }
}
