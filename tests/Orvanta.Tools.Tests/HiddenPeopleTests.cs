namespace Orvanta.Tools.Tests;

/// <summary>
/// Nobody in a scene behind a screen's cards stands under a card, on any panel, in the designed window or the smallest:
/// a screen whose cards fill the scene's middle shows it with nobody there, and a story's card covers no more of its
/// scene in the small window than in the designed one.
/// </summary>
public sealed class HiddenPeopleTests
{
    [Fact]
    public void Nobody_in_a_scene_stands_under_a_card_on_any_panel_in_either_window()
    {
        using var data = new ScratchFolder();
        List<string> hidden = [];
        var scenes = 0;
        foreach (var shot in GalleryCommand.AllShots())
        {
            StagedCareer.Load(data.Path);
            var player = new Player();
            shot.Arrange(player.Open<showGameMainOffice>());
            foreach (var (width, height) in new[] { (1280, 800), (960, 600) })
            {
                player.Scene.Resize(new(width, height));
                player.Frames();
                scenes += player.Scene.Controls.OfType<Picture>().Count(picture => picture.Cover);
                hidden.AddRange(
                    SceneInspector.HiddenPeople(player.Scene).Select(found => $"{shot.Name} {width}: {found}")
                );
            }
        }
        Assert.True(scenes > 100, $"Only {scenes} scenes were seen.");
        Assert.Empty(hidden);
    }
}
