/*
 * Arranging aims the view at the country's heartland, and painting then draws the land through
 * that view, so it needs arranging first.
 */
using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>A small, still map that shows one country in gold among its neighbours.</summary>
public sealed class Locator(GenerateUIMesh world, int country) : Control
{
    static readonly SKColor Neighbours = Palette.Line.Toward(Palette.Muted, 0.35f);

    readonly ControlMap view = new();

    protected override void ArrangeContent(SKSize room)
    {
        var heartland = world[country].Heartland;
        view.Viewport = Bounds;
        // Inflating adds a third on each side, so a heartland 30 wide is framed 50 wide.
        view.Frame(SKRect.Inflate(heartland, heartland.Width / 3, heartland.Height / 3));
    }

    protected override void Paint(SKCanvas canvas)
    {
        world.DrawLand(canvas, view, shape => shape.Country.countryID == country ? Palette.Gold : Neighbours);
        GenerateUIMesh.RoundCorners(canvas, Bounds, Palette.Card);
    }
}
