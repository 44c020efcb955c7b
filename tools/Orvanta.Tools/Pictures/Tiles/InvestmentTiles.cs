/*
 * Draws a scene for each branch of the economy that can be invested in, each tile tied by name to
 * one method. The methods share no state and paint from back to front, often hiding the rough ends
 * of one shape under the next. Repeated parts such as furrows, windows and fringes are computed
 * from a loop value, so their spacing and limits are tied to the shapes around them.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>What a country lives on.</summary>
internal sealed class InvestmentTiles : IAlbum
{
    public IEnumerable<Artwork> Pictures =>
        [
            Artwork.Tile("economy/economy_invest_agriculture", Agriculture),
            Artwork.Tile("economy/economy_invest_services", Services),
            Artwork.Tile("economy/economy_invest_oil_and_gas", OilAndGas),
            Artwork.Tile("economy/economy_invest_tourism", Tourism),
            Artwork.Tile("economy/economy_invest_textiles", Textiles),
            Artwork.Tile("economy/economy_invest_industry", Industry),
            Artwork.Tile("economy/economy_invest_mining", Mining),
        ];

    private static void Agriculture(Pen p)
    {
        // The furrows fan out towards the viewer: they are 24 apart at the horizon, y 14, and 80
        // apart at y 100. For i = 1, one runs from x 44 to 52 at the top down to 64 to 100 at the
        // bottom.
        p.Outdoors(Hour.Golden, 14, 0x7A9440)
            .Disc(-8, -36, 18, Hour.Golden.Sun)
            .Path(Repeat(-3, 3, 1, i => $"M{20 + i * 24} 14h8L{i * 80 + 20} 100h-36z"), Gold.Fade(.6));
        p.Path("M24 18V-14L48-34 72-14V18z", Crimson)
            .Path(Arch(82, 18, 18, 58), Stone)
            .Line("M38 17V-4H58V17L38-4", Cream, 2.5);
        foreach (var ear in new[] { p.At(-66, 100).Rotated(-4), p.At(-48, 110, .85).Rotated(12) })
            ear.Line("M0 0V-150", Brass, 3)
                .BothSides(side => side.Path(Repeat(-140, -80, 15, y => $"M0 {y}q16-4 15-24q-16 6-15 24z"), 0xFFDC88));
    }

    private static void Services(Pen p)
    {
        p.Outdoors(Hour.Twilight, 80, Navy);
        // Window rows start 12 below the roof, at 94 - height, and go down to 70: a height of 84
        // gives 10, 24, 38, 52 and 66. A lit strip starts 16 left of the centre and is at most 32
        // long, so it stays inside a tower 52 wide.
        foreach (var (x, height) in new[] { (-56, 84), (56, 108), (0, 150) })
            p.Path(Square(x, 82, 52, height), Turned(Azure.Dark(.2)))
                .Line(Repeat(94 - height, 70, 14, y => $"M{x - 16} {y}h{p.Any(12, 32)}"), Flame, 4.5);
    }

    private static void OilAndGas(Pen p)
    {
        // The beam passes just above the trestle's peak at -12, -22. The right-hand stack ends at
        // 74, -34, where the fire is then lit.
        p.Outdoors(Hour.Ember, 60, 0x5A2C28)
            .Disc(-10, 20, 34, Hour.Ember.Sun)
            .Line("M-34 62L-12-22 10 62M-26 30H2M-72-34V62M40-8V46M74 62V-34", Ink, 5)
            .Line("M-62-40L44-8", Ink, 11)
            .Path("M-60-64Q-86-46-74-14L-54-36z", Ink)
            .Disc(38, 46, 15, Ink);
        p.At(74, -34, .4).Fire();
    }

    private static void Tourism(Pen p)
    {
        p.Outdoors(Hour.Noon, 10, 0x2CA8B8)
            .Disc(56, -56, 18, Hour.Noon.Sun)
            .Path("M-100 40Q0 30 100 66V100H-100z", 0xF0D498)
            .At(-62, 76, .27)
            .Palm(Leaf);
        // The parasol leans about its foot at 34, 82. Its canopy peaks at -77, which hides the top
        // of the pole at -64.
        p.At(34, 82)
            .Rotated(10)
            .Line("M0 0V-64", Walnut, 3)
            .Path("M-44-50Q0-104 44-50z", Crimson.Light(.1))
            .Path("M-16-50Q0-104 16-50z", Cream);
    }

    private static void Textiles(Pen p)
    {
        p.Backdrop(0x684A8C).Line("M-100-72H100", Oak, 7);
        // Each cloth hangs from -78 over the rail, so its hem is at length - 78: 52 for a length
        // of 130. The pattern stops 22 above the hem, and the fringe starts on it.
        foreach (
            var (x, length, dye) in new[]
            {
                (-84, 130, Crimson.Light(.1)),
                (-26, 152, Gold),
                (32, 116, Teal.Light(.15)),
            }
        )
            p.Rect(x, -78, 52, length, Across(dye.Dark(.25), dye, dye.Dark(.1)))
                .Path(Repeat(-48, length - 100, 30, y => Star(x + 26, y, 12, 6, 4)), Cream)
                .Line(Repeat(x + 3, x + 50, 7.6, fringe => $"M{fringe} {length - 78}v9"), Cream, 2);
    }

    private static void Industry(Pen p)
    {
        // The puffs grow and drift left, from radius 10 at 46, -62 to radius 22 at -26, -80. The
        // first just touches the chimney's top at -52.
        p.Outdoors(Hour.Dusk, 72, Navy)
            .Each(0, 3, 1, i => p.Disc(46 - i * 24, -62 - i * 6, 10 + i * 4, Cream.Fade(.35)))
            .Path("M40 20L44-52H58L62 20zM68 20L71-30H83L86 20z", Turned(Crimson));
        // Painted after the chimneys, whose feet at 20 it hides behind the roof's edge at 14.
        p.Path("M-88 74V14L-48-12V14L-8-12V14L32-12V14H90V74z", Down(0x4A4468, Hour.Dusk.Near))
            .Path(Repeat(-68, 70, 27, x => Square(x, 52, 17, 22)), Flame);
    }

    private static void Mining(Pen p)
    {
        p.Backdrop(0x6A5048)
            .Path(Square(0, 100, 144, 160), Down(Ink, 0x3A2420))
            .Line("M-72 100V-56M72 100V-56M-84-58H84", Oak, 12)
            .At(0, -30, .5)
            .Lantern(Flame, 50);
        // The cart's rim at 22 covers the base of the gold at 24. The wheels are strokes of no
        // length, which SVG shows only with round or square caps; their lower edge, 74 + 12 = 86,
        // meets the top of the rail.
        p.Path("M-44 24L-30 2-14 8 0-8 18 6 30 0 44 24z", Gold)
            .Path("M0-8L18 6 6 24-14 8z", Gold.Light(.5))
            .Path("M-54 22H54L42 70H-42z", Turned(Steel))
            .Line("M-26 74h0M26 74h0", Ink, 24)
            .Line("M-100 88H100", Stone, 4);
    }
}
