using KIVO.Profile;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Levels;

// Usage: Zelnora.SaveSoak DIR — loads (or starts) the profile in DIR, then saves it again and
// again with a growing coin count, printing the count after each save, until killed.
if (args.Length != 1) { Console.Error.WriteLine("usage: Zelnora.SaveSoak DIR"); return 2; }
PersistentData.Path = args[0];
var profile = ProfileManager.Profile;
if (profile.levelDatas.Count == 0)
    for (var i = 0; i < 100; i++)
        profile.levelDatas.Add(new LevelData { index = i, id = "level-" + i, LevelPackName = "blacksmith" });
while (true)
{
    profile.coin++;
    ProfileManager.Save();
    Console.Out.WriteLine(profile.coin);
    Console.Out.Flush();
}
