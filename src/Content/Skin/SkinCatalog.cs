/*
 * Builds the one list that drives the skin: SkinArt registers a sprite for each entry, and
 * SkinSheet walks the same list to draw its contact sheet. Build runs once, when the class is
 * first used, and only stores painter delegates, so nothing is drawn here. Small local helpers fix
 * the size shared by a group, and the enum loops generate the button pictures. List order decides
 * the order of the cells on the sheet.
 */
using System.Numerics;
using SkiaSharp;

namespace Zelnora.Content.Skin;

/// <summary>Every picture of the skin with its size, border and painter, in sheet order.</summary>
public static class SkinCatalog
{
    public static IReadOnlyList<SkinEntry> All { get; } = Build();

    private static List<SkinEntry> Build()
    {
        var list = new List<SkinEntry>();
        // Leaving the border out gives a zero vector, which makes SkinEntry.NineSlice false, so
        // the picture has no stretched copy on the sheet.
        void Add(string path, int w, int h, Action<SKCanvas, int, int> paint, Vector4 border = default) =>
            list.Add(new SkinEntry(path, w, h, border, paint));

        // A border of 64 on each side of 256 leaves a 128 by 128 centre to stretch.
        Add(SkinPaths.PanelParchment, 256, 256, PanelPainter.Parchment, SkinMetrics.PanelBorder);
        Add(SkinPaths.PanelLapis, 256, 256, PanelPainter.Lapis, SkinMetrics.PanelBorder);
        Add(SkinPaths.ModalDim, 32, 32, PanelPainter.Dim);
        Add(SkinPaths.Ribbon, 384, 112, PanelPainter.Ribbon, SkinMetrics.RibbonBorder);
        Add(SkinPaths.Pill, 160, 64, PanelPainter.Pill, SkinMetrics.PillBorder);
        Add(SkinPaths.BalloonLeft, 256, 192, (c, w, h) => PanelPainter.Balloon(c, w, h, false), SkinMetrics.BalloonBorder);
        // The border is ordered left, bottom, right, top, so mirroring swaps X and Z only: (100,
        // 70, 48, 44) becomes (48, 70, 100, 44), which keeps the wide slice on the side of the
        // tail.
        var mirrored = SkinMetrics.BalloonBorder;
        Add(SkinPaths.BalloonRight, 256, 192, (c, w, h) => PanelPainter.Balloon(c, w, h, true), new Vector4(mirrored.Z, mirrored.Y, mirrored.X, mirrored.W));

        // Covers each style and look pair, so a new enum value adds its pictures here by itself,
        // provided ButtonPainter can draw it. The paths come from the lowercased enum names and
        // must keep matching the constants in SkinPaths. The loop variables are fresh in each
        // pass, so each stored lambda keeps its own pair.
        foreach (var style in Enum.GetValues<ButtonStyle>())
            foreach (var look in Enum.GetValues<ButtonLook>())
                Add(SkinPaths.Button(style, look), SkinMetrics.ButtonWidth, SkinMetrics.ButtonHeight,
                    (c, w, h) => ButtonPainter.Button(c, w, h, style, look), SkinMetrics.ButtonBorder);
        foreach (var style in Enum.GetValues<ButtonStyle>())
            foreach (var look in Enum.GetValues<ButtonLook>())
                Add(SkinPaths.Round(style, look), SkinMetrics.RoundSize, SkinMetrics.RoundSize,
                    (c, w, h) => ButtonPainter.Round(c, w, h, style, look));

        // Track and fills share size and border so that a fill stretched to the track's rectangle
        // lines up with it. The border leaves 88 columns and only 2 rows (40 - 19 - 19) to
        // stretch.
        Add(SkinPaths.BarTrack, 128, 40, BarPainter.Track, SkinMetrics.BarBorder);
        Add(SkinPaths.BarFill, 128, 40, BarPainter.BarFill, SkinMetrics.BarBorder);
        Add(SkinPaths.ComboFill, 128, 40, BarPainter.ComboFill, SkinMetrics.BarBorder);
        Add(SkinPaths.ComboCap, 64, 64, BarPainter.ComboCap);
        Add(SkinPaths.SliderKnob, 64, 64, BarPainter.SliderKnob);
        Add(SkinPaths.ToggleOn, 112, 56, (c, w, h) => BarPainter.Toggle(c, w, h, true));
        Add(SkinPaths.ToggleOff, 112, 56, (c, w, h) => BarPainter.Toggle(c, w, h, false));
        Add(SkinPaths.ToggleKnob, 56, 56, BarPainter.ToggleKnob);
        Add(SkinPaths.CheckboxBox, 64, 64, BarPainter.CheckboxBox);
        Add(SkinPaths.CheckboxTick, 64, 64, BarPainter.CheckboxTick);

        // Icons share one square size and carry no border.
        void Icon(string path, Action<SKCanvas, int, int> paint) => Add(path, 128, 128, paint);
        Icon(SkinPaths.IconCoin, IconsEconomy.Coin);
        Icon(SkinPaths.IconHint, IconsEconomy.Hint);
        Icon(SkinPaths.IconEnergy, IconsEconomy.Energy);
        Icon(SkinPaths.IconStar, IconsEconomy.StarFull);
        Icon(SkinPaths.IconStarEmpty, IconsEconomy.StarEmpty);
        Icon(SkinPaths.IconTrophy, IconsEconomy.Trophy);
        Icon(SkinPaths.IconTrophyEmpty, IconsEconomy.TrophyEmpty);
        Icon(SkinPaths.IconLock, IconsEconomy.Lock);
        Icon(SkinPaths.IconVideo, IconsEconomy.Video);
        Icon(SkinPaths.IconSettings, IconsGlyphs.Settings);
        Icon(SkinPaths.IconPause, IconsGlyphs.Pause);
        Icon(SkinPaths.IconBack, IconsGlyphs.Back);
        Icon(SkinPaths.IconHome, IconsGlyphs.Home);
        Icon(SkinPaths.IconReplay, IconsGlyphs.Replay);
        Icon(SkinPaths.IconNext, IconsGlyphs.Next);
        Icon(SkinPaths.IconShare, IconsGlyphs.Share);
        Icon(SkinPaths.IconSoundOn, IconsGlyphs.SoundOn);
        Icon(SkinPaths.IconSoundOff, IconsGlyphs.SoundOff);
        Icon(SkinPaths.IconMusicOn, IconsGlyphs.MusicOn);
        Icon(SkinPaths.IconMusicOff, IconsGlyphs.MusicOff);
        Icon(SkinPaths.IconClose, IconsGlyphs.Close);
        Icon(SkinPaths.IconPlus, IconsGlyphs.Plus);
        Icon(SkinPaths.IconInfo, IconsGlyphs.Info);

        void Mode(string path, Action<SKCanvas, int, int> paint) => Add(path, 256, 256, paint);
        Mode(SkinPaths.ModeHiddenObjectSimple, ModesHidden.Simple);
        Mode(SkinPaths.ModeHiddenObjectSubjective, ModesHidden.Subjective);
        Mode(SkinPaths.ModeHiddenObjectFind25, ModesHidden.Find25);
        Mode(SkinPaths.ModeFindDifference, ModesPlay.Difference);
        Mode(SkinPaths.ModeTwoPair, ModesPlay.Pairs);
        Mode(SkinPaths.ModePuzzle, ModesPlay.Puzzle);

        Add(SkinPaths.LogoDeveloper, 512, 256, LogoPainter.Developer);
        Add(SkinPaths.LogoPublisher, 512, 256, LogoPainter.Publisher);
        return list;
    }
}
