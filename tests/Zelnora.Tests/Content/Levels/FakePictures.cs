using Zelnora.Content.Levels;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Levels;

/// <summary>Pictures made up on the spot, for planner and meter cases the real art cannot stage.</summary>
internal sealed class FakePictures : IPlanPictures
{
    private readonly Dictionary<string, PictureFootprint> _pictures = new(StringComparer.Ordinal);

    public Texture2D? Near { get; set; }

    public PictureFootprint Add(string path, Texture2D texture) => _pictures[path] = PictureFootprint.Measure(path, texture);

    public PictureFootprint? Footprint(string spritePath) => _pictures.GetValueOrDefault(spritePath);

    public Texture2D? NearLayer(string city) => Near;

    public IReadOnlyList<string> Find25Pictures(string kind) => [];
}
