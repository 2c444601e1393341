namespace Scripts.KIV.Logic.Audio;

/// <summary>
/// The ambient loops. The city loops carry their city's name (ignoring case), except the sea,
/// whose loop is spelled UntherTheSea; the names are matched against the sound table.
/// </summary>
public enum AMBType
{
    bath = 0,
    blacksmith = 1,
    CastleGarden = 2,
    Houseyard = 3,
    Jungle = 4,
    Kitchen = 5,
    Ship = 6,
    Throne = 7,
    UntherTheSea = 8,
    WitchRoom = 9,
    Noone = 10,
    MiniGame1 = 11,
    MiniGame2 = 12,
    Shop = 13,
    Treasury = 14,
}
