/*
 * Checks that the root refuses a tutorial until the host has run, then accepts one and reports its
 * end to the caller exactly once per call.
 */
using TutorialSystem.Scripts;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Game;
using Page = TutorialSystem.Scripts.TutorialManager.TutorialType;

namespace Zelnora.Tests.Game.Story.Tutorials;

[Collection(ProfileStoreCollection.Name)]
public sealed class ZelGameTutorialTests : IDisposable
{
    private readonly RootRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_root_starts_a_tutorial_only_once_its_service_is_ready_and_calls_back_when_it_ends()
    {
        var root = new GameObject("ZelGame").AddComponent<ZelGame>();
        var calls = 0;
        Assert.False(root.ShowTutorial(Page.MainMenu, () => calls++));
        // A refused start must leave nothing in this static callback, or a later tutorial's end
        // could run it.
        Assert.Null(TutorialManager.onTutprialComplete);

        _rig.Host.RunFor(2.0);
        Assert.True(root.tutorialManager!.Ready);
        Assert.Same(root.transform, root.tutorialManager.tutorialCanvas!.transform.parent);
        // No screen of this world carries marks: it ends within the call and calls back once.
        Assert.True(root.ShowTutorial(Page.GameResult, () => calls++));
        Assert.Equal(1, calls);
        Assert.False(root.tutorialManager.Running);
        // Adding 10 tells the callbacks apart: 1 + 10 gives 11, whereas running the earlier one
        // again as well would give 12.
        Assert.True(root.ShowTutorial(Page.GameResult, () => calls += 10));
        Assert.Equal(11, calls);
    }
}
