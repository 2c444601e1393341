namespace Zelnora.Engine;

/// <summary>
/// A provider whose assets take long to make (a level planned from its id): the slow part runs on
/// a worker for a background load, and only the last step (making the game objects) runs on the
/// main thread at the start of a frame. The worker's part may load pictures registered as
/// background-safe, nothing else, and must not touch the world.
/// </summary>
public interface IBackgroundResourceProvider : IResourceProvider
{
    /// <summary>For a path of its own: the worker's part, returning the main thread's step. Null for other paths.</summary>
    Func<Func<object?>>? Background(string path);
}
