using KivDialogSystem.Scripts;
using ResManager;
using Zelnora.Content.Cast;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Dialogs;

/// <summary>
/// Everything the dialog service loads: its layer, the mini, complete and story looks, the
/// story sequences and the speakers' pictures (the cast's round avatars and standing portraits
/// under the names the dialogs ask for).
/// </summary>
public sealed class DialogContent : IContentSet
{
    public void Install(ContentContext context)
    {
        context.Sprite(DialogArt.TapHint, 48, 48, DialogArt.PaintTapHint);
        var r = context.Resources;
        r.RegisterTemplate(DialogManager.DialogCanvasPath, DialogLooks.Layer);
        r.RegisterTemplate(DialogManager.MiniPath, DialogLooks.Mini);
        r.RegisterTemplate(DialogManager.CompleteLeftPath, () => DialogLooks.Complete(left: true));
        r.RegisterTemplate(DialogManager.CompleteRightPath, () => DialogLooks.Complete(left: false));
        r.RegisterTemplate(DialogManager.StoryPath, DialogLooks.Story);
        r.Register(DialogCharacters.path, CharacterPictures);
        DialogSequences.Install(context);
    }

    /// <summary>The picture table: each speaker's avatar as "-mini" and portrait as "-complete".</summary>
    internal static ResSpriteDb CharacterPictures()
    {
        var db = new ResSpriteDb();
        foreach (var character in Enum.GetValues<DialogCharacters.CompleteCharacter>())
        {
            if (character == DialogCharacters.CompleteCharacter.noone) continue;
            var cast = CastPaths.ForCharacter(character.ToString());
            if (cast == null) continue;
            Add(db, DialogCharacters.PictureName((DialogCharacters.MiniCharacter)(int)character), cast.AvatarFrames[0]);
            Add(db, DialogCharacters.PictureName(character), cast.Portrait);
        }
        return db;
    }

    private static void Add(ResSpriteDb db, string name, string path)
    {
        var source = Resources.Load<Sprite>(path);
        if (source == null)
        {
            Debug.LogError(">> the cast picture " + path + " is missing; " + name + " shows without a picture");
            return;
        }
        // The dialogs find pictures by name; the cast's own sprite keeps its path as its name.
        db.spriteList.Add(new SpriteItem
        {
            id = name,
            sprite = new Sprite(source.Texture, source.Rect, source.Pivot, source.PixelsPerUnit, source.Border, name),
        });
    }
}
