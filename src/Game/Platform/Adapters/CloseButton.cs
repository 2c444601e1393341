using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.Platform;

/// <summary>Closes (switches off) its target when the button beside it is clicked.</summary>
public sealed class CloseButton : Component
{
    public GameObject? target;
    public Button? btn;

    protected override void Start()
    {
        btn = GetComponent<Button>();
        btn?.onClick.AddListener(Close);
    }

    private void Close()
    {
        if (target != null && target.IsAlive && target.activeInHierarchy) target.SetActive(false);
    }
}
