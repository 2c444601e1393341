/*
 * Keeps the picked flag that LevelItem checks before calling Select; only subclasses write it.
 */
using KIVO.Core;

namespace Zelnora.Logic.Gameplay;

/// <summary>Base of the select behaviours.</summary>
public abstract class ItemSelect : MonoBase, ISelectBehaviour
{
    public bool IsSelected { get; protected set; }

    public abstract void Select();

    public abstract void DeSelect();
}
