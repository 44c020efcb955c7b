/*
 * Holds the shared colours as opaque alpha, red, green and blue values; a control that needs one
 * see-through takes a copy with WithAlpha, as the progress bar does for its track.
 */
namespace Orvanta.Engine;

/// <summary>The colours of the interface: an embassy at dusk.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0xFF0E1726);
    public static readonly SKColor Card = new(0xFF16233A);
    public static readonly SKColor Raised = new(0xFF20324F);
    public static readonly SKColor Line = new(0xFF2F4568);
    public static readonly SKColor Text = new(0xFFF2EEE4);
    public static readonly SKColor Muted = new(0xFFA9B6CC);
    public static readonly SKColor Gold = new(0xFFE0B45C);
    public static readonly SKColor Good = new(0xFF5CC8A0);
    public static readonly SKColor Bad = new(0xFFF0837A);
}
