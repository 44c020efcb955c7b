using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>The world map as a control: it pans and zooms, and names the country under the pointer.</summary>
public sealed class MapView(GenerateUIMesh world, ControlMap view) : Control
{
    const float ArrowKeyStep = 80;
    const int NewNamesInMotion = 6;

    SKPoint pointer;

    public ControlMap View => view;

    /// <summary>Where the controls laid over the map hide it, so that no name is printed half under them.</summary>
    public Func<IEnumerable<SKRect>>? Covered { get; init; }

    /// <summary>The names that are printed on the part of the map in sight.</summary>
    public IEnumerable<string> Labels => world.Labels(view, Covered?.Invoke()).Select(label => label.Name);

    public GenerateCountryPath? Pointed => IsHovered && !IsPressed ? world.CountryAt(pointer, view) : null;

    public override bool Focusable => true;

    public override bool TakesDrag => true;

    public override float CornerRadius => GenerateUIMesh.CornerRadius;

    protected override void Adopt(Control previous) => pointer = ((MapView)previous).pointer;

    protected override void ArrangeContent(SKSize room) => view.Viewport = Bounds;

    /// <summary>Glides to the zoom's goal, and once the map has stopped, draws it at rest.</summary>
    protected override bool Animate(float seconds)
    {
        if (!view.Glide(seconds) && !world.Tiles.IsShown)
            return false;
        Invalidate();
        return true;
    }

    protected override void OnHover(SKPoint point)
    {
        var before = Pointed;
        pointer = point;
        if ((before ?? Pointed) is not null)
            Invalidate();
    }

    protected override void OnDrag(SKPoint point, SKPoint moved)
    {
        pointer = point;
        view.IsMoving |= view.DragHandler(moved);
    }

    protected override bool OnWheel(SKPoint point, float notches)
    {
        view.HandleZoom(notches, point);
        return true;
    }

    protected override bool OnPinch(SKPoint point, float factor)
    {
        view.HandleTouchZoom(factor, point);
        Invalidate();
        return true;
    }

    /// <summary>The arrows pan while there is room to; at the edge they move the focus on as usual.</summary>
    protected override bool OnKey(KeyPress press) =>
        press.Key switch
        {
            Key.Left => view.DragHandler(new(ArrowKeyStep, 0)),
            Key.Right => view.DragHandler(new(-ArrowKeyStep, 0)),
            Key.Up => view.DragHandler(new(0, ArrowKeyStep)),
            Key.Down => view.DragHandler(new(0, -ArrowKeyStep)),
            _ => false,
        };

    protected override void Paint(SKCanvas canvas)
    {
        var pointed = Pointed;
        var isLaidOut = view.IsMoving && world.DrawMoving(canvas, view, pointed, Highlight);
        if (!isLaidOut)
        {
            world.DrawLand(canvas, view, shape => Highlight(shape, shape == pointed));
            world.Tiles.Rest();
            world.Tiles.Foresee(canvas, view);
        }
        view.IsMoving = false;

        // Setting every name that a zoom brings into sight would hold up a frame in motion; the map at rest has them all.
        var newNames = isLaidOut ? NewNamesInMotion : int.MaxValue;
        var covered = Covered?.Invoke().ToList() ?? [];
        var names = world.Labels(view, covered, newNames);
        var tag = pointed is null ? null : NameTagOf(pointed);
        if (tag is not null)
        {
            // Where the tag cannot help hiding a name, the names under it give way, to another of their places or none,
            // while it shows: half a name peeping out beside the tag would read as another word.
            NameTag = TagPlace(tag.Measure(float.PositiveInfinity), names);
            if (names.Exists(name => name.Meets(NameTag)))
                names = world.Labels(view, [.. covered, NameTag], newNames);
        }
        GenerateUIMesh.DrawLabels(canvas, view, names);
        Printed = names;
        GenerateUIMesh.RoundCorners(canvas, Bounds, Palette.Ink);
        canvas.Outline(Bounds, Palette.Line, CornerRadius);
        if (tag is not null)
        {
            tag.Arrange(NameTag);
            tag.Draw(canvas);
        }
    }

    static SKColor Highlight(GenerateCountryPath shape, bool isPointed) =>
        GameMapDraw.getCountryColor(shape.Status).Toward(Palette.Line, isPointed ? 0.22f : 0);

    /// <summary>Where the tag of the country pointed at was last drawn.</summary>
    public SKRect NameTag { get; private set; }

    /// <summary>The names as they were last printed, having given way to the tag.</summary>
    public IReadOnlyList<MapLabel> Printed { get; private set; } = [];

    /// <summary>Says in words what the colour says, and names the countries that have no label.</summary>
    static Control NameTagOf(GenerateCountryPath shape)
    {
        var country = shape.Country.countryID;
        var standing = shape.Status == DiplomatStatus.None ? null : Small(GameMapDraw.StatusText(shape.Status));
        return Surface(
                Palette.Ink,
                Palette.Line,
                Row(Flag(country), Column(Strong(Map.CountryText(country)), standing).Gap(-2)).Gap(10)
            )
            .Pad(12, 8);
    }

    /// <summary>
    /// Above the pointer and to its right, so that the legend and the zoom buttons at the foot do not cover it; else to
    /// its left, or below it, wherever it hides the fewest names of the map, since a name it hides is often the next
    /// country the player looks for.
    /// </summary>
    SKRect TagPlace(SKSize size, List<MapLabel> names)
    {
        SKRect Within(float x, float y) =>
            SKRect.Create(
                new(
                    Math.Clamp(x, Bounds.Left + 8, Math.Max(Bounds.Left + 8, Bounds.Right - size.Width - 8)),
                    Math.Clamp(y, Bounds.Top + 8, Math.Max(Bounds.Top + 8, Bounds.Bottom - size.Height - 8))
                ),
                size
            );
        var (above, below) = (pointer.Y - size.Height - 12, pointer.Y + 24);
        var (right, left) = (pointer.X + 12, pointer.X - 12 - size.Width);
        SKRect[] places =
        [
            Within(right, above > Bounds.Top + 8 ? above : below),
            Within(left, above > Bounds.Top + 8 ? above : below),
            Within(right, below),
            Within(left, below),
        ];
        // A place that the clamping pushed over the pointer would hide what is pointed at.
        var usable = places.Where(place => !place.Contains(pointer)).DefaultIfEmpty(places[0]).ToList();
        return usable.MinBy(place => names.Count(name => name.Meets(place)));
    }
}
