namespace Zelnora.Logic.Gameplay;

/// <summary>How a touched item shows it is picked.</summary>
public interface ISelectBehaviour
{
    void Select();

    void DeSelect();

    bool IsSelected { get; }
}
