namespace Zelnora.Logic.Gameplay;

/// <summary>The puzzle pack a level's picture belongs to; carried on the content for its makers.</summary>
public class PuzzlePackData
{
    public string BundleID = "";
    public string PuzzlePackID = "";
    public bool finished;
}
