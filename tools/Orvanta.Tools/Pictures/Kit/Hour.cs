/*
 * Holds ready-made palettes of outdoor light, which the landscapes draw from so that sky, land,
 * water and town in one picture agree. Top, Middle and Low run down the sky, and Depth blends Far
 * into Near for what stands between them. Lamps steers how thickly windows are lit. The presets
 * are shared static instances, so changing one changes the scenes drawn with it.
 */
namespace Orvanta.Tools;

/// <summary>The light out of doors: the sky from top to horizon, and what it makes of far and near things.</summary>
/// <param name="Lamps">The share of windows that are lit.</param>
internal sealed record Hour(Hue Top, Hue Middle, Hue Low, Hue Sun, Hue Far, Hue Near, double Lamps, bool Stars = false)
{
    /// <summary>
    /// Lamps also sets spacing: OldTown steps by 9 / Lamps, so .3 here puts a light about every 30
    /// units, where .05 in Golden gives 180.
    /// </summary>
    public static readonly Hour Dusk = new(
        Top: 0x1B2150,
        Middle: 0x7A4A7E,
        Low: 0xF7A568,
        Sun: 0xFFE3A6,
        Far: 0x96587C,
        Near: 0x1D1C40,
        Lamps: .3,
        Stars: true
    );
    public static readonly Hour Night = new(
        Top: 0x070D24,
        Middle: 0x14275A,
        Low: 0x3A5C94,
        Sun: 0xE4EEF8,
        Far: 0x2A4478,
        Near: 0x0B1430,
        Lamps: .42,
        Stars: true
    );
    public static readonly Hour Dawn = new(
        Top: 0x3A5590,
        Middle: 0xB48FAE,
        Low: 0xFFD2A0,
        Sun: 0xFFF4D8,
        Far: 0xB093B0,
        Near: 0x37406C,
        Lamps: .1
    );
    public static readonly Hour Golden = new(
        Top: 0x2F6480,
        Middle: 0xD5A774,
        Low: 0xFFD98A,
        Sun: 0xFFF6D2,
        Far: 0xD29C68,
        Near: 0x4E3A40,
        Lamps: .05
    );
    /// <summary>
    /// Zero leaves the windows dark. OldTown tests for it before dividing by Lamps.
    /// </summary>
    public static readonly Hour Noon = new(
        Top: 0x2B62A0,
        Middle: 0x6FA8CC,
        Low: 0xD9E6DC,
        Sun: 0xFFFBE8,
        Far: 0x8FB4C8,
        Near: 0x2C5570,
        Lamps: 0
    );
    public static readonly Hour Twilight = new(
        Top: 0x0C2140,
        Middle: 0x1F6078,
        Low: 0xE8C58A,
        Sun: 0xFFF0C4,
        Far: 0x44798A,
        Near: 0x0F2438,
        Lamps: .35,
        Stars: true
    );
    public static readonly Hour Storm = new(
        Top: 0x161E2E,
        Middle: 0x39485C,
        Low: 0x8794A0,
        Sun: 0xC4CED4,
        Far: 0x5A6A7C,
        Near: 0x172030,
        Lamps: .3
    );
    public static readonly Hour Ember = new(
        Top: 0x24102A,
        Middle: 0x8E2C38,
        Low: 0xF5903E,
        Sun: 0xFFD58A,
        Far: 0xA04438,
        Near: 0x22101E,
        Lamps: .15
    );

    /// <summary>Haze: 0 is the far distance, 1 the foreground.</summary>
    public Hue Depth(double nearness) => Far.Mix(Near, nearness);
}
