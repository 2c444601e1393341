using KIVO.Core;
using Zelnora.Engine.UI;

namespace KIVO.Common;

/// <summary>A platform toggle that writes each change to the log.</summary>
public class KivToggle : MonoBase
{
    public Toggle? toggle;

    protected override void Awake() => toggle ??= GetComponent<Toggle>();

    protected override void OnEnable() => toggle?.onValueChanged.AddListener(Changed);

    protected override void OnDisable() => toggle?.onValueChanged.RemoveListener(Changed);

    private void Changed(bool value) => Log("Toggle " + (value ? "True" : "False"));
}
