using System.Numerics;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Play.Runtime;

namespace Zelnora.Tests.Game.Play.Input;

[Collection(ProfileStoreCollection.Name)]
public sealed class SceneTapHoldTests : IDisposable
{
    private static readonly Vector2 DecoyAt = new(0, -1.5f);

    private readonly PlayRig _rig = new();
    private readonly HiddenObjectSimple _level;

    public SceneTapHoldTests()
    {
        _level = LevelKit.Level<HiddenObjectSimple>(0);
        LevelKit.Items<HiddenObjectSimpleItem>(_level, 20);
        LevelKit.Decoy(_level, DecoyAt);
        _rig.Start(_level);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void While_a_line_holds_play_taps_on_the_picture_find_and_miss_nothing_and_the_hint_waits()
    {
        _rig.Profile.hint = 3;
        _rig.TapItem(_level.CurrentQuestItems()[0]);
        _rig.Host.Frame();
        var combo = _level.comboModal!;
        Assert.Equal(2, combo.combo);
        var score = _level.LevelData.result.score;

        _rig.Root.PlayHeld = true;
        var asked = _level.CurrentQuestItems().First(i => !i.collectBehavior!.IsCollected);
        _rig.TapItem(asked);
        _rig.TapWorld(DecoyAt);
        _rig.Host.PressKey(KeyCode.H);
        _rig.Run(0.5);
        Assert.False(asked.collectBehavior!.IsCollected);
        Assert.Contains(asked, _level.CurrentQuestItems());
        Assert.Equal(score, _level.LevelData.result.score);
        Assert.Equal(0, _level.wrongCount);
        Assert.True(_level.perfect);
        Assert.Equal(3, _rig.Profile.hint);
        Assert.Equal(2, combo.combo);

        // The line gone, the same tap finds the item and the combo goes on.
        _rig.Root.PlayHeld = false;
        _rig.TapItem(asked);
        _rig.Host.Frame();
        Assert.True(asked.collectBehavior.IsCollected);
        Assert.True(_level.LevelData.result.score > score);
        Assert.Equal(3, combo.combo);
    }
}
