namespace Orvanta.Testing;

public sealed partial class TestGame
{
    /// <summary>Follows the encounter's replies as its screen would, until none is awaited.</summary>
    public EncounterPage AwaitPage()
    {
        RunUntil(() =>
        {
            Encounter.FollowReplies();
            return !Qv.AwaitsReply;
        });
        return Encounter.Page();
    }

    /// <summary>Gives an answer, with the draws that follow it, and waits for the page that it leads to.</summary>
    public EncounterPage Answer(int option, params int[] draws)
    {
        Dice.Script(draws);
        Encounter.selectOption(option);
        return AwaitPage();
    }
}
