using KIVO.Core;

namespace Zelnora.Logic.Levels;

// The smallest face of a level that the catalogue needs to load one: its city, and the start
// call once its content is in place. The level runtime grows this class with everything a
// play needs (items, combo, footer); when it does, these two members move there.
public partial class Level : MonoBase
{
    /// <summary>The level's city; set on the content object.</summary>
    public LevelPackType levelPackType;

    /// <summary>Starts the level once its content sits in its scene; false when the level removed itself.</summary>
    public virtual bool Init() => true;
}
