using System.Text;

namespace Zelnora.Tests.Game.Framework.Profile;

/// <summary>Hand-laid MS-NRBF payloads that a writer of ours would never produce.</summary>
internal static class HostileFiles
{
    private const string Library = "Zelnora.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string LevelList = "System.Collections.Generic.List`1[[Zelnora.Logic.Levels.LevelData, " + Library + "]]";

    /// <summary>
    /// A profile whose level list holds one element in an array that claims
    /// <paramref name="claimedLength"/> slots, all but nothing filled by a single five-byte null run.
    /// </summary>
    public static byte[] ProfileWithHugeLevelArray(int claimedLength)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream, new UTF8Encoding(false));
        w.Write((byte)0); w.Write(1); w.Write(-1); w.Write(1); w.Write(0); // header, root 1
        w.Write((byte)12); w.Write(2); w.Write(Library); // library 2

        w.Write((byte)5); w.Write(1); w.Write("KIVO.Profile.Profile"); w.Write(1); w.Write("levelDatas");
        w.Write((byte)3); w.Write(LevelList); w.Write(2); // one system-class member; library 2
        w.Write((byte)9); w.Write(3); // levelDatas -> record 3

        w.Write((byte)4); w.Write(3); w.Write(LevelList); w.Write(3); w.Write("_items"); w.Write("_size"); w.Write("_version");
        w.Write((byte)4); w.Write((byte)0); w.Write((byte)0);
        w.Write("Zelnora.Logic.Levels.LevelData[]"); w.Write(2); w.Write((byte)8); w.Write((byte)8);
        w.Write((byte)9); w.Write(4); w.Write(1); w.Write(0); // _items -> record 4, _size 1, _version 0

        w.Write((byte)7); w.Write(4); w.Write((byte)0); w.Write(1); w.Write(claimedLength);
        w.Write((byte)4); w.Write("Zelnora.Logic.Levels.LevelData"); w.Write(2);
        w.Write((byte)14); w.Write(claimedLength); // every slot null

        w.Write((byte)11);
        w.Flush();
        return stream.ToArray();
    }
}
