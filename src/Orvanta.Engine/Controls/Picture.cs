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

    /// <summary>Whether the image points somewhere, and so turns round in a right-to-left layout.</summary>
    public bool Directional { get; init; }

    public float Radius { get; set; }

    public Picture Tinted(SKColor tint) => this.With(picture => picture.Tint = tint);

    protected override void Paint(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (Directional && Typography.RightToLeft)
            canvas.Scale(-1, 1, Bounds.MidX, 0);
        var image = ImageCatalog.Shipped.Find(path);
        if (image is SvgImage drawing)
        {
            drawing.Draw(canvas, Content, Cover, Radius, Subject);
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
