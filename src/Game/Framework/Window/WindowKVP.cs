using KIVO.KvSample.Scripts;

namespace Zelnora.View;

/// <summary>One row of the window table: a window type and the resource path of its template.</summary>
public sealed class WindowKVP
{
    public WindowType type;
    public string path = "";

    public WindowKVP() { }

    public WindowKVP(WindowType type, string path)
    {
        this.type = type;
        this.path = path;
    }
}
