/*
 * Draws the backdrop of each grade of lodging, from a bench at night to a palace, as scenes
 * painted from back to front. Embassy, Motel, Inn and CityHotel share Front, which builds a plain
 * façade with its foot at y 66, and then lay their own roof, awning or sign over it. The other
 * scenes are drawn whole by their own methods. At gives a pen with its own frame and leaves p as
 * it was, so a method starts again from p to return to the tile's coordinates.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Lodgings, from a park bench to a palace.</summary>
internal sealed class HotelTiles : IAlbum
{
    /// <summary>
    /// The first two pictures are named by hand, since they stand outside the numbered run. Within
    /// that run the order is the grade, so moving a method changes which hotel shows it.
    /// </summary>
    public IEnumerable<Artwork> Pictures =>
        [
            Artwork.Tile("hotels/background_no_hotel", Bench),
            Artwork.Tile("hotels/background_hotel_0", Embassy),
            .. Artwork.Numbered(
                Artwork.Tile,
                "hotels/background_hotel_",
                Hostel,
                Motel,
                Inn,
                CityHotel,
                Tower,
                Resort,
                Palace
            ),
        ];

    private static void Bench(Pen p)
    {
        p.Outdoors(Hour.Night, 56, 0x24384A).Moon(-56, -58, 15).At(58, 70, .4).StreetLamp();
        p.Line("M-62 14V76M22 14V76", Ink, 6)
            .Line("M-72 18H32M-72 33H32M-76 52H36", Oak, 10)
            .At(56, 84, .7)
            .Suitcase(Crimson);
    }

    private static void Embassy(Pen p)
    {
        p.Outdoors(Hour.Twilight, 66, Leaf).At(-8, -30, .36).Flagpole(160, Azure);
        // The wall's top is at 66 - 78 = -12, so the gable, with its base at -10, overlaps it and
        // leaves no gap. At 156 wide over a wall of 140, it juts out 8 on each side.
        Front(p, 140, 78, Stone, Arch, 2)
            .Path(Gable(0, -10, 156, 32), Cream.Dark(.15))
            .Disc(0, -22, 6, Gold)
            .Line(Repeat(-96, 96, 12, x => $"M{x} 92V62") + "M-100 68H100", Ink, 2.5);
    }

    private static void Hostel(Pen p)
    {
        p.Backdrop(0x5A6470).Line("M-70-60V90M70-60V90", Ink, 7);
        // Each y is the level of one bunk, and its bedding is placed from it. For 56, the mattress
        // spans 44 to 58, the blanket starts at 36 and the rail runs at 61, drawn last to cover
        // the mattress's lower edge. The ladder follows the loop to stand in front of both beds.
        foreach (var (y, blanket) in new[] { (-14, Teal), (56, Crimson) })
            p.Rect(-68, y - 12, 136, 14, Cream.Dark(.2), 4)
                .Oval(-46, y - 16, 18, 8, Cream)
                .Rect(-24, y - 20, 90, 22, blanket, 6)
                .Line($"M-70 {y + 5}H70", Ink, 6);
        p.Line("M26-10V90M50-10V90M26 14h24M26 38h24M26 62h24", Steel.Light(.3), 3).At(0, -76, .5).Lantern(Flame);
    }

    private static void Motel(Pen p)
    {
        p.Outdoors(Hour.Ember, 66, 0x3A2C3C)
            .Line("M52 20V-40", Ink, 5)
            .Glow(52, -50, 60, 0xF0837A, .7)
            .Rect(20, -70, 64, 40, Navy, 8)
            .Line("M32-60v22M32-44H72v6M44-51H68", 0xFFB0A0, 4);
        // The wall tops out at 66 - 52 = 14, under a roof slab from 6 to 16 that reaches 8 past
        // each end.
        Front(p, 176, 52, 0xC8A080, Square, 1).Rect(-96, 6, 192, 10, Teal).At(-30, 90, .2).Car(Azure);
    }

    private static void Inn(Pen p)
    {
        p.Outdoors(Hour.Dawn, 66, Leaf).At(72, 68, .2).Tree(Leaf);
        Front(p, 112, 88, 0xE0C8A0, Square, 2)
            .Path(Gable(0, -20, 140, 52), Crimson.Dark(.2))
            .Disc(0, -38, 7, Flame)
            .Line("M-56 20H56M-55-20V66M55-20V66", Walnut, 4);
    }

    private static void CityHotel(Pen p)
    {
        p.Outdoors(Hour.Dusk, 66, 0x3A3050).Path("M-100 66V-6h30V66zM70 66V-24h30V66z", Hour.Dusk.Depth(.6));
        // The wall ends at 66 - 124 = -58, where the roof takes over. The awning, from 34 to 46,
        // hides the top of the door, which begins at 40.
        Front(p, 124, 124, 0xB8705C, Arch, 4)
            .Path("M-68-56L-54-78H54L68-56z", Navy)
            .Path("M-24 34H24L32 46H-32z", Crimson);
    }

    private static void Tower(Pen p)
    {
        p.Outdoors(Hour.Night, 76, Navy)
            .Glow(0, 20, 120, Azure, .6)
            .Path("M-100 76V10h26V-14h26V76zM56 76V-4h20V22h24V76z", Hour.Night.Depth(.6));
        // A glass tower seen on its corner: the lit face, the face in shadow, and the crown with its beacon.
        p.Path("M-42 76V-52L20-62V76z", Down(Azure.Light(.2), Azure.Dark(.3)))
            .Path("M20 76V-62L46-54V76z", Down(Azure.Dark(.45), Navy.Dark(.3)))
            .Path("M-32-52V-70L12-78V-61zM12-61V-78L30-72V-58z", Navy.Light(.15))
            .Line("M-4-74V-96", Steel.Light(.3), 2.5)
            .Glow(-4, -97, 16, 0xF0483C, .8)
            .Disc(-4, -97, 2.5, 0xF0583C)
            .Path(Star(-12, -64, 6, 2.6), Gold);
        // This query is deferred and read once, in the path below, so chance is asked once for
        // each room. A second reading would light other rooms.
        var rooms = Steps(-46, 40, 9).SelectMany(y => Steps(-36, 12, 9.6).Select(x => (x, y)));
        // About two rooms in five are lit. The floor lines of both faces must meet at the corner,
        // x 20: for y = -46 the left one climbs from -47.8 to -57.6, and the right one falls from
        // -57.6 to -51. The upright lines end at 48, behind the canopy drawn later from 46 to 53.
        p.Path(
                string.Concat(
                    rooms.Where(_ => p.Any(0, 1) < .4).Select(at => Box(at.x + 1, at.y - 2.3 + at.x / 7, 7, 6))
                ),
                Flame
            )
            .Line(Repeat(-46, 44, 9, y => $"M-42 {y - 6 + 4.2}L20 {y - 6 - 5.6}"), Navy.Dark(.2), 1.2)
            .Line(Repeat(-32, 12, 9.6, x => $"M{x} {-54 + x / 7}V48"), Navy.Dark(.2), 1.2)
            .Line(Repeat(-46, 44, 9, y => $"M20 {y - 11.6}L46 {y - 5}"), Ink.Fade(.6), 1.2);
        // The lobby, lit under its canopy, with a flag on each side of the door.
        p.Glow(-10, 66, 60, Flame, .5)
            .Rect(-40, 52, 60, 24, Down(0xFFE0A0, Flame))
            .Line("M-30 52V76M-20 52V76M0 52V76M10 52V76", Walnut.Fade(.6), 2)
            .Rect(-48, 46, 76, 7, Gold, 2)
            .Line("M-56 76V40M36 76V40", Steel.Light(.3), 2)
            .Path("M-56 40h14l-3 5 3 5h-14zM36 40h14l-3 5 3 5h-14z", Crimson);
    }

    private static void Resort(Pen p)
    {
        p.Outdoors(Hour.Golden, 46, Stone)
            .Rect(-62, 60, 124, 32, Down(0x68D4D8, 0x2894B0), 12)
            .Line("M-40 72h26M8 80h32", Cream.Fade(.7), 3);
        // The dome and its drum come before the main block, which hides the drum's foot from -22
        // down.
        p.Path(Arch(0, -44, 44, 34), Turned(Teal))
            .Rect(-30, -48, 60, 30, Cream)
            .Rect(-72, -22, 144, 70, Down(Cream, Stone))
            .Path("M-80-20L-70-32H70L80-20z", 0xC8603C)
            .Path(Repeat(-56, 56, 22.4, x => Arch(x, 8, 13, 20) + Arch(x, 46, 15, 28)), Teal.Dark(.2))
            .Line("M-74 11H74", Gold, 4);
        // Broad crowns in its garden, which grow in every part of the world, rather than the palms of a beach in a few.
        p.BothSides(side => side.At(-90, 66, .13).Tree(Leaf));
    }

    private static void Palace(Pen p)
    {
        p.Outdoors(Hour.Dusk, 56, 0x4A3058)
            .Firework(-58, -56, 28, Gold)
            .Firework(62, -44, 22, Cream)
            .At(0, 58, .29)
            .Palace(Gold.Light(.3), Gold);
        p.Path("M-12 58H12L36 100H-36z", Crimson);
    }

    /// <summary>
    /// Builds a wall, its lit windows and a door at the centre. Four bays at -1.5 to 1.5 leave the
    /// middle free for the door, and floors count up from 54. For CityHotel, 124 by 124 with 4
    /// floors, bays are 124 / 4.4 = 28.2 apart and floors (124 - 12) / 4 = 28, so the windows stand
    /// at 54, 26, -2 and -30. A caller must pass at least one floor and draw its ground to meet y
    /// 66.
    /// </summary>
    private static Pen Front(Pen p, double width, double height, Hue wall, Opening window, int floors) =>
        p.Path(Square(0, 66, width, height), Down(wall.Dark(.25), wall))
            .Path(
                Repeat(
                    0,
                    floors - 1,
                    1,
                    floor =>
                        Repeat(
                            -1.5,
                            1.5,
                            1,
                            bay => window(bay * width / 4.4, 54 - floor * (height - 12) / floors, 13, 17)
                        )
                ),
                0xFFD488
            )
            .Path(Arch(0, 66, 13, 26), Walnut.Dark(.4));
}
