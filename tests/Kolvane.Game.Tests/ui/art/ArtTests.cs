/*
 * Checks names, portraits, logos and colour texts against the data they stand for, partly by
 * drawing pictures and reading their pixels. The pixel tests share one helper, which fails on a
 * missing picture and otherwise draws it into a square bitmap that the caller disposes. The
 * footballer test walks the whole catalogue, so a new entry there needs a distinct name and a
 * matching portrait.
 */
using Kolvane.Engine.Drawing;
using Kolvane.Game.Ui.Art;
using Kolvane.Server.Football;
using SkiaSharp;

namespace Kolvane.Game.Tests.Ui.Art;

public sealed class ArtTests
{
    private static readonly AssetManager Assets = AssetManager.instace;

    [Fact]
    public void Every_footballer_has_a_name_of_his_own_and_a_portrait_in_the_skin_of_his_record()
    {
        var names = Catalogue.All.Select(footballer => FootballerName.Of(footballer.Id));
        Assert.Equal(Catalogue.All.Count, names.Distinct().Count());

        foreach (var footballer in Catalogue.All)
        {
            var appearance = Appearance.Of(footballer.Id);
            Assert.Equal(footballer.Skin, appearance.SkinWord);

            // Between the eyes, where no hair or beard reaches.
            using var portrait = Pixels(Assets.Portraits[footballer.Id], 120);
            Assert.Equal(appearance.Skin, portrait.GetPixel(58, 52));
        }
    }

    [Theory]
    [InlineData(0, 10, 180, 250)]
    [InlineData(11, 21, 90, 170)]
    [InlineData(22, 31, -30, 20)]
    public void Logos_are_mostly_of_the_colour_of_their_shirts(int first, int last, float leastHue, float mostHue)
    {
        for (var logo = first; logo <= last; logo++)
        {
            using var bitmap = Pixels(Assets.Logos[logo], 64);
            var vivid = bitmap.Pixels.Where(pixel => pixel.Alpha == 255 && Chroma(pixel) > 70).ToList();
            // Measuring from the lower bound lets a band cross red: for -30 to 20, hue 350 gives
            // (350 + 30 + 360) % 360 = 20, within the width of 50, while hue 100 gives 130 and
            // falls outside.
            var inBand = vivid.Count(pixel => (pixel.Hue - leastHue + 360) % 360 <= mostHue - leastHue);
            // A logo without vivid pixels fails too, since 0 > 0 is false.
            Assert.True(inBand > vivid.Count / 3, $"Logo {logo} has {inBand} of {vivid.Count} pixels in its colour.");
        }

        static int Chroma(SKColor c) =>
            Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue));
    }

    [Fact]
    public void A_key_outside_the_registry_gives_no_picture()
    {
        Assert.All([.. Assets.Logos, .. Assets.LeaguesSP, .. Assets.LevelIMs, Assets.PicMohs["14b"]], Assert.NotNull);
        Assert.All(
            [Assets.Logos[-1], Assets.Logos[Assets.Logos.Count], Assets.PicMohs["14"], Assets.PicMohs["b"]],
            Assert.Null
        );
    }

    /// <summary>
    /// Eight digits end in the alpha, so 50 moves to the front; six digits get FF.
    /// </summary>
    [Theory]
    [InlineData("#4D4C4C50", 0x504D4C4Cu)]
    [InlineData("0x00FF54", 0xFF00FF54u)]
    [InlineData("FF0000", 0xFFFF0000u)]
    public void A_colour_text_has_its_alpha_last(string hex, uint alphaFirst) =>
        Assert.Equal(new SKColor(alphaFirst), ZelColors.hexToColor(hex));

    private static SKBitmap Pixels(Picture? picture, int side)
    {
        Assert.NotNull(picture);
        using var image = picture.Rasterize(side, side);
        return SKBitmap.FromImage(image);
    }
}
