using Zelnora.Engine;

namespace Zelnora.Tests.Engine.Tweening;

/// <summary>A headless host stepping 1/8 s a frame (exact in binary), past its odd-sized first frame.</summary>
internal static class TweenHost
{
    public const float Step = 0.125f;

    public static HeadlessHost Make()
    {
        var host = new HeadlessHost(step: Step);
        host.Frame();
        return host;
    }

    /// <summary>Runs exactly the frames that make up <paramref name="seconds"/>.</summary>
    public static void Run(this HeadlessHost host, float seconds) => host.Frames((int)MathF.Round(seconds / Step));
}
