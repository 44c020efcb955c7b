namespace Orvanta.Tools.Tests;

/// <summary>
/// The diplomat who sits with the host of a meeting is the one of the player's own portrait, in every staging of every
/// room: the diplomat's twin of a staging seats the woman, the staging itself the man, and neither seats the other.
/// </summary>
public sealed class DiplomatSeatedTests
{
    [Fact]
    public void Every_meeting_room_with_people_seats_the_diplomat_of_its_staging()
    {
        var rooms = Artwork
            .All.Where(picture => picture.Path.StartsWith("meetings/", StringComparison.Ordinal))
            .Where(picture => !picture.Path.EndsWith("_empty", StringComparison.Ordinal))
            .ToList();
        Assert.True(rooms.Count > 100, $"Only {rooms.Count} rooms were drawn.");
        var paths = rooms.Select(room => room.Path).ToHashSet();
        foreach (var room in rooms)
        {
            var people = room.Page().People;
            // The twin is its staging's path and "_woman", which a staging with a woman for the host also ends in.
            var twin = room.Path.EndsWith("_woman", StringComparison.Ordinal) && paths.Contains(room.Path[..^6]);
            var (seated, away) = twin ? (Figure.Woman, Figure.Man) : (Figure.Man, Figure.Woman);
            Assert.True(people.Contains(seated), $"{room.Path} seats nobody as the diplomat's portrait shows them.");
            Assert.False(people.Contains(away), $"{room.Path} seats the other diplomat.");
        }
    }
}
