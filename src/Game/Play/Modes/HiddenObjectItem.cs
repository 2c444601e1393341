using System.Globalization;
using System.Numerics;
using KivParticles;
using KIVO.Common;
using KIVO.Extentions.Transform;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.View;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// An item of a hidden-object picture. Touched, it asks its level whether it is asked for: if
/// so it flies to its label with a burst, a floating score and the find; if not, a wrong tap.
/// </summary>
public class HiddenObjectItem : LevelItem
{
    private const float LearnLevelDelay = 0.1f;
    private const float BurstSeconds = 0.1f;
    private const float PopSeconds = 0.5f;

    public HiddenObject? _hiddenobjectGame;

    protected override void Start() => StartCoroutine(KivoUtils.DelaySeconds(LearnLevel, LearnLevelDelay));

    private void LearnLevel() => _hiddenobjectGame ??= Host?.levelManager?.CurrentLevel as HiddenObject;

    private static IPlayHost? Host => IPlayHost.Current;

    public override void FingerDownHandler()
    {
        // A touch before the level was learnt still counts.
        LearnLevel();
        var level = _hiddenobjectGame;
        // Finds made while the result is on its way, and a second touch on an item already flying, count for nothing.
        if (level == null || !Alive(level) || level.IsFinishing || collectBehavior is { IsCollected: true }) return;
        if (!level.IsCurrentQuest(this))
        {
            Host?.levelManager?.CurrentLevel?.PlayWrongFx();
            return;
        }
        level.UpdateItemTargets();
        base.FingerDownHandler();
        var here = transform.position;
        Host?.particleManager?.Play(KivParticleManager.ParticleTypes.correct, BurstSeconds, here, Vector3.Zero, Ease.InOutQuad, null);
        ShowScore(here, ItemScore * level.CurrentCombo);
        level.QuestDone(this);
    }

    private static void ShowScore(Vector3 world, int points)
    {
        var cam = Camera.main;
        if (cam == null) return;
        var screen = cam.WorldToScreenPoint(world);
        var popup = ZelForm.ShowPopUpScore(points.ToString(CultureInfo.InvariantCulture), screen.X, screen.Y);
        popup?.transform.PopFade(PopSeconds, true, Ease.OutQuart);
    }
}
