using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>
/// A picture over the text it illustrates. Where the place is short, the picture gives up height, down to its least,
/// before the text under it has to scroll: the words matter more than the size of the picture.
/// </summary>
internal sealed class PictureOver(Control picture, Control below, float least, float most) : Control(picture, below)
{
    const float Gap = 12;

    protected override SKSize MeasureContent(float width)
    {
        var rest = below.Measure(width);
        return new(Math.Max(picture.Measure(width).Width, rest.Width), most + Gap + rest.Height);
    }

    public override float Slack(float width) => most - least;

    protected override void ArrangeContent(SKSize room)
    {
        var rest = below.Measure(room.Width).Height;
        var height = Math.Clamp(room.Height - Gap - rest, least, most);
        Place(picture, 0, 0, room.Width, height);
        Place(below, 0, height + Gap, room.Width, Math.Max(0, room.Height - height - Gap));
    }
}
