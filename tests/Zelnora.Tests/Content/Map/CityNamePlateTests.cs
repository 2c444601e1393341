/*
 * Builds every city of MapLayout through CityBuilder, once per language and lock state, and checks
 * the name plate that comes with it. The plate's label holds only a text key; the test looks the
 * name up in that language's table and lets TextFit measure it against the label's rectangle.
 * Names that do not fit are gathered, so one failure lists them all.
 */
using Zelnora.Content.Map;
using Zelnora.Content.Packages;
using Zelnora.Content.Text;
using Zelnora.Content.Scenes;
using Zelnora.Content.Texts;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Logic.Map;
using Zelnora.Tests.Support;
using Zelnora.View;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Tests.Content.Map;

/// <summary>Every city, open or locked, carries its name under it, and the name fits its plate whole in every language.</summary>
public sealed class CityNamePlateTests
{
    [Theory]
    [InlineData("fa", false)]
    [InlineData("en", false)]
    [InlineData("tr", false)]
    [InlineData("fa", true)]
    [InlineData("en", true)]
    [InlineData("tr", true)]
    public void Every_city_names_itself_on_a_plate_it_fits(string lang, bool locked)
    {
        _ = new HeadlessHost();
        var texts = TextTables.For(lang);
        var font = new Font("vazirmatn", File.ReadAllBytes(AssetPackages.FontFile("Medium")), new SkiaGlyphRasterizer());
        var map = new GameObject("map").transform;
        var tallies = new GameObject("tallies", rect: true).transform;
        var cut = new List<string>();
        for (var order = 0; order < MapLayout.Cities.Count; order++)
        {
            var city = MapLayout.Cities[order];
            // No map picture is passed, as only the plate and its label are looked at.
            var pack = CityBuilder.Build(map, city, order, null, tallies);
            var display = pack.GetComponent<LevelPackDisplay>()!;
            display.ShowLocked(locked);
            // Apart from the tallies, which a locked city hides.
            Assert.False(display.namePlate!.transform.IsChildOf(pack.statTransforms!.transform));
            Assert.Equal(locked, display.namePlate.locked);
            // The argument true takes in inactive children, so a hidden label fails on its key or
            // size and not as a missing one.
            var plate = display.namePlate.GetComponentInChildren<LocalizedLabel>(true);
            Assert.NotNull(plate);
            Assert.Equal(TextKeys.City(city.City), plate.key);
            var label = plate.GetComponent<Text>()!;
            Assert.True(texts.TryGetValue(plate.key, out var name), lang + " has no name for " + city.City);
            // A name absent from the table has already failed above, so a cut one is the only case
            // collected here.
            if (TextFit.IsCut(label, name, font, label.rectTransform!.rect.Size)) cut.Add(city.City + ": " + name);
        }
        Assert.True(cut.Count == 0, lang + ": city names cut off: " + string.Join(", ", cut));
    }
}
