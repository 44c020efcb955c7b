using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>
/// Stands a card on the foot of its place, as high as its content but never above the people of the scene behind it: a
/// longer story scrolls inside its card, and the answers under it keep their place.
/// </summary>
/// <param name="card">The card, across the whole place, whose scroll view grows to take what height it is given.</param>
/// <param name="scene">The room behind, which is laid out before the card is.</param>
public sealed class BelowThePeople(Control card, Picture scene) : Control(card)
{
    /// <summary>
    /// How far down the scene its people end, at the shoulders of those who stand, as a share of its height. A story of
    /// two paragraphs comes up to about here, so only a longer one is held.
    /// </summary>
    public const float Line = 0.4f;

    // In a window too short for the line to leave this much, the card rises over the people rather than leave its
    // heading and notes with no story between them.
    const float LeastHeight = 160;

    protected override void ArrangeContent(SKSize room)
    {
        var drawn = scene.Drawn;
        var below = Content.Bottom - (drawn.Top + Line * drawn.Height);
        var height = Math.Min(card.Measure(room.Width).Height, Math.Min(room.Height, Math.Max(LeastHeight, below)));
        Place(card, 0, room.Height - height, room.Width, height);
    }
}
