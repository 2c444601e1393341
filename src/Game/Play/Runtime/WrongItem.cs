namespace Zelnora.Logic.Gameplay;

/// <summary>A decoy of the picture: touching it is a wrong tap.</summary>
public class WrongItem : Selectable
{
    protected override void Awake()
    {
        base.Awake();
        gameObject.layer = PlayLayers.WrongItem;
    }

    public override void FingerDownHandler() => IPlayHost.Current?.levelManager?.CurrentLevel?.PlayWrongFx();
}
