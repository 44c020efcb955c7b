namespace Orvanta.Tools.Tests;

/// <summary>
/// A meeting room's host stands as the person met does in their portrait, with all that the portrait wears over its
/// clothes: the check of the rooms finds a host who lacks one of the ornaments of an office's portraits.
/// </summary>
public sealed class HostsDressedTests
{
    [Theory]
    [InlineData("meetings/background_meeting_8", "cap")]
    [InlineData("meetings/background_meeting_8", "stethoscope")]
    [InlineData("meetings/background_meeting_8", "moustache")]
    [InlineData("meetings/background_meeting_5_host_woman", "pearls")]
    [InlineData("meetings/background_meeting_5_host_woman", "sash")]
    public void A_room_whose_host_lacks_an_ornament_of_a_portrait_is_found(string room, string ornament)
    {
        var picture = Artwork.All.Single(picture => picture.Path == room);
        var page = picture.Page();
        Assert.Null(HostsDressedCheck.Finding(picture, page));

        page.Ornaments.Remove(ornament);

        Assert.Contains(
            $"its host has no {ornament} as the portrait of faces/",
            HostsDressedCheck.Finding(picture, page)
        );
    }
}
