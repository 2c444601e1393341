using System.Numerics;
using Zelnora.Effects;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace StaticAssets;

/// <summary>
/// Lifts a world particle effect onto an overlay layer of its own (so it shows above windows
/// and modals) and puts it back: each <see cref="UpdatePosition"/> toggles between the two.
/// On the overlay the effect keeps its place on the screen and is drawn by a
/// <see cref="NewUiParticle"/>; its own renderer rests meanwhile.
/// </summary>
public sealed class ParticleToUi : Component
{
    public Camera? _camera;
    public int sortOrder = 100;
    public bool isInScreen;
    /// <summary>World units to overlay pixels.</summary>
    public float scalefactor = 100f;
    public Material? particleMaterial;
    public Canvas? canvas;

    private Canvas? _canvas;
    private CanvasScaler? _canvasScaler;
    private NewUiParticle? _newUiParticle;
    private Vector3 _startPos;
    private Quaternion _startRot = Quaternion.Identity;
    private Vector3 _startScale = Vector3.One;
    private Transform? _prevParent;
    private Transform? _newParent;
    private ParticleSystemRenderer? particleSystemRenderer;
    private ParticleSystem? particleSystem;
    private bool initialized;

    public void Initialize()
    {
        GetTransforms();
        particleSystem = GetComponent<ParticleSystem>();
        particleSystemRenderer = GetComponent<ParticleSystemRenderer>();
        canvas = GetComponentInParent<Canvas>();
        isInScreen = canvas != null;
        initialized = true;
    }

    /// <summary>Onto the overlay when in the world, back into the world when on the overlay.</summary>
    public void UpdatePosition()
    {
        if (!initialized) Initialize();
        if (isInScreen) moveParticleFromCanvas();
        else moveParticleToCanvas();
    }

    public void moveParticleToCanvas()
    {
        AddCanvasElements();
        isInScreen = true;
    }

    public void moveParticleFromCanvas()
    {
        RemoveCanvasElements();
        isInScreen = false;
    }

    public void AddCanvasElements()
    {
        if (_newParent != null) return;
        GetTransforms();
        var cam = _camera ?? Camera.main;
        var world = transform.position;
        var screen = cam != null ? cam.WorldToScreenPoint(world) : world;

        var go = new GameObject("particleCanvas", rect: true);
        _canvas = go.AddComponent<Canvas>();
        _canvas.sortingOrder = sortOrder;
        _canvasScaler = go.AddComponent<CanvasScaler>();
        _canvasScaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        _newParent = go.transform;
        if (_prevParent != null) go.transform.SetParent(_prevParent.root, false);

        transform.SetParent(_newParent, false);
        transform.position = new Vector3(screen.X, screen.Y, 0f);
        transform.localScale = _startScale * scalefactor;
        // Particles of a local emitter grow with the scale on their own; those left in the world
        // need their fall measured in overlay pixels too.
        if (particleSystem is { simulationSpace: ParticleSimulationSpace.World } ps) ps.gravity *= scalefactor;

        _newUiParticle = GetComponent<NewUiParticle>() ?? gameObject.AddComponent<NewUiParticle>();
        if (particleSystemRenderer != null)
        {
            particleMaterial = particleSystemRenderer.sharedMaterial;
            _newUiParticle.effectName = particleSystemRenderer.additive ? ParticleSystemRenderer.AdditiveEffect : particleMaterial?.effect;
            particleSystemRenderer.enabled = false;
        }
    }

    public void RemoveCanvasElements()
    {
        if (_newParent == null) return;
        transform.SetParent(_prevParent, false);
        SetTransforms();
        if (particleSystem is { simulationSpace: ParticleSimulationSpace.World } ps) ps.gravity /= scalefactor;
        if (_newUiParticle != null) Destroy(_newUiParticle);
        Destroy(_newParent.gameObject);
        _newUiParticle = null;
        _canvas = null;
        _canvasScaler = null;
        _newParent = null;
        if (particleSystemRenderer != null)
        {
            particleSystemRenderer.sharedMaterial = particleMaterial;
            particleSystemRenderer.enabled = true;
        }
    }

    public void GetTransforms()
    {
        _startPos = transform.localPosition;
        _startRot = transform.localRotation;
        _startScale = transform.localScale;
        _prevParent = transform.parent;
    }

    public void SetTransforms()
    {
        transform.localPosition = _startPos;
        transform.localRotation = _startRot;
        transform.localScale = _startScale;
    }
}
