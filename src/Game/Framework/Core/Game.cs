using KIVO.Core;

namespace KIVO.Common;

/// <summary>The framework's game root: a host whose game has not said what follows loading.</summary>
public class Game : KVCore
{
    public override void OnLoadAll() => throw new NotImplementedException();
}
