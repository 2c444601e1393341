using System.Globalization;
using System.Numerics;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>
/// The combo meter of a level: the multiplier of the next find and the bar that drains between
/// finds. Each find raises the combo by one at the next frame and refills the bar; an empty bar
/// lowers it by one and refills, down to 1.
/// </summary>
public class ComboModal : ModalWindow
{
    /// <summary>The mark before the number after a level start (a Latin letter).</summary>
    public const string StartMark = "x";

    /// <summary>The mark before the number once the combo has moved (the multiplication sign).</summary>
    public const string ComboMark = "\u00d7";

    // Class-wide for the run; kept with the world so a test's fresh host starts without listeners.
    private sealed class Listeners
    {
        public ComboDelegate? Add;
        public ComboDelegate? Reduce;
        public ComboVoidDelegate? Empty;
    }

    private static Listeners Events => World.Current.GetService(static _ => new Listeners());

    public Image? _comboBar;
    public Text? _comboText;
    public Transform? comboTransform;
    public bool _addCombo;
    public bool _pause;
    public float _timer;
    private int _combo = 1;

    public static event ComboDelegate? OnComboAddEvent
    {
        add => Events.Add += value;
        remove
        {
            if (World.HasCurrent) Events.Add -= value;
        }
    }

    public static event ComboDelegate? OnComboReduceEvent
    {
        add => Events.Reduce += value;
        remove
        {
            if (World.HasCurrent) Events.Reduce -= value;
        }
    }

    public static event ComboVoidDelegate? OnComboEmptyEvent
    {
        add => Events.Empty += value;
        remove
        {
            if (World.HasCurrent) Events.Empty -= value;
        }
    }

    /// <summary>The multiplier of the next find; never below 1.</summary>
    public int combo
    {
        get => _combo;
        set => _combo = Math.Max(1, value);
    }

    protected override void OnEnable()
    {
        if (comboTransform == null && _comboBar != null) comboTransform = _comboBar.transform;
    }

    /// <summary>Takes the modal's transitions and starts the meter afresh.</summary>
    public override void Init()
    {
        base.Init();
        _timer = 0;
        combo = 1;
        EmptyCombo();
    }

    /// <summary>Back to ×1 with a full bar, as at a level start.</summary>
    public void EmptyCombo()
    {
        combo = 1;
        SetBar(1f);
        SetText(StartMark);
        _timer = 0;
        Events.Empty?.Invoke();
    }

    /// <summary>Asks for one more step; it is taken at the meter's next frame, so finds in one frame count once.</summary>
    public void AddCombo() => _addCombo = true;

    public void Pause(bool state) => _pause = state;

    protected override void Update()
    {
        base.Update();
        if (_pause || Zelnora.Logic.Gameplay.IPlayHost.Current?.PlayHeld == true) return;
        if (_addCombo)
        {
            Increase();
            return;
        }
        if (combo == 1) return;
        _timer -= Time.deltaTime;
        if (_timer <= 0) Decrease();
        else SetBar(_timer / Zelnora.Setting.ComboReduceTime);
    }

    private void Increase()
    {
        combo += 1;
        SetBar(1f);
        SetText(ComboMark);
        _timer = Zelnora.Setting.ComboReduceTime;
        _addCombo = false;
        Events.Add?.Invoke(combo);
    }

    private void Decrease()
    {
        if (combo < 2) return;
        combo -= 1;
        SetBar(1f);
        SetText(ComboMark);
        _timer = Zelnora.Setting.ComboReduceTime;
        Events.Reduce?.Invoke(combo);
    }

    private void SetBar(float share)
    {
        if (comboTransform == null && _comboBar != null) comboTransform = _comboBar.transform;
        if (comboTransform != null) comboTransform.localScale = new Vector3(share, 1f, 1f);
    }

    private void SetText(string mark)
    {
        if (_comboText == null) return;
        _comboText.persianDigits = Zelnora.View.UiText.IsRtl;
        _comboText.text = mark + combo.ToString(CultureInfo.InvariantCulture);
    }
}
