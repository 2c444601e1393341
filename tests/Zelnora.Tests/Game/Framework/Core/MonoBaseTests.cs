/*
 * Tests the log lines written through MonoBase and the shared game root it holds. Both the clock
 * and the root are static, so the constructor fixes the time before each test and Dispose resets
 * the state afterwards; without that, the expected timestamps would vary and later tests would
 * inherit the fixed clock.
 */
using KIVO.Core;
using Zelnora.Engine;
using static KIVO.Core.MonoBase;

namespace Zelnora.Tests.Game.Framework.Core;

public sealed class MonoBaseTests : IDisposable
{
    private sealed class Probe : MonoBase;

    public MonoBaseTests() => MonoBase.Clock = () => new DateTime(2024, 3, 9, 21, 5, 7);

    public void Dispose() => MonoBase.ResetForTests();

    [Theory]
    [InlineData(LogLevel.Verbos, LogSeverity.Info, "[21:05:07][Verbos] hello")]
    [InlineData(LogLevel.Info, LogSeverity.Info, "[21:05:07][Info] hello")]
    [InlineData(LogLevel.Warning, LogSeverity.Warning, "[21:05:07][Warning] hello")]
    [InlineData(LogLevel.Error, LogSeverity.Error, "[21:05:07][Error] hello")]
    public void A_line_carries_time_level_and_message_at_the_matching_severity(LogLevel level, LogSeverity severity, string line)
    {
        using var log = Debug.Capture();
        MonoBase.Log(level, "hello");
        Assert.Equal([(severity, line)], log.Lines);
    }

    /// <summary>
    /// The valid levels are 0 to 3, so these are the nearest values on either side. The exception
    /// must come before anything is written.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void A_level_outside_the_four_is_a_programming_error(int level)
    {
        using var log = Debug.Capture();
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => MonoBase.Log((LogLevel)level, "x"));
        Assert.Equal("level", e.ParamName);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_one_argument_log_uses_the_component_level_and_the_root_is_per_world()
    {
        _ = new HeadlessHost();
        var probe = new GameObject("p").AddComponent<Probe>();
        probe.logLevel = LogLevel.Warning;
        using (var log = Debug.Capture())
        {
            // Any object can be passed: 42 is turned into text and logged at the level set on the
            // component, not at a default.
            probe.Log(42);
            Assert.Equal([(LogSeverity.Warning, "[21:05:07][Warning] 42")], log.Lines);
        }

        // Kept inactive: the root is only assigned here, not started.
        var rootObject = new GameObject("root");
        rootObject.SetActive(false);
        var root = rootObject.AddComponent<Zelnora.Logic.Gameplay.ZelGame>();
        MonoBase.game = root;
        Assert.Same(root, MonoBase.game);
        // Creating another host is enough to drop the root; no explicit clearing is involved.
        _ = new HeadlessHost();
        Assert.Null(MonoBase.game);
    }
}
