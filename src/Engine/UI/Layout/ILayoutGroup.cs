namespace Zelnora.Engine.UI;

/// <summary>A controller that places its children (it runs after any self controller on the same object).</summary>
public interface ILayoutGroup : ILayoutController { }
