using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Tweening;

namespace CinematicSystem.Scripts;

/// <summary>
/// One comic page with its own camera: the camera glides and zooms from panel to panel, and at
/// each one the panel speaks. A tap during a glide lands on the panel at once; a tap while a
/// panel speaks hides its dialog and goes on to the next.
/// </summary>
public class CinematicItem : MonoBase
{
    public List<View> viewList = new();
    public CinematicManager.Type type;
    public float tweenDuration = 1f;
    public View? currentView;
    public int currentViewIndex;
    public Sequence? flow;
    public Ease easeType = Ease.InOutSine;
    public Ease moveConfig = Ease.InOutSine;
    public Ease zoomConfig = Ease.InOutSine;
    public Camera? _camera;

    /// <summary>Run once when the page has been shown to its end (or skipped), then cleared.</summary>
    public Action? OnShowFinish;

    private bool _moving;
    private bool _arrived;

    public CinematicManager.Type Type => type;

    protected override void Awake()
    {
        CinematicCanvas.SkipEvent += Skip;
        CinematicCanvas.SkipAllEvent += FinishShow;
        _camera ??= GetComponentInChildren<Camera>(includeInactive: true);
        var page = GetComponent<SpriteRenderer>();
        if (_camera != null && page != null) _camera.orthographicSize = MeasureZoom(page);
        CollectViews();
    }

    protected override void OnEnable() => currentViewIndex = 0;

    protected override void OnDestroy()
    {
        CinematicCanvas.SkipEvent -= Skip;
        CinematicCanvas.SkipAllEvent -= FinishShow;
        flow?.Kill();
    }

    /// <summary>The camera size that shows the whole picture: fit its width, or its height when the screen is relatively wider.</summary>
    public float MeasureZoom(SpriteRenderer spriteRenderer)
    {
        var size = spriteRenderer.sprite?.WorldSize ?? Vector2.One;
        var scale = spriteRenderer.transform.lossyScale;
        var w = size.X * Math.Abs(scale.X);
        var h = size.Y * Math.Abs(scale.Y);
        var a = _camera?.aspect ?? 16f / 9f;
        if (h <= 0) return 0.5f;
        return a / (w / h) < 1f ? w / a * 0.5f : h * 0.5f;
    }

    public void ViewOrderShow()
    {
        if (currentViewIndex >= viewList.Count)
        {
            FinishShow();
            return;
        }
        currentView = viewList[currentViewIndex];
        MoveCamera();
    }

    public void MoveCamera()
    {
        var view = currentView;
        var camera = _camera;
        if (view == null || camera == null)
        {
            ShowCurrentView();
            return;
        }
        var target = view.transform.position;
        var camTransform = camera.transform;
        var to = new Vector3(target.X, target.Y, camTransform.position.Z);
        var zoom = view.picture != null ? MeasureZoom(view.picture) : camera.orthographicSize;
        _moving = true;
        _arrived = false;
        flow?.Kill();
        flow = Tween.Sequence().SetTarget(this)
            .Join(camTransform.DOMove(to, tweenDuration).SetEase(easeType))
            .Join(Tween.To(() => camera.orthographicSize, s => camera.orthographicSize = s, zoom, tweenDuration).SetEase(easeType).SetTarget(camera));
        flow.OnComplete(() =>
        {
            _moving = false;
            _arrived = true;
            ShowCurrentView();
        });
    }

    public void ShowCurrentView()
    {
        currentViewIndex += 1;
        currentView?.StartView();
    }

    public void Skip()
    {
        if (currentViewIndex >= viewList.Count && !_moving)
        {
            FinishShow();
            return;
        }
        if (_moving && flow != null)
        {
            // The glide jumps to its end, which lets the panel speak at once.
            var running = flow;
            running.Complete();
            running.Kill();
            if (ReferenceEquals(flow, running)) flow = null;
            return;
        }
        if (_arrived && currentView != null)
        {
            _arrived = false;
            currentView.StopView(ViewOrderShow);
        }
    }

    public void FinishShow()
    {
        var finished = OnShowFinish;
        OnShowFinish = null;
        finished?.Invoke();
        flow?.Kill();
        flow = null;
        _moving = false;
        _arrived = false;
    }

    // Panels are visited in the order of their index; two panels with one index are an authoring error.
    private void CollectViews()
    {
        var views = GetComponentsInChildren<View>(includeInactive: true).OrderBy(v => v.Index).ToList();
        for (var i = 1; i < views.Count; i++)
        {
            if (views[i].Index != views[i - 1].Index) continue;
            Log(LogLevel.Error, "## Two panels of the page " + name + " share the index " + views[i].Index);
            viewList = new List<View>();
            return;
        }
        viewList = views;
    }
}
