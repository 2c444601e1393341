using KIVO.Core;
using KIVO.Profile;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace Scripts.KIV.Logic.Audio;

/// <summary>
/// A two-picture button that mutes a class of sound. On means muted and shows the off picture.
/// The state comes from the profile whenever the button appears, and every press is saved.
/// </summary>
public abstract class SoundToggle : MonoBase
{
    private static readonly SFXType[] ClickSounds =
    [
        SFXType.Button01, SFXType.Button02, SFXType.Button03, SFXType.Button04, SFXType.Button05,
        SFXType.Button06, SFXType.Button07, SFXType.Button08, SFXType.Button09,
    ];

    public Sprite? OnSprite;
    public Sprite? OffSprite;
    public Image? image;
    public Button? button;

    /// <summary>Muted.</summary>
    public bool isOn { get; private set; }

    /// <summary>The profile's flag for this sound class.</summary>
    protected abstract bool StoredFlag { get; set; }

    /// <summary>Mutes or unmutes the sound class in its manager.</summary>
    protected abstract void ApplyMute(bool muted);

    protected override void OnEnable()
    {
        button ??= GetComponent<Button>();
        image ??= GetComponent<Image>();
        button?.onClick.AddListener(Pressed);
        isOn = StoredFlag;
        ShowPicture();
    }

    protected override void OnDisable() => button?.onClick.RemoveListener(Pressed);

    public void Pressed()
    {
        game?.audioManagerSFX?.Play(ClickSounds[Random.Shared.Next(ClickSounds.Length)], false);
        isOn = !isOn;
        ShowPicture();
        ApplyMute(isOn);
        StoredFlag = isOn;
        ProfileManager.Save();
    }

    private void ShowPicture()
    {
        if (image != null) image.sprite = isOn ? OffSprite : OnSprite;
    }
}
