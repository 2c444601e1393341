using System.Numerics;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.View.Buttons;
using Zelnora.View.Modals;

using static Zelnora.App.Autoplay.ScreenTargets;

namespace Zelnora.App.Autoplay;

/// <summary>
/// The bot's visits to the treasury: every few levels it goes there from the map, looks into the
/// chest and at the achievements, buys the cheapest next decor level it has the coins for, waits
/// for a short installation or pays to finish a long one, and goes back to the map.
/// </summary>
internal sealed class TreasuryPlayer(int visitEvery)
{
    /// <summary>An installation this short is waited out in the room; a longer one is paid for or left running.</summary>
    public const double WaitSeconds = 30;
    private const double VisitLimit = 120;
    // A player looks at what a window shows for a moment before closing it.
    private const double LookSeconds = 4;

    private int _resultsAtVisit;
    private bool _visited;
    private Visit? _visit;
    private object? _lookedAt;
    private double _lookUntil;

    private sealed class Visit(double started)
    {
        public readonly double Started = started;
        public bool Chest;
        public bool List;
        public bool Bought;
        public DecorDataStruct? Target;
        public bool Previewed;
        public double PreviewUntil;
    }

    /// <summary>A spot to tap for the treasury now; false when the bot has nothing to do here.</summary>
    public bool TryFind(LevelPlayer levels, out Vector2 screen, out object? what, out string label)
    {
        var results = levels.Results;
        screen = default;
        what = null;
        label = "";
        var root = KIVO.Core.MonoBase.game;
        if (root == null || root.blockingCanvas is { } blocker && blocker.gameObject.activeSelf) return false;
        // A scene change under way: its door was tapped already.
        if (ZelSceneManager.fadeCanvas is { activeSelf: true }) return false;
        var scene = World.Current.Scenes.GetActiveScene().name;
        if (scene == nameof(ZelSceneType.S12_Treasury)) return InRoom(root, results, out screen, out what, out label);
        _visit = null;
        // A returning player looks in on the treasury first; then every few levels.
        var due = results == 0 ? !_visited && ProfileManager.Profile.maxLevelIndex > 0 : results - _resultsAtVisit >= visitEvery;
        if (!due) return false;
        // Time for a visit: from a result screen the way home, then the door on the map.
        if (LevelPlayer.FindResult() is { } result)
        {
            if (levels.LastAskedFor || result.homeButton is not { } home || home.transform.localScale.Y < 0.99f) return false;
            return Button(home, out screen, out what, out label, "home, for the treasury");
        }
        if (scene != Zelnora.Logic.Levels.LevelManager.MainSceneName) return false;
        if (ScreenTargets.TopModal(skipToasts: true) != null) return false;
        foreach (var door in EngineObject.FindObjectsOfType<LoadSceneButton>())
            if (door.sceneType == ZelSceneType.S12_Treasury && door.isActiveAndEnabled && door.Interactable)
                return Button(door, out screen, out what, out label, "treasury");
        return false;
    }

    private bool InRoom(ZelGame root, int results, out Vector2 screen, out object? what, out string label)
    {
        screen = default;
        what = null;
        label = "";
        var room = TreasuryGame.Current;
        if (room == null || !room.initialized) return false;
        var now = World.Current.TimeState.UnscaledTime;
        var visit = _visit ??= new Visit(now);
        _resultsAtVisit = results;
        _visited = true;
        var top = ScreenTargets.TopModal(skipToasts: true);
        if (top is { } shown and not PopUpUpgradeProgress && Looking(shown, now)) return false;
        switch (top)
        {
            case TreasuryChestModal chest:
                visit.Chest = true;
                return FirstButton<CloseTreasuryModal>(chest, out screen, out what, out label, "close the chest");
            case AchievementModal list:
                visit.List = true;
                return Close(list, out screen, out what, out label);
            case PopupDecorEquip pop:
                return Level(pop, visit, out screen, out what, out label);
            case DecorInstantCancleModal work:
                return Work(root, work, out screen, out what, out label);
            case PopUpUpgradeProgress:
                break;
            case { } other:
                return Close(other, out screen, out what, out label);
        }
        var editing = TreasuryGame.Mode == TreasuryMode.Edit;
        if (root.worker is { state: Worker.State.working })
        {
            // The room finishes the work when its time is up; a long job is left to run.
            if (root.decorManager?.GetWorkerRemaining() <= WaitSeconds && now - visit.Started < VisitLimit) return false;
            return Leave(editing, out screen, out what, out label);
        }
        if (!visit.Chest && !editing && room.GetComponentInChildren<TreasuryChest>() is { } chestInRoom)
            return InWorld(chestInRoom.transform.position, chestInRoom, "the chest", out screen, out what, out label);
        if (!visit.List && !editing)
            foreach (var show in EngineObject.FindObjectsOfType<ShowLeaderboard>())
                if (show.isActiveAndEnabled) return Button(show, out screen, out what, out label, "achievements");
        if (!visit.Bought && now - visit.Started < VisitLimit && Cheapest(root) is { } target)
        {
            visit.Target = target;
            if (!editing) return EditButton(out screen, out what, out label);
            if (room.FindMarker(target.id) is { Shown: true } marker
                && InWorld(marker.transform.position, marker, "decor " + target.id, out screen, out what, out label))
                return true;
            // A marker out of reach is given up for this visit.
            visit.Bought = true;
        }
        return Leave(editing, out screen, out what, out label);
    }

