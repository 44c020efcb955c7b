using static Orvanta.Tools.Figure;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>
/// The host of a meeting room, drawn as the person met may be: a woman or a man, younger or older, in the clothes of
/// the one the room was drawn with, so that the scene agrees with the portrait on the card beside it.
/// </summary>
internal static class Hosts
{
    [ThreadStatic]
    private static (int Guest, Figure Who)? standIn;

    [ThreadStatic]
    private static Figure? dressed;

    [ThreadStatic]
    private static (int Guest, Figure Who)? diplomat;

    /// <summary>
    /// How one of the company is drawn: as the stand-in for the host while a staging with one is drawn, and as the
    /// diplomat in the seat that the room keeps for them.
    /// </summary>
    public static Figure Of(int number, Figure usual) =>
        diplomat is { } player && player.Guest == number % Cast.Length ? player.Who
        : standIn is { } host && host.Guest == number % Cast.Length
            ? host.Who with
            {
                Host = true,
                Skin = dressed?.Skin ?? host.Who.Skin,
                // The hair is the colour of what grows on the face, which the game gives the person's own.
                Hair = dressed?.Hair ?? Apart(host.Who.Hair),
                Coat = dressed?.Coat ?? Apart(host.Who.Coat),
                Accent = dressed?.Accent ?? Apart(host.Who.Accent),
                // Dressed as the person met is in their portrait, which never shows a robe.
                Attire = host.Who.IsWoman ? Attire.Skirt : Attire.Suit,
            }
        : usual;

    /// <summary>
    /// The game tells the host's clothes and hair from the shirt and the sash, which stay as they are, by their colours,
    /// so a host is drawn in none of those colours: whatever the host is drawn in, the game dresses them in the clothes
    /// of the person met.
    /// </summary>
    private static Hue Apart(Hue hue) => hue == Cream || hue == Gold || hue == Crimson ? hue.Dark(.1) : hue;

    /// <summary>Draws with the host in the skin and clothes of another, as the game dresses the host in the room.</summary>
    public static T Dressed<T>(Figure who, Func<T> draw)
    {
        dressed = who;
        try
        {
            return draw();
        }
        finally
        {
            dressed = null;
        }
    }

    public static void Drawn(int guest, Figure who, Action draw)
    {
        standIn = (guest % Cast.Length, who);
        try
        {
            draw();
        }
        finally
        {
            standIn = null;
        }
    }

    /// <summary>Draws with the diplomat in the place of one of the company.</summary>
    public static void Seated(int guest, Figure who, Action draw)
    {
        diplomat = (guest % Cast.Length, who);
        try
        {
            draw();
        }
        finally
        {
            diplomat = null;
        }
    }

    /// <summary>The three hosts that the room was not drawn with, each with the suffix of its staging.</summary>
    public static IEnumerable<(string Suffix, Figure Who)> Others(Figure usual)
    {
        foreach (var woman in new[] { true, false })
        foreach (var older in new[] { false, true })
            if (woman != usual.IsWoman || older != IsOlder(usual))
                yield return (Meetings.HostStaging(woman, older), As(usual, woman, older));
    }

    private static bool IsOlder(Figure who) =>
        who.Hair == Silver || who.Beard == Silver || who.Hairdo == Hairdo.Receding;

    private static Figure As(Figure usual, bool woman, bool older)
    {
        var covered = usual.Hairdo is Hairdo.Scarf or Hairdo.Headcloth or Hairdo.Turban;
        var ownHair = !covered && !IsOlder(usual) ? usual.Hair : Black;
        if (woman)
            return usual with
            {
                Hairdo =
                    covered ? Hairdo.Scarf
                    : older ? Hairdo.Bun
                    : Hairdo.Bob,
                Hair =
                    covered ? (usual.Hairdo == Hairdo.Scarf ? usual.Hair : (Hue)0x7A3A52)
                    : older ? Silver
                    : ownHair,
                Attire = usual.Attire == Attire.Suit ? Attire.Skirt : usual.Attire,
                Beard = null,
                Female = true,
                Glasses = older && usual.Glasses,
            };
        var hairdo = usual.Hairdo switch
        {
            Hairdo.Scarf => Hairdo.Headcloth,
            Hairdo.Headcloth or Hairdo.Turban => usual.Hairdo,
            _ => older ? Hairdo.Receding : Hairdo.Cropped,
        };
        return usual with
        {
            Hairdo = hairdo,
            Hair =
                hairdo == Hairdo.Headcloth ? Cream
                : hairdo == Hairdo.Turban ? usual.Hair
                : older ? Silver
                : ownHair,
            Attire = usual.Attire == Attire.Skirt ? Attire.Suit : usual.Attire,
            Beard =
                older ? Silver
                : usual is { IsWoman: false, Beard: not null } && !IsOlder(usual) ? usual.Beard
                : null,
            Female = false,
        };
    }
}
