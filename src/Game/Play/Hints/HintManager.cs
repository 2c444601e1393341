using System.Numerics;
using KivParticles;
using KIVO.Common;
using KIVO.Core;
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Levels;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// Spends a hint on the running level. What the hint does is the mode's: a hidden-object hint
/// points at a listed item, a difference hint finds the next difference, a puzzle hint puts a
/// piece in its place, a pairs hint takes half the single pictures away. A glitter flies from
/// the hint button to the place of interest.
/// </summary>
public static class HintManager
{
    /// <summary>Seconds the glitter takes from the button to its target.</summary>
    public const float FlightSeconds = 1f;

    /// <summary>A pairs hint lights up at most this many of the pictures it takes away.</summary>
    public const int PairGlitters = 4;

    /// <summary>The item the last hidden-object hint pointed at, or none.</summary>
    public static LevelItem? hintItem { get; private set; }

    /// <summary>
    /// Spends one hint on the running level, the glitter starting at the button's screen point;
    /// false when nothing was spent (no level, the level is over, or no hint left).
    /// </summary>
    public static bool Hint(Vector2 buttonScreen)
    {
        var host = IHintHost.Current;
        var level = host?.levelManager?.CurrentLevel;
        if (host == null || level == null || !EngineObject.Alive(level) || level.IsFinishing) return false;
        var mode = ModeOf(level);
        if (mode == GameMode.Noone) return false;
        var profile = ProfileManager.Profile;
        if (host.turboMode) profile.hint = 1000;
        if (profile.hint <= 0) return false;

        host.ResourceEvent(ResourceFlow.Sink, "Hint", 1, "Hint", mode.ToString());
        host.AddHint(-1);
        ProfileManager.Save();
        var start = WorldOf(buttonScreen);
        host.DesignEvent("Hint:Used:" + level.levelPackType + ":" + mode);

        switch (level)
        {
            case HiddenObjectSimple hidden:
                hintItem = hidden.GetHintItem();
                if (hintItem != null) ShowParticle(start, hintItem.transform.position, null);
                break;
            case PuzzleGame puzzle:
                PuzzleHint(puzzle);
                break;
            case FindDiffGame diff:
                FidDiffHint(diff, start);
                break;
            case TwoPair pairs:
                TwoPairHint(pairs, start);
                break;
        }
        return true;
    }

    /// <summary>The mode of a running level by what it is; the record's stamp only comes with the mode's start.</summary>
    public static GameMode ModeOf(Level level) => level switch
    {
        HiddenObjectFind25 => GameMode.HiddenObjectFind25,
        HiddenObjectSubjective => GameMode.HiddenObjectSubjective,
        HiddenObjectSimple => GameMode.HiddenObjectSimple,
        PuzzleGame => GameMode.Puzzle,
        FindDiffGame => GameMode.FindDifference,
        TwoPair => GameMode.TwoPair,
        _ => level.LevelData.Type,
    };

    /// <summary>A glitter from <paramref name="start"/> to <paramref name="end"/>; <paramref name="arrived"/> runs when it gets there.</summary>
    public static void ShowParticle(Vector3 start, Vector3 end, Action? arrived)
    {
        var host = IHintHost.Current;
        host?.particleManager?.Play(KivParticleManager.ParticleTypes.hint, FlightSeconds, Flat(start), Flat(end), Ease.OutQuad, null);
        if (arrived == null) return;
        if (MonoBase.root is { IsAttached: true } root) root.StartCoroutine(KivoUtils.DelaySeconds(arrived, FlightSeconds));
        else arrived();
    }

    /// <summary>The next difference is found for the player when the glitter reaches it; its twin is only shown.</summary>
    public static void FidDiffHint(FindDiffGame level, Vector3 start)
    {
        level.Hint(out var left, out var right);
        if (left != null)
        {
            var spot = left;
            // A touch during the flight may have found it already; it is not found twice.
            ShowParticle(start, spot.transform.position, () =>
            {
                if (EngineObject.Alive(level) && !spot.IsDropped()) level.QuestDone(spot);
            });
        }
        if (right != null) ShowParticle(start, right.transform.position, null);
    }

    /// <summary>The first loose piece glides to its place with the glitter on it.</summary>
    public static void PuzzleHint(PuzzleGame level)
    {
        var piece = level.Hint();
        if (piece == null) return;
        var place = piece.targetGameObject?.transform.position ?? piece.transform.position;
        ShowParticle(piece.transform.position, place, null);
        piece.HintMatchMe();
    }

    /// <summary>Half the stage's single pictures fly into the hint button.</summary>
    public static void TwoPairHint(TwoPair level, Vector3 target)
    {
        var items = level.GetHintItems();
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            if (i < PairGlitters) ShowParticle(item.transform.position, target, null);
            if (item.selectBehavior is { IsSelected: true } select)
            {
                select.DeSelect();
                if (item is TwoPairItem picked) level._selectedItems.Remove(picked);
            }
            if (item.collectBehavior is not { } collect) continue;
            collect.CollectTraget = new Vector3(target.X, target.Y, LevelItem.ItemDepth);
            collect.Collect();
        }
    }

    private static Vector3 WorldOf(Vector2 screen)
    {
        var cam = Camera.main;
        if (cam == null) return Vector3.Zero;
        var world = cam.ScreenToWorldPoint(new Vector3(screen, 0f));
        return new Vector3(world.X, world.Y, 0f);
    }

    // The particle service reads the zero vector as "stay put"; a hair off it still flies.
    private static Vector3 Flat(Vector3 p) => p == Vector3.Zero ? new Vector3(0.001f, 0, 0) : new Vector3(p.X, p.Y, 0f);
}
