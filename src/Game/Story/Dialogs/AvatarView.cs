using System.Collections;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace KivDialogSystem.Scripts;

/// <summary>
/// The speaker's picture in a dialog: a still picture, or a few pictures shown in turn so the
/// speaker seems to talk. It draws with a sprite renderer when its object has one, else with an
/// interface image.
/// </summary>
public sealed class AvatarView : MonoBase
{
    public AvatarData? _avatarData;
    public int _spriteIndex;

    private SpriteRenderer? _renderer;
    private Image? _image;
    private bool _looked;
    private Coroutine? _talking;

    public void SetAvatarData(AvatarData? avatarData)
    {
        _avatarData = avatarData;
        if (_talking != null)
        {
            StopCoroutine(_talking);
            _talking = null;
        }
        var sprites = avatarData?.TalkSprites;
        if (sprites == null || sprites.Count == 0)
        {
            // No picture: the frame stays in the layout but shows nothing.
            SetColor(Color.white.WithAlpha(0f));
            return;
        }
        SetColor(Color.white);
        SetSprite(sprites[0]);
        if (avatarData!.Fps != 0 && isActiveAndEnabled) _talking = StartCoroutine(Talk(avatarData));
    }

    private IEnumerator Talk(AvatarData data)
    {
        var wait = new WaitForSeconds(1f / Math.Abs(data.Fps));
        while (true)
        {
            yield return wait;
            var sprites = data.TalkSprites;
            if (sprites == null) yield break;
            if (_spriteIndex < sprites.Count) SetSprite(sprites[_spriteIndex]);
            _spriteIndex++;
            if (_spriteIndex >= sprites.Count) _spriteIndex = 0;
        }
    }

    /// <summary>The picture shown now.</summary>
    public Sprite? sprite
    {
        get
        {
            Look();
            return _renderer != null ? _renderer.sprite : _image?.sprite;
        }
    }

    public Color color
    {
        get
        {
            Look();
            return _renderer != null ? _renderer.color : _image?.color ?? Color.clear;
        }
    }

    private void SetSprite(Sprite s)
    {
        Look();
        if (_renderer != null) _renderer.sprite = s;
        else if (_image != null) _image.sprite = s;
    }

    private void SetColor(Color c)
    {
        Look();
        if (_renderer != null) _renderer.color = c;
        else if (_image != null) _image.color = c;
    }

    private void Look()
    {
        if (_looked) return;
        _looked = true;
        _renderer = GetComponent<SpriteRenderer>();
        if (_renderer == null) _image = GetComponent<Image>();
    }

    protected override void OnCloned()
    {
        _looked = false;
        _renderer = null;
        _image = null;
        _talking = null;
    }
}
