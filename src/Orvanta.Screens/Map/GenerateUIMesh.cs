using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>The picture of the world: sea, countries and labels. Its paths are made once and serve every zoom.</summary>
public sealed class GenerateUIMesh
{
    public const float LabelZoom = 3;

    /// <summary>The one scenario that careers are played in. It decides how three disputed borders are drawn.</summary>
    const int GameScenario = 1;

    const float UsualBorderSize = 0.003f;
    const float SpeckRadius = 3.5f;

    // Labels grow with the map, but only from just legible to the size of a title.
    const float SmallestLabel = 15;
    const float LargestLabel = 26;

    static readonly SKColor Sea = new(0xFF1B3558);
    static readonly SKColor Graticule = Sea.Toward(Palette.Muted, 0.1f);

    readonly List<GenerateCountryPath> countries = GameMapDraw
        .Countries(GameScenario)
        .ConvertAll(country => new GenerateCountryPath(country));
    readonly List<(int CountryID, float Size, SKPoint Place, bool OnLand)> labels;

    public GenerateUIMesh() =>
        labels = [
            .. countries
                .Select(shape => shape.Country)
                .Where(country => country.HasLabel)
                .OrderByDescending(country => country.txtSize)
                .Select(country =>
                    (country.countryID, country.txtSize, country.LabelPoint, LandAt(country.LabelPoint) is not null)
                ),
        ];

    /// <summary>Colours every country by the diplomat's standing, as loaded.</summary>
    public void updateCountryUI() => countries.ForEach(shape => shape.Status = Qv.diplomatID[shape.Country.countryID]);

    /// <summary>The country at a point of the screen; a dot counts a little beyond its edge.</summary>
    public GenerateCountryPath? CountryAt(SKPoint point, ControlMap view)
    {
        var place = view.ToMap(point);
        return countries.Find(shape =>
                shape.Speck is { } speck && SKPoint.Distance(speck, place) * view.Scale < 2 * SpeckRadius
            ) ?? LandAt(place);
    }

    /// <summary>The labels in sight, each with its box on screen. Where two would collide, the smaller waits for more zoom.</summary>
    public List<(Paragraph Text, SKRect Box, bool OnLand)> Labels(ControlMap view)
    {
        List<(Paragraph Text, SKRect Box, bool OnLand)> placed = [];
        if (view.Zoom < LabelZoom)
            return placed;
        foreach (var (country, size, place, onLand) in labels)
        {
            // Whole sizes only, so that the layouts and glyphs of one frame serve the next.
            var height = MathF.Round(Math.Clamp(size * view.Scale * 0.7f, SmallestLabel, LargestLabel));
            var text = Paragraph.Of(Map.CountryText(country), new(height, Bold: true, Leading: 1.1f));
            var box = SKRect.Create(
                view.ToScreen.MapPoint(place) - new SKPoint(text.Size.Width / 2, text.Size.Height / 2),
                text.Size
            );
            if (!placed.Exists(other => other.Box.IntersectsWith(SKRect.Inflate(box, 3, 0))))
                placed.Add((text, box, onLand));
        }
        return placed.FindAll(label => label.Box.IntersectsWith(view.Viewport));
    }

    public void Draw(SKCanvas canvas, ControlMap view, GenerateCountryPath? marked)
    {
        canvas.DrawColor(Sea);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Concat(view.ToScreen);
            DrawGraticule(canvas);
            DrawCountries(canvas, view.Scale, marked);
        }
        foreach (var (text, box, onLand) in Labels(view))
        {
            var (ink, halo) = onLand ? (Palette.Ink, Palette.Text) : (Palette.Text, Sea);
            text.DrawHalo(canvas, box.Location, halo);
            text.Draw(canvas, box.Location, ink);
        }
    }

    /// <summary>Meridians and parallels every 30 degrees, from Greenwich and the equator.</summary>
    static void DrawGraticule(SKCanvas canvas)
    {
        using var pen = new SKPaint { Color = Graticule };
        var sight = canvas.LocalClipBounds;
        for (var degrees = -270; degrees <= 270; degrees += 30)
        {
            var (x, y) = GameMapDraw.Project(degrees, degrees);
            canvas.DrawLine((float)x, sight.Top, (float)x, sight.Bottom, pen);
            canvas.DrawLine(sight.Left, (float)y, sight.Right, (float)y, pen);
        }
    }

    void DrawCountries(SKCanvas canvas, float scale, GenerateCountryPath? marked)
    {
        // Plain fills and hairlines are far the quickest to draw, and the smooth border hides the fill's jagged edge.
        using var fill = new SKPaint();
        using var border = new SKPaint { IsStroke = true, IsAntialias = true };
        foreach (var shape in countries.Where(shape => !canvas.QuickReject(shape.Bounds)))
        {
            fill.Color = ColorOf(shape, marked);
            border.Color = Sea.Toward(fill.Color, shape.Country.BorderSize < UsualBorderSize ? 0.4f : 0.1f);
            canvas.DrawPath(shape.Path, fill);
            canvas.DrawPath(shape.Path, border);
        }
        foreach (var shape in countries)
        {
            if (shape.Speck is not { } speck)
                continue;
            canvas.DrawCircle(speck, (SpeckRadius + 1) / scale, Painter.Solid(Sea));
            canvas.DrawCircle(speck, SpeckRadius / scale, Painter.Solid(ColorOf(shape, marked)));
        }
    }

    static SKColor ColorOf(GenerateCountryPath shape, GenerateCountryPath? marked) =>
        GameMapDraw.getCountryColor(shape.Status).Toward(Sea, shape == marked ? 0.22f : 0);

    GenerateCountryPath? LandAt(SKPoint place) =>
        countries.FindLast(shape => shape.Bounds.Contains(place) && shape.Path.Contains(place.X, place.Y));
}
