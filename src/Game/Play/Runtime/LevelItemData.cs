namespace Zelnora.Logic.Gameplay;

/// <summary>What a level item is: carried on the item for content tools; the game reads only <see cref="id"/>.</summary>
public class LevelItemData
{
    public string Name = "";
    public string Description = "";

    /// <summary>The item's picture name, written when the item is created.</summary>
    public string id = "";
}
