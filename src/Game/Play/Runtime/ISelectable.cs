namespace Zelnora.Logic.Gameplay;

/// <summary>Something in the world a finger can touch; touch input calls these on the touched object.</summary>
public interface ISelectable
{
    void FingerDownHandler();

    void FingerUpHandler();

    void TapHandler();
}
