using KIVO.Profile;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Levels;

// Usage: Zelnora.SaveSoak DIR — loads (or starts) the profile in DIR, then saves it again and
// again with a growing coin count through the game's background writer, a burst of three saves
// at a time taken in one snapshot as a frame of the game takes them, printing the count once the
// writer has put it on the disk, until killed.
if (args.Length != 1) { Console.Error.WriteLine("usage: Zelnora.SaveSoak DIR"); return 2; }
PersistentData.Path = args[0];
ProfileManager.UseBackgroundWriter();
ProfileManager.SaveOncePerFrame();
var profile = ProfileManager.Profile;
if (profile.levelDatas.Count == 0)
    for (var i = 0; i < 100; i++)
        profile.levelDatas.Add(new LevelData { index = i, id = "level-" + i, LevelPackName = "blacksmith" });
while (true)
{
    for (var i = 0; i < 3; i++)
    {
        profile.coin++;
        ProfileManager.Save();
    }
    // Every other burst ends as a frame does; the others are left to the flush, as at a quit.
    if (profile.coin % 2 == 0) ProfileManager.SaveIfAsked();
    ProfileManager.Flush();
    Console.Out.WriteLine(profile.coin);
    Console.Out.Flush();
}
