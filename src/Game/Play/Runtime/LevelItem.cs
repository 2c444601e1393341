using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// One findable object of a picture. Its id is the name of its picture, which is also the
/// localisation key of its name; a touch collects it and shows it picked.
/// </summary>
public class LevelItem : Selectable
{
    public const string ItemsSpriteFolder = "sprite/items/";
    private const string SpriteFolder = "sprite/";
    public const float ItemDepth = -0.1f;

    public string id = "";
    public LevelItemData LevelItemData = new();

    /// <summary>Points per find, set by the item class from its mode's tuning.</summary>
    public int ItemScore;

    public ICollectBehaviour? collectBehavior;
    public ISelectBehaviour? selectBehavior;

    protected override void Awake()
    {
        base.Awake();
        gameObject.layer = PlayLayers.LevelItem;
        collectBehavior = GetComponent<ICollectBehaviour>();
        selectBehavior = GetComponent<ISelectBehaviour>();
        var picture = (GetComponent<SpriteRenderer>() ?? GetComponentInChildren<SpriteRenderer>())?.sprite;
        if (picture != null) id = PictureName(picture);
        LevelItemData.id = id;
        var p = transform.position;
        transform.position = new Vector3(p.X, p.Y, ItemDepth);
    }

    /// <summary>
    /// The name a picture goes by: its path under the item folder ("sprite/items/lamp" is "lamp"),
    /// or, for pictures kept elsewhere, the path under "sprite/" with dashes for slashes.
    /// </summary>
    public static string PictureName(Sprite sprite)
    {
        var name = sprite.Name ?? "";
        if (name.StartsWith(ItemsSpriteFolder, StringComparison.Ordinal)) return name[ItemsSpriteFolder.Length..];
        if (name.StartsWith(SpriteFolder, StringComparison.Ordinal)) return name[SpriteFolder.Length..].Replace('/', '-');
        return name;
    }

    public override void FingerDownHandler()
    {
        if (collectBehavior is { IsCollected: false }) collectBehavior.Collect();
        if (selectBehavior is { IsSelected: false }) selectBehavior.Select();
    }

    public override void FingerUpHandler() => Selected = false;
}
