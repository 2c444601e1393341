/*
 * Makes a decor slot tappable while the room is in edit mode. TreasuryGame.Init hides each marker
 * and assigns its decorItemData, and EnableEditButtons later shows or hides them all with the
 * mode. A tap then chooses a window according to what the worker is doing and which item the
 * marker stands for.
 */
using Scripts.KIV.Logic.Audio;
using System.Numerics;
using KIVO.Window;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>
/// The edit-mode marker over a decor slot. A tap opens that item's level window, or, while the
/// worker installs this very item, the window to finish at once or call the work off.
/// </summary>
public class TreasuryDecorSlotEdit : Selectable
{
    public const string DefaultLayer = "TreasuryDecorItem";
    public const float Depth = -0.2f;

    public TreasuryDecorType decorType;
    public SpriteRenderer? decorIcon;
    public string LayerName = DefaultLayer;
    public TreasuryDecorItemData? decorItemData;
    public PopupDecorEquip? pop;

    protected override void Awake()
    {
        base.Awake();
        decorIcon ??= GetComponent<SpriteRenderer>();
        SetLayerName(LayerName);
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, p.Y, Depth);
        // Starts hidden, since the room opens in normal mode.
        Hide();
    }

    public void SetLayerName(string layerName) => LayerName = layerName;

    /// <summary>
    /// Judged by the icon alone, so a marker without decorIcon never counts as shown and ignores
    /// taps.
    /// </summary>
    public bool Shown => decorIcon?.enabled == true;

    public void Show() => Set(true);

    public void Hide() => Set(false);

    /// <summary>
    /// Switches the renderers and collider rather than the object, so the marker stays active and
    /// can still be found and updated. Passing true also reaches renderers on inactive children.
    /// </summary>
    private void Set(bool on)
    {
        if (decorIcon != null) decorIcon.enabled = on;
        foreach (var child in GetComponentsInChildren<SpriteRenderer>(true)) child.enabled = on;
        if (_collider2D != null) _collider2D.enabled = on;
    }

    public override void FingerDownHandler()
    {
        var root = game;
        if (root == null || decorItemData == null || !Shown) return;
        // A level window already open keeps its item; a tap on another marker behind it is
        // ignored.
        if (root.FindDynamicModal(ModalType.DecorPopupEquip) is { IsVisible: true }) return;
        if (root.worker is { state: Worker.State.working } worker)
        {
            if (worker.decorDataStruct.id == decorItemData.id)
            {
                root.ShowModalOnCurrentWindow(ModalType.DecorInstantCancle);
                root.PlaySfx(SFXType.Treasury_InstantModal);
                return;
            }
            // The worker is busy with a different item, so the window opens but levels not yet
            // installed are grayed. This must follow Open, because filling the window makes each
            // button interactable again.
            pop = PopupDecorEquip.Open(decorItemData);
            pop?.DeactivateUnShippedButtons();
        }
        else pop = PopupDecorEquip.Open(decorItemData);
        root.PlaySfx(SFXType.Treasury_Preview);
    }
}
