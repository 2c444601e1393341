using KivDialogSystem.Scripts;
using KIVO.Common;
using KIVO.Profile;
using Zelnora.Logic.Levels;

namespace Zelnora.Logic.Map;

/// <summary>Goes straight to the player's newest level, when its city's stars are there.</summary>
public class PlayButton : KivButton
{
    public const string NeedsStarsKey = "dialog-lastcity-needstars";

    public override void Pressed()
    {
        base.Pressed();
        if (root is not IMapHost host || host.levelManager is not { } manager) return;
        var newest = ProfileManager.Profile.maxLevelIndex;
        var city = manager.GetLevelPackType(newest);
        // Past the last level there is no city to go on in; nothing is loaded.
        if (city == Level.LevelPackType.none)
        {
            Log(LogLevel.Info, ">> Every level is played; the play button has nothing newer to open");
            return;
        }
        if (!manager.TryGetStarRequirement(city, out var needed))
        {
            Log(LogLevel.Warning, "## No city " + city + " on the map to take its star requirement from");
            return;
        }
        if (manager.starCount < needed)
        {
            host.ShowCompleteDialog(MapTexts.Get(NeedsStarsKey), DialogManager.DialogPosition.Bottomright, DialogCharacters.CompleteCharacter.alibaba);
            return;
        }
        manager.Load(newest);
    }
}
