using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace Zelnora.Logic.Energy;

/// <summary>
/// A development stand for the energy counter, apart from the game root: Delete erases the whole
/// key-value storage, Q spends a level's energy, W adds 3. It shares the storage keys with the
/// game, so it is never placed in a scene the game uses.
/// </summary>
public class EnergyRoot : MonoBase
{
    private const int TestGift = 3;

    public EnergySystem es = new();

    protected override void Awake() => es.Init(this);

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Delete)) PlayerPrefs.DeleteAll();
        if (Input.GetKeyDown(KeyCode.Q)) es.ConsumeEnergy(EnergySetting.LevelEnergyConsume);
        if (Input.GetKeyDown(KeyCode.W)) es.AddEnergy(TestGift);
    }
}
