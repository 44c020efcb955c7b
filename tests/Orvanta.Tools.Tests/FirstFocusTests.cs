using System.Text.Json.Nodes;

namespace Orvanta.Tools.Tests;

/// <summary>
/// Whatever a card over the screen is, an Enter pressed as it opens costs and commits nothing: its focus starts on a
/// way out or on a choice to look at, never on the action that it asks for.
/// </summary>
public sealed class FirstFocusTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_enter_pressed_as_any_card_opens_leaves_the_career_as_it_was(bool listening)
    {
        using var data = new ScratchFolder();
        List<string> cards = [],
            committed = [];
        foreach (var shot in GalleryCommand.AllShots())
        {
            StagedCareer.Load(data.Path);
            // A picture whose way there marks a chooser's option has the focus on that option; with the reader on, an
            // Enter there only says it again, as a key takes at once only an option that the keys went to.
            SaveManager.PlayerSettings.reader = listening;
            var player = new Player();
            try
            {
                shot.Arrange(player.Open<showGameMainOffice>());
            }
            catch (InvalidOperationException) when (listening)
            {
                continue;
            }
            if (!player.Scene.Root.Flatten().OfType<DialogFrame>().Any())
                continue;
            cards.Add(shot.Name);
            // Rich enough for any price, so that a costly press is not refused for want of money.
            player.Do(() =>
            {
                (Qv.Money, Qv.Experience) = (100_000_000, 1_000_000);
                SaveManager.Save();
            });
            var (before, focus) = (Career(), string.Join(" ", player.Scene.Focus.Current?.Speech ?? []));
            player.Press(Key.Enter);
            if (Career() != before || player.Desktop.HasQuit)
                committed.Add($"{shot.Name}: {focus}");
        }
        Assert.True(cards.Count > 50, $"Only {cards.Count} cards were found.");
        Assert.Empty(committed);
    }

    // The career as saved, without the settings: a chooser's press on what is already chosen keeps it there.
    static string Career() => JsonNode.Parse(File.ReadAllBytes(SaveManager.pathProd))!["gameState"]!.ToJsonString();
}
