using Zelnora.Content.Baking;
using Zelnora.Engine;

namespace Zelnora.Content;

/// <summary>Installs every content set of the game into a world.</summary>
public static class ContentPack
{
    public static ContentContext Install(World world, string cacheRoot)
    {
        var context = new ContentContext(world, new ArtCache(cacheRoot));
        var sets = typeof(ContentPack).Assembly.GetTypes()
            .Where(t => typeof(IContentSet).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var type in sets)
        {
            var set = (IContentSet)Activator.CreateInstance(type)!;
            set.Install(context);
        }
        return context;
    }
}
