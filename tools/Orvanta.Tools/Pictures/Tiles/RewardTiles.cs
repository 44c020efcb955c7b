/*
 * Paints nine medals, one lambda each. Each lambda calls Medal with a ribbon colour and a number
 * of rays, then draws its emblem on the pen that Medal returns. That pen is already moved and
 * shrunk to the medal's face, so emblems keep to the usual tile coordinates.
 */
using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>A medal for each category of mission, in the order of <see cref="MissionCategory"/>.</summary>
internal sealed class RewardTiles : IAlbum
{
    /// <summary>
    /// An emblem's own At multiplies with the face's scale. The clasped hands reach about 115 units
    /// at the sleeve corners: 115 × .85 × .48 is 47, just inside the face's radius of 48.
    /// </summary>
    public IEnumerable<Artwork> Pictures =>
        Artwork.Numbered(
            Artwork.Tile,
            "rewards/icon_reward",
            p =>
                Medal(p, 0xB8743A, rays: 6)
                    .Path("M-70-20L-38-60H38L70-20 0 70z", Ice)
                    .Path("M-70-20H70L0 70z", Azure.Light(.3))
                    .Path("M-26-20L0-60 26-20 0 70z", Cream),
            p => Medal(p, Azure, rays: 4).Shield(Crimson),
            p =>
                Medal(p, Leaf, rays: 10)
                    .Path(
                        Gable(0, -30, 150, 46)
                            + Square(0, 62, 140, 14)
                            + Repeat(-48, 48, 32, x => Square(x, 42, 16, 66)),
                        Cream
                    ),
            p => Medal(p, 0x5A9AC0, rays: 16).Dove(),
            p => Medal(p, Crimson, rays: 5).Swords(),
            p => Medal(p, Teal, rays: 12).At(0, -8, .9).Coins(),
            p => Medal(p, 0x684A8C, rays: 7).At(0, 0, .85).ClaspedHands(),
            p => Medal(p, 0x34508C, rays: 8).At(0, 0, .8).Globe(Azure, Cream),
            p => Medal(p, 0xC8583A, rays: 24).Line("M-60 44L-18-4 8 22 56-40M20-44H58V-6", Cream, 17)
        );

    /// <summary>Returns the pen for the medal's face.</summary>
    private static Pen Medal(Pen p, Hue ribbon, int rays)
    {
        // The ribbons come before the star, which hides their lower ends: they stop at -30, while
        // the star's tips reach up to -56.
        p.Backdrop(ribbon.Dark(.45))
            .BothSides(side => side.Path("M66-100H22L-16-30H22z", ribbon).Path("M50-100H38L-2-30H10z", Cream));
        // The discs of 54 and 48 leave a rim of 6. The last scale maps 100 units to 48, the radius
        // of the inner disc.
        return p.At(0, 20)
            .Path(Star(0, 0, 76, 54, rays), Down(Gold.Light(.5), Brass))
            .Disc(0, 0, 54, Down(Brass, Gold.Light(.4)))
            .Disc(0, 0, 48, ribbon.Dark(.4))
            .At(0, 0, .48);
    }
}
