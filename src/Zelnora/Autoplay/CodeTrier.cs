using System.Numerics;
using KIVO.Window;
using Zelnora.View.Modals;

using static Zelnora.App.Autoplay.ScreenTargets;

namespace Zelnora.App.Autoplay;

/// <summary>
/// Once in a run, after its first visit to the shop, the bot tries a reward code as a curious
/// player would: the settings, the code row, a made-up code typed and sent, Alibaba's answer,
/// and the windows closed again.
/// </summary>
internal sealed class CodeTrier
{
    /// <summary>No build accepts it: a code is only ever configured as a hash.</summary>
    public const string MadeUpCode = "OPEN-SESAME";

    private bool _sent;
    private bool _done;
    private Action? _onTap;

    public bool Done => _done;

    public void Tapped()
    {
        _onTap?.Invoke();
        _onTap = null;
    }

    public bool TryFind(out Vector2 screen, out object? what, out string label, out string? typing)
    {
        screen = default;
        what = null;
        label = "";
        typing = null;
        _onTap = null;
        if (_done) return false;
        var top = TopModal(skipToasts: true);
        switch (top)
        {
            case RewardCodeModal code when !_sent:
                if (code.inputField is not { } field || code.submitButton is not { } submit) return Close(code, out screen, out what, out label);
                if (field.text.Length > 0)
                {
                    _onTap = () => _sent = true;
                    return Button(submit, out screen, out what, out label, "send the reward code");
                }
                if (!field.isFocused) return Button(field, out screen, out what, out label, "reward code field");
                what = field;
                typing = MadeUpCode;
                label = "typing a reward code";
                return true;
            case RewardCodeModal code:
                return Close(code, out screen, out what, out label);
            case SettingModal settings when !_sent && settings.rewardCodeButton is { } row:
                return Button(row, out screen, out what, out label, "reward code row");
            case SettingModal settings:
                _onTap = () => _done = true;
                return Close(settings, out screen, out what, out label);
            case null when !_sent:
                return SettingsButton(out screen, out what, out label);
            default:
                return false;
        }
    }
}
