using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Logic.Levels;

namespace Zelnora.Logic.Gameplay;

// After a scene load the map brings back the ambience of the city the player is in.
public partial class ZelGame
{
    /// <summary>The ambient loop of each city.</summary>
    public static readonly IReadOnlyDictionary<Level.LevelPackType, AMBType> CityAmbient = new Dictionary<Level.LevelPackType, AMBType>
    {
        [Level.LevelPackType.blacksmith] = AMBType.blacksmith,
        [Level.LevelPackType.ship] = AMBType.Ship,
        [Level.LevelPackType.bath] = AMBType.bath,
        [Level.LevelPackType.jungle] = AMBType.Jungle,
        [Level.LevelPackType.castlegarden] = AMBType.CastleGarden,
        [Level.LevelPackType.houseyard] = AMBType.Houseyard,
        [Level.LevelPackType.kitchen] = AMBType.Kitchen,
        [Level.LevelPackType.underthesea] = AMBType.UntherTheSea,
        [Level.LevelPackType.witchroom] = AMBType.WitchRoom,
        [Level.LevelPackType.throne] = AMBType.Throne,
    };

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.name == MainSceneName) RestoreCityAmbient();
    }

    /// <summary>
    /// Starts the current level's city loop when the ambience is silent or still playing a
    /// mini-game loop; any other loop (the city's own, the shop's) is left alone.
    /// </summary>
    public bool RestoreCityAmbient()
    {
        var amb = audioManagerAMB;
        if (amb == null) return false;
        if (!amb.IsIdle() && !amb.IsPLaying(AMBType.MiniGame1) && !amb.IsPLaying(AMBType.MiniGame2)) return false;
        var city = CurrentCity();
        return city != Level.LevelPackType.none && amb.Play(CityAmbient[city], true);
    }

    /// <summary>The city of the level at the profile's current level index; none when there is no such level.</summary>
    public Level.LevelPackType CurrentCity()
    {
        var levels = profile.levelDatas;
        if (levels == null) return Level.LevelPackType.none;
        foreach (var level in levels)
        {
            if (level.index != profile.currentLevelIndex) continue;
            return Enum.TryParse<Level.LevelPackType>(level.LevelPackName, true, out var city) && Enum.IsDefined(city)
                ? city
                : Level.LevelPackType.none;
        }
        return Level.LevelPackType.none;
    }
}
