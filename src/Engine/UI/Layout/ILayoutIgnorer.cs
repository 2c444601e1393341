namespace Zelnora.Engine.UI;

/// <summary>An object that layout groups leave where it is.</summary>
public interface ILayoutIgnorer
{
    bool ignoreLayout { get; }
}