    private bool Looking(object thing, double now)
    {
        if (!ReferenceEquals(thing, _lookedAt))
        {
            _lookedAt = thing;
            _lookUntil = now + LookSeconds;
        }
        return now < _lookUntil;
    }

    // The level window: the chosen level is turned over, then confirmed; anything else closes it.
    private static bool Level(PopupDecorEquip pop, Visit visit, out Vector2 screen, out object? what, out string label)
    {
        foreach (var button in pop._equipButtonList)
        {
            if (!button.isActiveAndEnabled || button.inTween || !button.Interactable || !ReferenceEquals(button.DecorDataStruct, visit.Target)) continue;
            if (button.bFlipped)
            {
                visit.Bought = true;
                if (!visit.Previewed)
                {
                    visit.Previewed = true;
                    visit.PreviewUntil = World.Current.TimeState.UnscaledTime + LookSeconds;
                }
                if (World.Current.TimeState.UnscaledTime < visit.PreviewUntil)
                {
                    screen = default;
                    what = null;
                    label = "";
                    return false;
                }
            }
            return Button(button, out screen, out what, out label, (button.bFlipped ? "buy " : "look at ") + visit.Target!.id + " level " + visit.Target.level);
        }
        visit.Bought = true;
        return Close(pop, out screen, out what, out label);
    }

    // Finish or cancel: a short job is waited out, a long one is finished for coins when the purse allows.
    private static bool Work(ZelGame root, DecorInstantCancleModal work, out Vector2 screen, out object? what, out string label)
    {
        var price = root.worker?.decorDataStruct.price ?? int.MaxValue;
        if (root.decorManager?.GetWorkerRemaining() > WaitSeconds && root.profile.coin >= price && work._instantButton is { inTween: false } instant)
            return Button(instant, out screen, out what, out label, instant.bFlipped ? "finish now" : "finish now?");
        return Close(work, out screen, out what, out label);
    }

    // The cheapest next level of any decor item that the purse can pay for.
    private static DecorDataStruct? Cheapest(ZelGame root)
    {
        DecorDataStruct? best = null;
        foreach (var item in ProfileManager.Profile.decorItemDatas ?? [])
        {
            var next = item.levelStructList.Find(l => !l.shipped);
            if (next == null || next.price > root.profile.coin) continue;
            if (best == null || next.price < best.price) best = next;
        }
        return best;
    }

    private bool Leave(bool editing, out Vector2 screen, out object? what, out string label)
    {
        if (editing) return EditButton(out screen, out what, out label);
        foreach (var back in EngineObject.FindObjectsOfType<BackToMap>())
            if (back.isActiveAndEnabled && back.Interactable) return Button(back, out screen, out what, out label, "back to the map");
        screen = default;
        what = null;
        label = "";
        return false;
    }

    private static bool EditButton(out Vector2 screen, out object? what, out string label)
    {
        foreach (var edit in EngineObject.FindObjectsOfType<EditModeButton>())
            if (edit.isActiveAndEnabled) return Button(edit, out screen, out what, out label, "edit mode");
        screen = default;
        what = null;
        label = "";
        return false;
    }

    private static bool FirstButton<T>(ModalWindow modal, out Vector2 screen, out object? what, out string label, string name) where T : KIVO.Common.KivButton
    {
        foreach (var b in modal.GetComponentsInChildren<T>())
            if (b.isActiveAndEnabled) return Button(b, out screen, out what, out label, name);
        screen = default;
        what = null;
        label = "";
        return false;
    }

    private static bool InWorld(Vector3 position, object thing, string name, out Vector2 screen, out object? what, out string label)
    {
        what = thing;
        label = name;
        return LevelPlayer.ScreenOf(position, out screen) && !LevelPlayer.OverInterface(screen);
    }
}
