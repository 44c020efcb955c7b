namespace Orvanta.Tools;

/// <summary>The colours that all pictures share, and the gradients made of them.</summary>
internal static class Palette
{
    public static readonly Hue Ink = 0x0B1020;
    public static readonly Hue Navy = 0x20324F;
    public static readonly Hue Gold = 0xE0B45C;
    public static readonly Hue Brass = 0xB5853C;
    public static readonly Hue Flame = 0xFFC672;
    public static readonly Hue Cream = 0xF2EAD6;
    public static readonly Hue Walnut = 0x5C3524;
    public static readonly Hue Oak = 0x9A6438;
    public static readonly Hue Crimson = 0x9C2F3A;
    public static readonly Hue Teal = 0x23706E;
    public static readonly Hue Leaf = 0x2E6B4C;
    public static readonly Hue Azure = 0x3C6FB0;
    public static readonly Hue Ice = 0xA8D8F0;
    public static readonly Hue Stone = 0xBFA585;
    public static readonly Hue Steel = 0x66758F;

    /// <summary>For flags, book spines and bunting. No flag in a picture is a real country's.</summary>
    public static readonly Hue[] Heraldic = [Crimson, Azure, Gold, Teal, 0xC96A3A, 0x684A8C, Leaf];

    public static Wash Down(params Hue[] stops) => new(WashKind.Down, stops);

    public static Wash Across(params Hue[] stops) => new(WashKind.Across, stops);

    public static Wash Radial(params Hue[] stops) => new(WashKind.Radial, stops);

    /// <summary>A cylinder lit from the left.</summary>
    public static Wash Turned(Hue hue) => Across(hue.Dark(.15), hue.Light(.18), hue, hue.Dark(.45));
}
