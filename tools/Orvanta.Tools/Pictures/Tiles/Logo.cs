using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>The game's emblem, for the window's icon and the start screen.</summary>
internal sealed class Logo : IAlbum
{
    public IEnumerable<Artwork> Pictures => [Artwork.Tile("logo", Draw)];

    private static void Draw(Pen p)
    {
        p.Disc(0, 0, 99, Down(Gold.Light(.4), Brass)).Disc(0, 0, 94, Down(Navy, 0x0E1726));
        p.At(0, 2, .86).Wreath(Gold);

        // The O of the name is a window on the evening, with the first star over a dome.
        p.Inside(Oval(0, -8, 52, 52))
            .Rect(-52, -60, 104, 96, Down(Hour.Dusk.Top, Hour.Dusk.Middle, Hour.Dusk.Low))
            .Path(Star(0, -34, 17, 4.2, 4), 0xFFF1C8)
            .Path("M-52 50V30h14v-6h18v-9C-20 2-8-3-2-4v-7h4v7C8-3 20 2 20 15v9h18v6h14v20z", 0x0E1726)
            .Line("M-11 22v7M0 22v7M11 22v7", Flame, 4);
        p.Line(Oval(0, -8, 52, 52), Gold, 8);
    }
}
