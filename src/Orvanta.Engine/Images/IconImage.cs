namespace Orvanta.Engine;

/// <summary>An icon of the icon family: one outline on a square of 24, drawn in any colour.</summary>
internal sealed class IconImage(string file) : IImage
{
    const float Side = 24;

    readonly Lazy<SKPath> outline = new(() =>
        SKPath.ParseSvgPathData(File.ReadAllText(file).Split(" d=\"")[1].Split('"')[0])
    );

    public void Draw(SKCanvas canvas, SKRect place, SKColor tint, bool cover)
    {
        var square = place.AspectFit(new(Side, Side));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(canvas.Snap(square).Location);
        canvas.Scale(square.Width / Side);
        canvas.DrawPath(outline.Value, Painter.Solid(tint));
    }
}
