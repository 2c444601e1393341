using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace KivParticles.ParticleSystem;

/// <summary>
/// One particle of a <see cref="KivParticleSystem"/>: an object of its own under the emitter,
/// drawn by a sprite renderer or, on an interface layer, an image. It lives for
/// <see cref="lifeTime"/> seconds of real time after each <see cref="Reset"/>, then switches
/// itself off until the emitter restarts it.
/// </summary>
public sealed class KivParticle : Component
{
    public Action? onBirth;
    public Action? onDeath;

    public Vector3 startPos;
    public Vector3 startScale = Vector3.One;
    public Quaternion startRot = Quaternion.Identity;

    private Color _color = Color.white;
    private Color _startcolor = Color.white;
    private bool _colorSet;
    private Sprite? _sprite;
    private Material? _material;
    private SpriteRenderer? _spriteRenderer;
    private Image? _image;
    private bool _isUiParticle;

    public float startTime;
    public float lifeTime = 0.6f;
    public float ellapsedTime;

    public bool isUiParticle
    {
        get => _isUiParticle;
        set => _isUiParticle = value;
    }

    /// <summary>The first colour it was given.</summary>
    public Color startColor => _startcolor;

    public Color color
    {
        get => _color;
        set
        {
            _color = value;
            if (!_colorSet)
            {
                _startcolor = value;
                _colorSet = true;
            }
            if (_image != null) _image.color = value;
            if (_spriteRenderer != null) _spriteRenderer.color = value;
        }
    }

    public Sprite? sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            if (_image != null) _image.sprite = value;
            if (_spriteRenderer != null) _spriteRenderer.sprite = value;
        }
    }

    public Material? material
    {
        get => _material;
        set
        {
            _material = value;
            if (_image != null) _image.effectName = value?.effect;
            if (_spriteRenderer != null) _spriteRenderer.sharedMaterial = value;
        }
    }

    public void Initialize()
    {
        if (_isUiParticle)
        {
            _image = GetComponent<Image>() ?? gameObject.AddComponent<Image>();
            _image.raycastTarget = false;
        }
        else
        {
            _spriteRenderer = GetComponent<SpriteRenderer>() ?? gameObject.AddComponent<SpriteRenderer>();
        }
        startTime = Time.realtimeSinceStartup;
        ellapsedTime = 0f;
        SetInitTransforms();
    }

    /// <summary>Takes the emitter's place and scale as where every life begins.</summary>
    public void SetInitTransforms()
    {
        var parent = transform.parent;
        startPos = parent?.position ?? Vector3.Zero;
        startRot = Quaternion.Identity;
        startScale = parent?.localScale ?? Vector3.One;
    }

    /// <summary>Starts a new life at the emitter.</summary>
    public void Reset()
    {
        ellapsedTime = 0f;
        startTime = Time.realtimeSinceStartup;
        transform.position = startPos;
        transform.localRotation = startRot;
        transform.localScale = startScale;
        gameObject.SetActive(true);
    }

    protected override void OnEnable() => onBirth?.Invoke();

    protected override void OnDisable() => onDeath?.Invoke();

    protected override void Update()
    {
        ellapsedTime += Time.deltaTime;
        if (Time.realtimeSinceStartup > startTime + lifeTime) gameObject.SetActive(false);
    }
}
