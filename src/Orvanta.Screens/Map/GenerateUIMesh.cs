using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>The picture of the world: sea, countries and labels. Its paths are made once and serve every zoom.</summary>
public sealed class GenerateUIMesh
{
    public const float CornerRadius = 12;
    const float LabelZoom = 3;

    /// <summary>The one scenario that careers are played in. It decides how three disputed borders are drawn.</summary>
    const int GameScenario = 1;

    const float UsualBorderSize = 0.003f;
    const float SpeckRadius = 3;

    // Labels grow with the map, but only from just legible to the size of a title.
    const float SmallestLabel = 15;
    const float LargestLabel = 26;

    static readonly SKColor Sea = new(0xFF1B3558);
    static readonly SKColor Border = Sea.Toward(Palette.Text, 0.1f);
    static readonly SKColor Graticule = Sea.Toward(Palette.Muted, 0.1f);

    readonly List<GenerateCountryPath> countries = GameMapDraw
        .Countries(GameScenario)
        .ConvertAll(country => new GenerateCountryPath(country));
    readonly ILookup<bool, GenerateCountryPath> layers;
    readonly List<(int CountryID, float Size, SKPoint Place, bool OnLand)> labels;

    public GenerateUIMesh()
    {
        // These overlap a neighbour, and go on a second layer to cover its border as well as its fill.
        layers = countries.ToLookup(shape =>
            shape.Country.countryID is CountryId.Palestine or CountryId.India or CountryId.Russia
        );
        labels =
        [
            .. countries
                .Select(shape => shape.Country)
                .Where(country => country.HasLabel)
                .OrderByDescending(country => country.txtSize)
                .Select(country => (country.countryID, country.txtSize, country.LabelPoint, RunsOverLand(country))),
        ];
    }

    public GenerateCountryPath this[int countryID] => countries.First(shape => shape.Country.countryID == countryID);

    /// <summary>Colours every country by the diplomat's standing, as loaded.</summary>
    public void updateCountryUI() => countries.ForEach(shape => shape.Status = Qv.diplomatID[shape.Country.countryID]);

    /// <summary>The country at a point of the screen; a dot counts a little beyond its edge.</summary>
    public GenerateCountryPath? CountryAt(SKPoint point, ControlMap view)
    {
        var place = view.ToMap(point);
        return countries.Find(shape =>
                shape.IsSpeck(view.Scale) && SKPoint.Distance(shape.Middle, place) * view.Scale < 2 * SpeckRadius
            ) ?? LandAt(place);
    }

    /// <summary>The labels in sight, each with its box on screen. Where two would collide, the smaller waits for more zoom.</summary>
    public List<(Paragraph Text, SKRect Box, bool OnLand)> Labels(ControlMap view)
    {
        List<(Paragraph Text, SKRect Box, bool OnLand)> placed = [];
        if (view.Zoom < LabelZoom)
            return placed;
        var nearby = view.ToScreen.Invert().MapRect(SKRect.Inflate(view.Viewport, 300, 60));
        foreach (var (country, size, place, onLand) in labels.Where(label => nearby.Contains(label.Place)))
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

    /// <summary>Fills the view with the sea and the countries, each in the colour it is given.</summary>
    public void DrawLand(SKCanvas canvas, ControlMap view, Func<GenerateCountryPath, SKColor> colorOf)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(canvas.Snap(view.Viewport));
        canvas.DrawColor(Sea);
        canvas.Concat(view.ToScreen);
        DrawGraticule(canvas);
        DrawCountries(canvas, view.Scale, colorOf);
    }

    /// <summary>Paints over the corners of a drawn map. A rounded clip would be tested at each of its pixels.</summary>
    public static void RoundCorners(SKCanvas canvas, SKRect map, SKColor surround)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(canvas.Snap(map));
        canvas.Outline(SKRect.Inflate(map, CornerRadius, CornerRadius), surround, 2 * CornerRadius, CornerRadius);
    }

    public void DrawLabels(SKCanvas canvas, ControlMap view)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(view.Viewport);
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

    void DrawCountries(SKCanvas canvas, float scale, Func<GenerateCountryPath, SKColor> colorOf)
    {
        // Plain fills and hairlines are far the quickest to draw, and the smooth border hides the fill's jagged edge.
        using var fill = new SKPaint();
        using var border = new SKPaint { IsStroke = true, IsAntialias = true };
        foreach (var layer in layers)
        {
            // Draws of one kind in a row go to the graphics card together.
            var inSight = layer.Where(shape => !canvas.QuickReject(shape.Bounds)).ToList();
            foreach (var shape in inSight)
            {
                fill.Color = colorOf(shape);
                canvas.DrawPath(shape.Path, fill);
            }
            foreach (var shape in inSight)
            {
                border.Color = shape.Country.BorderSize < UsualBorderSize ? Border.WithAlpha(160) : Border;
                canvas.DrawPath(shape.Path, border);
            }
        }
        foreach (var shape in countries.Where(shape => shape.IsSpeck(scale)))
        {
            canvas.DrawCircle(shape.Middle, (SpeckRadius + 1) / scale, Painter.Solid(Sea));
            canvas.DrawCircle(shape.Middle, SpeckRadius / scale, Painter.Solid(colorOf(shape)));
        }
    }

    /// <summary>Whether a label's middle letters lie on land, which calls for dark ones.</summary>
    bool RunsOverLand(Country country) =>
        Enumerable
            .Range(-1, 3)
            .Any(step => LandAt(country.LabelPoint + new SKPoint(step * country.txtSize * 0.6f, 0)) is not null);

    GenerateCountryPath? LandAt(SKPoint place) =>
        countries.FindLast(shape => shape.Bounds.Contains(place) && shape.Path.Contains(place.X, place.Y));
}
