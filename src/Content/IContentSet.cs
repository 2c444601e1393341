namespace Zelnora.Content;

/// <summary>
/// One family of content (the interface skin, the city backdrops, the sounds ...). Every
/// implementation in this assembly is found and installed by <see cref="ContentPack"/>, so a new
/// set needs no registration anywhere else.
/// </summary>
public interface IContentSet
{
    /// <summary>Registers the set's resource paths; painting happens later, on first load.</summary>
    void Install(ContentContext context);
}
