namespace Orvanta.Engine;

/// <summary>An image by its resource path. It has no size of its own: give it one, or let it fill its place.</summary>
public sealed class Picture(string path) : Control
{
    public string Path => path;

    /// <summary>The colour of an icon or a letter; drawings and flags keep their own.</summary>
    public SKColor Tint { get; private set; } = Palette.Gold;

    /// <summary>Whether the image is cropped to cover all of the control, where it would otherwise fit inside.</summary>
    public bool Cover { get; init; }

    /// <summary>Where a covering drawing's subject is, as fractions of its width and height; it keeps that place in the window.</summary>
    public SKPoint Subject { get; init; } = new(0.5f, 0.5f);

    /// <summary>
    /// The least size at which a covering drawing is drawn. In a smaller place it keeps this size and stands on the
    /// place's foot, giving up its top and, as its subject stands, its sides: a screen's cards keep their height in units in a small window, so a
    /// scene behind cards that stand on the foot keeps what shows above them at the size it was drawn for.
    /// </summary>
    public SKSize AtLeast { get; init; }

    /// <summary>Whether the image points somewhere, and so turns round in a right-to-left layout.</summary>
    public bool Directional { get; init; }

    public float Radius { get; set; }

    public Picture Tinted(SKColor tint) => this.With(picture => picture.Tint = tint);

    /// <summary>Where the drawing is laid: its place, or a larger rectangle standing on the place's foot.</summary>
    public SKRect Drawn
    {
        get
        {
            var place = Content;
            if (!Cover || (place.Width >= AtLeast.Width && place.Height >= AtLeast.Height))
                return place;
            // It gives up its sides as its subject stands: the far side alone, for a subject at one edge.
            var (width, height) = (Math.Max(place.Width, AtLeast.Width), Math.Max(place.Height, AtLeast.Height));
            return SKRect.Create(place.Left + Subject.X * (place.Width - width), place.Bottom - height, width, height);
        }
    }

    protected override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (Directional && Typography.RightToLeft)
            canvas.Scale(-1, 1, Bounds.MidX, 0);
        var image = ImageCatalog.Shipped.Find(path);
        if (image is SvgImage drawing)
        {
            canvas.ClipRect(Content);
            drawing.Draw(canvas, Drawn, Cover, Radius, Subject);
            return;
        }
        if (Radius > 0)
        {
            using var corners = new SKRoundRect(canvas.Snap(Content), Radius);
            canvas.ClipRoundRect(corners, antialias: true);
        }
        image?.Draw(canvas, Content, Tint, Cover);
    }
}
