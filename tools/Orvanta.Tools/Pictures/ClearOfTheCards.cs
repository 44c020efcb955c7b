using Orvanta.Screens;

namespace Orvanta.Tools;

/// <summary>
/// In a meeting or at a conference the story's card may rise to a line across the room's picture, so the people staged
/// in a room must stand with their heads and shoulders above that line, or the card covers their faces, and a handshake
/// must be struck above it.
/// </summary>
internal static class ClearOfTheCards
{
    /// <summary>How far above the card's highest edge the shoulders must stand, as a share of the picture's height.</summary>
    private const float Clearance = 0.02f;

    /// <summary>The rooms that a meeting or a conference is held in, with every staging of them.</summary>
    public static bool Applies(Artwork picture) =>
        picture.Width == Artwork.SceneWidth
        && (
            picture.Path.StartsWith("meetings/background_meeting_", StringComparison.Ordinal)
            || picture.Path.StartsWith("conferences/background_conference_", StringComparison.Ordinal)
        );

    /// <summary>What is wrong with a room as drawn on the page, or nothing.</summary>
    public static string? Finding(Artwork picture, SvgPage page)
    {
        if (!Applies(picture))
            return null;
        // The screen's own line, so that the rooms are held to where the card really stops, with a little room between
        // the shoulders and the card's edge.
        var line = (BelowThePeople.Line - Clearance) * picture.Height;
        var under = page.Shoulders.Where(y => y > line).ToList();
        // A deal struck is shown by the hands that strike it, which must not fall on the card's edge.
        var shakes = page.Handshakes.Where(y => y > line).ToList();
        // The person met stands in every meeting room with the head of their portrait, which the game sets in.
        var hostless =
            picture.Path.StartsWith("meetings/", StringComparison.Ordinal)
            && !picture.Path.EndsWith("_empty", StringComparison.Ordinal)
            && !page.HostLeft
                ? $"{picture.Path}: its host faces away or is not there, so the person met has no place in it"
                : null;
        return hostless is not null ? hostless
            : under.Count > 0
                ? $"{picture.Path}: {under.Count} of its people have their shoulders under the story's card, the lowest at "
                    + $"{under.Max() / picture.Height:P0} of its height (the card may rise to {BelowThePeople.Line:P0}, and they must stand {Clearance:P0} clear of it)"
            : shakes.Count > 0
                ? $"{picture.Path}: its handshake is under the story's card, at {shakes.Max() / picture.Height:P0} of its height"
            : null;
    }
}

/// <summary>No meeting room or conference hall stages its people where the story's card would cover them.</summary>
internal sealed class PeopleAboveTheCardCheck : ILintCheck
{
    public IEnumerable<string> Findings() =>
        Artwork
            .All.Where(ClearOfTheCards.Applies)
            .Select(picture => ClearOfTheCards.Finding(picture, picture.Page()))
            .OfType<string>();
}
