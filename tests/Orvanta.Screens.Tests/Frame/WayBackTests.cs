namespace Orvanta.Screens.Tests;

/// <summary>The tables that lead the reminder and the message pop-ups back hold every panel and message they must.</summary>
public sealed class WayBackTests
{
    static readonly Type[] PanelTypes = [.. typeof(Panel).Assembly.GetTypes().Where(IsPanel)];

    [Fact]
    public void Every_clocked_panel_has_one_code_to_return_to_from_a_reminder()
    {
        var clocked = PanelTypes.Where(type => type.IsSubclassOf(typeof(ClockedPanel))).ToList();
        Assert.True(clocked.Count > 20, $"Only {clocked.Count} clocked panels were found.");
        var codes = EventReturn.Panels;
        Assert.All(clocked, type => Assert.Single(codes, row => row.Value == type));
        Assert.All(codes.Values, type => Assert.Contains(type, clocked));
        Assert.All(
            clocked,
            type => Assert.Equal(type, EventReturn.PanelOf(codes.Single(row => row.Value == type).Key))
        );
    }

    [Fact]
    public void Every_message_has_its_words_and_every_way_back_leads_to_a_panel()
    {
        // None is the answer of a rule that refuses nothing, and is never shown.
        var shown = Enum.GetValues<PlayerMessage>().Where(message => message != PlayerMessage.None);
        Assert.All(shown, message => Assert.Contains(message, popErrorShow.Wording.Keys));
        Assert.All(Enum.GetValues<MessageReturn>(), then => Assert.Contains(then, popErrorShow.Targets.Keys));
        Assert.All(popErrorShow.Targets.Values, type => Assert.Contains(type, PanelTypes));
    }

    static bool IsPanel(Type type) => type is { IsAbstract: false, IsClass: true } && type.IsSubclassOf(typeof(Panel));
}
