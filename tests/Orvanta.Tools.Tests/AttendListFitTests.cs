namespace Orvanta.Tools.Tests;

/// <summary>
/// A crowded row of an attend list gives way in its words, never in its days or its state: in every language on offer,
/// in the smallest window, where the longest captions and the longest states meet.
/// </summary>
public sealed class AttendListFitTests
{
    [Fact]
    public void No_attend_list_cuts_a_figure_or_a_state_in_any_language_in_the_smallest_window()
    {
        using var data = new ScratchFolder();
        List<string> faults = [];
        var shots = GalleryCommand
            .AllShots()
            .Where(shot => shot.Name.StartsWith("showGameTravelAttend", StringComparison.Ordinal))
            .ToList();
        Assert.NotEmpty(shots);
        foreach (var language in menuSelectLanguage.Offered)
        foreach (var shot in shots)
        {
            StagedCareer.Load(data.Path);
            Language.Instance.SetLangugae(language);
            var player = new Player();
            player.Scene.Resize(new(960, 600));
            shot.Arrange(player.Open<showGameMainOffice>());
            player.Frames();
            faults.AddRange(SceneInspector.Inspect(player.Scene).Select(fault => $"{language} {shot.Name}: {fault}"));
        }
        Assert.Empty(faults);
    }
}
