using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Map;

using Text = Zelnora.Engine.UI.Text;

/// <summary>
/// The plate under a city that names it in the player's language. Every city carries one, open or
/// not, so a player can tell where the road leads; a locked city's plate is a quieter grey, like
/// the city itself, and still easy to read.
/// </summary>
public class CityNamePlate : MonoBase
{
    public Image? plate;
    public Text? label;

    public Color openPlate = Color.white;
    public Color openText = Color.white;
    public Color lockedPlate = new(0.6f, 0.6f, 0.6f, 1f);
    public Color lockedText = new(0.82f, 0.81f, 0.78f, 1f);

    /// <summary>Whether the plate shows the locked look now.</summary>
    public bool locked { get; private set; }

    public void ShowLocked(bool value)
    {
        locked = value;
        if (plate != null && plate.IsAlive) plate.color = value ? lockedPlate : openPlate;
        if (label != null && label.IsAlive) label.color = value ? lockedText : openText;
    }
}
