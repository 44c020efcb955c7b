/*
 * Checks how a phone line holds an incoming offer and an outgoing call side by side, and what the
 * rest of the game reads from it. The first two tests drive a bare PhoneLine and compare its
 * properties. The later ones run a career in TestGame, where the shared Qv.Line decides whether a
 * day brings a new offer and what a declined mission is logged as. Both theories spell their steps
 * as one text, split at ", " and looked up in Steps.
 */
namespace Orvanta.Core.Tests;

public sealed class PhoneLineTests
{
    /// <summary>
    /// Names must match the theory texts exactly: a step that is not a key here throws
    /// KeyNotFoundException and fails its case.
    /// </summary>
    static readonly Dictionary<string, Action<PhoneLine>> Steps = new()
    {
        ["rang"] = line => line.Rang(),
        ["offer shown"] = line => line.ShowOffer(),
        ["ceasefire asked"] = line => line.Ask(CallResult.Ceasefire),
        ["mission arrived"] = line => line.MissionArrived(),
        ["mission shown"] = line => line.ShowMission(),
        ["contact shown"] = line => line.ShowContact(),
        ["world mission read"] = line => line.ReadWorldMission(),
        ["reading stopped"] = line => line.StopReading(),
        ["hung up"] = line => line.HangUp(),
    };

    // What each reader of the line sees after the steps: the pop-up, the clock, the next offer and the two parts.
    // csharpier-ignore
    [Theory]
    [InlineData("rang", ShownMission.Firm, true, true, OfferStage.Ringing, CallStage.None)]
    [InlineData("rang, offer shown", ShownMission.Offer, true, true, OfferStage.OnShow, CallStage.None)]
    [InlineData(
        "ceasefire asked, mission arrived",
        ShownMission.Firm,
        false,
        true,
        OfferStage.None,
        CallStage.MissionComing
    )]
    [InlineData(
        "ceasefire asked, mission arrived, mission shown",
        ShownMission.Asked,
        false,
        true,
        OfferStage.None,
        CallStage.MissionOnShow
    )]
    [InlineData(
        "rang, offer shown, mission shown",
        ShownMission.Offer,
        true,
        true,
        OfferStage.OnShow,
        CallStage.MissionOnShow
    )]
    [InlineData("rang, world mission read", ShownMission.World, true, true, OfferStage.Ringing, CallStage.None)]
    [InlineData(
        "world mission read, reading stopped",
        ShownMission.Firm,
        false,
        false,
        OfferStage.None,
        CallStage.None
    )]
    [InlineData("rang, contact shown", ShownMission.Firm, true, true, OfferStage.Ringing, CallStage.ContactOnShow)]
    [InlineData(
        "contact shown, mission arrived",
        ShownMission.Firm,
        false,
        false,
        OfferStage.None,
        CallStage.ContactOnShow
    )]
    [InlineData(
        "mission arrived, mission shown, mission arrived",
        ShownMission.Asked,
        false,
        true,
        OfferStage.None,
        CallStage.MissionOnShow
    )]
    [InlineData(
        "rang, offer shown, contact shown, world mission read, hung up",
        ShownMission.Firm,
        false,
        false,
        OfferStage.None,
        CallStage.None
    )]
    public void Each_step_of_the_line_leaves_the_pop_up_the_clock_and_the_next_offer_as_it_should(
        string steps,
        ShownMission shows,
        bool holdsClock,
        bool holdsAnOffer,
        OfferStage offer,
        CallStage call
    )
    {
        // A fresh line for each case, so the result comes from the listed steps alone.
        var line = new PhoneLine();
        foreach (var step in steps.Split(", "))
            Steps[step](line);
        // In these cases the clock is held exactly when Offer is not None, whereas an offer also
        // counts as held while an asked mission is coming or on show. So "ceasefire asked, mission
        // arrived" gives false for the clock and true for the offer.
        Assert.Equal((shows, holdsClock, holdsAnOffer), (line.Shows, line.HoldsClock, line.HoldsAnOffer));
        // Offer and Call move independently: "rang, offer shown, mission shown" ends with both on
        // show, and the pop-up then shows the offer. A mission that arrives while a contact is on
        // show leaves Call at ContactOnShow.
        Assert.Equal((offer, call), (line.Offer, line.Call));
    }

    /// <summary>
    /// What was asked outlives the arrival and the showing of the mission, because later code, such
    /// as the log entry of a declined mission, still needs it. HangUp clears it.
    /// </summary>
    [Fact]
    public void What_a_call_asked_for_lasts_until_it_hangs_up_and_a_new_call_starts_with_nothing_asked()
    {
        var line = new PhoneLine();
        line.Ask(CallResult.Ceasefire);
        line.MissionArrived();
        line.ShowMission();
        Assert.Equal(CallResult.Ceasefire, line.Asked);
        line.HangUp();
        Assert.Equal(CallResult.None, line.Asked);

        // Showing a contact sets Asked by itself, without a call to Ask. Dialling then clears
        // Asked but keeps the contact on show.
        line.ShowContact();
        Assert.Equal(CallResult.Contact, line.Asked);
        line.Dialled();
        Assert.Equal((CallResult.None, CallStage.ContactOnShow), (line.Asked, line.Call));
    }

    // The third day of a career is one on which somebody may ring; whatever is on the line decides whether they do.
    [Theory]
    [InlineData("hung up", true)]
    [InlineData("contact shown", true)]
    [InlineData("world mission read", false)]
    [InlineData("rang", false)]
    [InlineData("rang, offer shown", false)]
    [InlineData("mission arrived", false)]
    [InlineData("mission arrived, mission shown", false)]
    public void Nobody_rings_with_work_while_an_offer_is_held_or_one_of_the_worlds_missions_is_read(
        string steps,
        bool rings
    )
    {
        // Qv.Line belongs to the running game, so the steps must come after the career has been
        // created.
        using var game = TestGame.NewCareer();
        // Two days pass before the steps, so that the single day passed after them is the third.
        game.PassDays(2);
        foreach (var step in steps.Split(", "))
            Steps[step](Qv.Line);

        game.PassDays(1);

        // A selected mission in the offer row means that a new offer was made on that day.
        Assert.Equal(rings, Qv.OfferRow.MissionSelected > 0);
        // The "rang" case keeps its flag although no new row is made: that offer is still ringing.
        // Once the offer is on show the flag is down.
        Assert.Equal(rings || steps == "rang", Qv.gotRandomMission);
    }

    [Fact]
    public void An_asked_mission_that_is_declined_is_logged_as_asked_for_and_leaves_the_line_free()
    {
        using var game = TestGame.NewCareer();
        // The head of state becomes the current contact here, before the call reason is given.
        Qv.getNetworkData(Contacts.Add(500, title: PersonTitles.HeadOfState).PersonID);
        Missions.getMissionCallReason(CallReason.AddressConflict);
        // The mission's text is fetched over several frames, so the line is checked once no reply
        // is awaited.
        game.RunUntil(() => !Qv.AwaitsReply);
        Assert.Equal((CallStage.MissionComing, CallResult.Ceasefire), (Qv.Line.Call, Qv.Line.Asked));

        // The mission has to be received before it can be declined.
        Network.receiveMission();
        Missions.declineOffer();

        Assert.Equal(LogKind.Ceasefire, Db.getLogsData()[0].LogType);
        Assert.Equal((OfferStage.None, CallStage.None, CallResult.None), (Qv.Line.Offer, Qv.Line.Call, Qv.Line.Asked));
    }
}
