namespace Zelnora.Content.Cast.Painting;

/// <summary>The mouth of one talking frame: the avatar frames differ only in this.</summary>
public enum MouthShape
{
    Closed,
    Half,
    Open,
}
