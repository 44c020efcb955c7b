using static Orvanta.Tools.Forms;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>The kinds of world news: bad news on red and smoke, good news on blue and green.</summary>
internal sealed class NewsTiles : IAlbum
{
    public IEnumerable<Artwork> Pictures =>
        [
            Artwork.Tile("news/relations_war", War),
            Artwork.Tile("news/relations_ceasefire", Ceasefire),
            Artwork.Tile("news/relations_threaten", Threat),
            Artwork.Tile(
                "news/relations_improve_relations",
                p => p.Backdrop(0x3A9478).Path("M0-84L30-54H12V-42H-12V-54H-30z", Gold).At(0, 18).ClaspedHands()
            ),
            Artwork.Tile("news/relations_downgrade_relations", Estrangement),
            Artwork.Tile(
                "news/relations_sign_peace",
                p => p.Backdrop(Azure).At(-18, 10).Rotated(-6).Treaty().At(58, -44, .62).Shaded(0xFFFFFF, .6).Dove()
            ),
            Artwork.Tile("news/relations_cancel_peace", p => p.Backdrop(0x8A3A44).Torn(half => half.Treaty())),
            Artwork.Tile("news/relations_military_pact", p => p.Backdrop(Teal).Swords().At(0, 2, .8).Shield(Azure)),
            Artwork.Tile(
                "news/relations_cancel_military_pact",
                p => p.Backdrop(0x7A4A44).Torn(half => half.Shield(Steel))
            ),
        ];

    private static void War(Pen p) =>
        p.Outdoors(Hour.Ember, 90, Ink)
            .Path(Star(0, 0, 84, 44, 11), Radial(Flame, 0xE0502C))
            .Path(
                "M-100 100V48l16 10V36l18 14v24h22V58l20 12v12h40V62l18-10v22h20V40l18 12v14l28-14v48z",
                Hour.Ember.Near
            )
            .At(0, -6, .92)
            .Swords();

    private static void Ceasefire(Pen p) =>
        p.Outdoors(Hour.Dawn, 70, Navy)
            .Disc(48, 52, 24, Hour.Dawn.Sun)
            .Path("M-100 100V66Q-40 36 20 64Q60 76 100 62V100z", Hour.Dawn.Near)
            .Line("M-40 56V-76", Walnut, 5)
            .Path(
                "M-38-74Q-10-86 14-70Q40-56 68-68V-4Q40 8 14-6Q-10-22-38-10z",
                Across(Cream, 0xFFFFFF, Cream.Dark(.15), 0xFFFFFF)
            );

    private static void Threat(Pen p)
    {
        p.Outdoors(Hour.Ember, 66, Hour.Ember.Near).Disc(20, 20, 44, Hour.Ember.Sun.Fade(.8));
        foreach (var x in new[] { -48, 4 })
            p.At(x, 44)
                .Rotated(32)
                .Path("M-9 0V-88Q-8-106 0-118Q8-106 9-88V0zM-9-26L-22 0H22L9-26z", Ink)
                .Rect(-9, -88, 18, 8, Crimson);
        p.Path("M-76 66V40H34V26H62L76 46V66z", Ink).Line("M-52 68h0M-20 68h0M50 68h0", 0x3A2C38, 22);
    }

    private static void Estrangement(Pen p)
    {
        p.Backdrop(0x9A6440).Path("M0-34L26-62H10V-84H-10V-62H-26z", Cream);
        p.At(44, 250, 1.6).UpperBody(Figure.Cast[3], Pose.Listen, fromBehind: false);
        p.At(-44, 250, 1.6).Mirrored.UpperBody(Figure.Cast[2], Pose.Listen, fromBehind: false);
    }
}
