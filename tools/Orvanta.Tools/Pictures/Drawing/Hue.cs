namespace Orvanta.Tools;

/// <summary>A colour with its opacity. A plain <c>0xRRGGBB</c> converts to one.</summary>
internal readonly record struct Hue(int Rgb, double Opacity = 1)
{
    public static implicit operator Hue(int rgb) => new(rgb);

    public Hue Fade(double opacity) => this with { Opacity = Opacity * opacity };

    /// <summary>Shadows lean to violet and lights to candle yellow, which keeps every picture in the same evening.</summary>
    public Hue Dark(double amount) => Mix(0x0B0A1E, amount);

    public Hue Light(double amount) => Mix(0xFFF1D0, amount);

    public Hue Mix(Hue other, double amount)
    {
        var from = Rgb;
        return this with { Rgb = Channel(16) | Channel(8) | Channel(0) };

        int Channel(int shift) =>
            (int)Math.Round(double.Lerp((from >> shift) & 255, (other.Rgb >> shift) & 255, amount)) << shift;
    }
}
