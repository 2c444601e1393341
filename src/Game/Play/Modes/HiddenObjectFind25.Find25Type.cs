namespace Zelnora.Logic.Gameplay;

// The kinds are data: the value name is the localisation key of the kind's name.
public partial class HiddenObjectFind25
{
#pragma warning disable CA1707 // the names are localisation keys
    public enum Find25Type
    {
        find25_separ = 0,
        find25_pot = 1,
        find25_knife = 2,
        find25_book = 3,
        find25_shaker = 4,
        find25_cup = 5,
        find25_hat = 6,
        find25_mask = 7,
        find25_fish = 8,
        find25_spoon = 9,
    }
#pragma warning restore CA1707
}
