namespace Zelnora.Engine.UI;

/// <summary>A controller that sizes its own object (a content size fitter).</summary>
public interface ILayoutSelfController : ILayoutController { }
