using System.Collections;
using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Gestures;
using Zelnora.Engine.UI;

namespace TutorialSystem.Scripts;

// Walking through a screen: one step per mark, a tap to move on, and the end.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Shows the mark at <see cref="currentIndex"/>. Marks whose controls show nothing right now (a
    /// button the screen does not offer this time, buttons that only grow in later) are passed
    /// over; past the last mark the tutorial ends.
    /// </summary>
    public void ShowTutorial()
    {
        StopPointer();
        var marks = Steps;
        while (currentIndex < marks.Count && !ShowsSomething(marks[currentIndex])) currentIndex++;
        if (currentIndex >= marks.Count)
        {
            Next();
            return;
        }
        _currentTutorial = marks[currentIndex];
        _currentTutorial.DisplayTutorial(LayerSortingOrder + 1, _lineKey);
        var control = _currentTutorial.transform as RectTransform;
        if (_currentTutorial.underLayer && dimHole != null) dimHole.Open(control, _currentTutorial.roundOpening);
        else spotlight?.Follow(control);
        spriteMask?.SetActive(false);
        tutorialCanvas?.SetActive(true);

        var root = game;
        if (root != null && root.IsAttached) PointerCoroutine = root.StartCoroutine(PointAfterDelay(_currentTutorial));
        else
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "## The tutorial pointer needs the game root to wait on");
            Point(_currentTutorial);
        }
    }

    /// <summary>
    /// Every control a screen's tutorial explains is on screen now (a screen still unrolling is
    /// not); true for a screen without marks, which has nothing to wait for.
    /// </summary>
    public bool AllShown(TutorialType type)
    {
        var marks = MarksOf(type);
        foreach (var mark in marks)
            if (!ShowsSomething(mark)) return false;
        return true;
    }

    // Something of the control is on screen: a picture or words of some size, switched on.
    private static bool ShowsSomething(Tutorial mark)
    {
        if (!mark.gameObject.activeInHierarchy) return false;
        foreach (var graphic in mark.gameObject.GetComponentsInChildren<Graphic>())
        {
            if (!graphic.isActiveAndEnabled || graphic.rectTransform is not { } rt) continue;
            var rect = RectTransformUtility.GetScreenRect(rt);
            if (rect.Width >= 1f && rect.Height >= 1f) return true;
        }
        return false;
    }

    /// <summary>
    /// Leaves the current step. The next control lights at once while the old line goes, so the
    /// player is never left looking at a dim screen between two steps; after the last step the
    /// tutorial ends once its line has gone.
    /// </summary>
    public void Next()
    {
        StopPointer();
        currentIndex += 1;
        var count = Steps.Count;
        var leaving = IsAlive(_currentTutorial) ? _currentTutorial : null;
        if (count == 0 || currentIndex >= count)
        {
            if (leaving != null) leaving.HideDialog(EndTutorial);
            else EndTutorial();
            return;
        }
        leaving?.HideDialog(null);
        ShowTutorial();
    }

    /// <summary>Any tap anywhere moves on, once the first pointer has shown.</summary>
    public void OnFingerTap(Finger leanFinger)
    {
        if (!inTween) OnClick(leanFinger);
    }

    public void OnClick(Finger finger)
    {
        _ = finger;
        Next();
    }

    private IEnumerator PointAfterDelay(Tutorial mark)
    {
        yield return new WaitForSeconds(PointerDelay);
        PointerCoroutine = null;
        Point(mark);
    }

    private void Point(Tutorial mark)
    {
        if (pointer != null && IsAlive(mark))
        {
            pointer.gameObject.SetActive(true);
            pointer.PointTo(mark.transform, mark.pointerDirection, mark.pointerReach);
        }
        inTween = false;
    }

    private void StopPointer()
    {
        if (PointerCoroutine != null)
        {
            game?.StopCoroutine(PointerCoroutine);
            PointerCoroutine = null;
        }
        pointer?.gameObject.SetActive(false);
        spotlight?.Follow(null);
        dimHole?.Open(null);
    }

    // The callback goes last and is cleared first, so it may start another tutorial at once.
    private void EndTutorial()
    {
        StopPointer();
        tutorialCanvas?.SetActive(false);
        spriteMask?.SetActive(false);
        if (_subscribed)
        {
            TouchGestures.OnFingerTap -= OnFingerTap;
            _subscribed = false;
        }
        Running = false;
        _currentTutorial = null;
        _line = null;
        _lineKey = null;
        var done = onTutprialComplete;
        onTutprialComplete = null;
        done?.Invoke();
    }

    /// <summary>
    /// A place where a tap only moves the tutorial on: the dimmed half of the screen across from
    /// the highlighted control, so it lands neither on the control nor on its pointer.
    /// </summary>
    public Vector2 HarmlessTapPoint()
    {
        var w = Screen.width;
        var h = Screen.height;
        var across = 0.5f;
        if (IsAlive(_currentTutorial) && _currentTutorial!.transform is RectTransform rt)
            across = RectTransformUtility.GetScreenRect(rt).Center.X < w * 0.5f ? 0.8f : 0.2f;
        return new Vector2(w * across, h * 0.5f);
    }
}
