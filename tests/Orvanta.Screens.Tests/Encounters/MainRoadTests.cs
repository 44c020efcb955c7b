/*
 * Plays the way from a conference to a negotiated mission by pressing captions and keys, and
 * checks the result in the database, the earnings and the spoken lines. WaitAtTheDoor passes the
 * days until a session can be entered, and game.Dice.Otherwise is replaced to decide how the talks
 * go. The order matters: the conference must leave exactly one open mission, which the test then
 * alters before it heads for the meeting.
 */
namespace Orvanta.Screens.Tests;

/// <summary>From the office to a conference, from there with a mission to its meeting, and out again.</summary>
public class MainRoadTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_mission_won_at_a_conference_is_negotiated_and_paid_only_when_signed(bool withService, bool persuades)
    {
        // The server runs in the cases without the service too, so that the last checks can show
        // that nothing was sent to it.
        using var server = new LoopbackServer();
        using var game = TestGame.NewCareer(settings: new() { AiAddress = withService ? server.Address : "" });
        var player = new Player().Open<showGameMainOffice>().Press("Travel").Press("Hotel").Press("Select");
        player.Press("Calendar").Press("Join for").Press(Key.Escape).Press("Attend a conference");
        WaitAtTheDoor(player);

        // The lowest roll is the lucky one.
        game.Dice.Otherwise = (_, min) => min;
        player.Press("Enter").Press("Enter").AwaitReplies();
        player.Press(Key.One).AwaitReplies().Press(Key.One).AwaitReplies().Press("Leave the conference");
        game.Dice.Otherwise = null;
        var mission = Assert.Single(Db.getMissionsDataByStatus(MissionState.Open));

        // The meeting is moved to the country the player is staying in, so the road to it needs no
        // flight.
        mission.MissionCountryID = Qv.CountryStay;
        WaitAtTheDoor(player.Press("Attend a meeting"));
        // Read after the wait, so that only what the meeting itself pays is compared with the
        // reward.
        var fees = Qv.EarningsMissions;
        player.Press("Enter").Press("Enter").AwaitReplies().Press("Pragmatic");
        game.Dice.Otherwise = (max, min) => persuades ? min : max;
        while (player.Panel is showGameTravelEnterMeeting)
            player.Press(Key.One).AwaitReplies();

        // Restarting and loading the player again makes the checks below read what was saved.
        game.Restart();
        Qv.getPlayerData();
        Assert.Equal(
            persuades ? MissionState.Succeeded : MissionState.Failed,
            Db.getMissionDataID(mission.MissionID)[0].MissionStatus
        );
        Assert.Equal(persuades, Qv.EarningsMissions >= fees + mission.MissionRewardMoney);
        Assert.Equal(withService, server.Requests.Count > 0);
        Assert.All(server.Requests, request => Assert.DoesNotContain('{', request.Prompt));
    }

    [Fact]
    public void A_title_won_with_a_signature_is_said_to_be_one()
    {
        using var game = TestGame.NewCareer();
        var player = Listening();
        player.Open<showGameMainOffice>().Press("Travel").Press("Hotel").Press("Select");
        player.Press("Calendar").Press("Join for").Press(Key.Escape).Press("Attend a conference");
        WaitAtTheDoor(player);
        game.Dice.Otherwise = (_, min) => min;
        player.Press("Enter").Press("Enter").AwaitReplies();
        player.Press(Key.One).AwaitReplies().Press(Key.One).AwaitReplies().Press("Leave the conference");
        var mission = Assert.Single(Db.getMissionsDataByStatus(MissionState.Open));
        (mission.MissionCountryID, mission.MissionRewardTitle) = (Qv.CountryStay, 1);

        WaitAtTheDoor(player.Press("Attend a meeting"));
        player.Press("Enter").Press("Enter").AwaitReplies().Press("Pragmatic");
        while (player.Panel is showGameTravelEnterMeeting)
            player.Press(Key.One).AwaitReplies();
        var title = Ui.Captioned(Texts._GAMETEXT11107, Missions.missionRewardTypeText(mission.MissionSelected));
        // The line breaks on both sides and the full stop hold the title to a line of its own.
        Assert.Contains(player.Desktop.Said, line => line.Text.Contains($"\n{title}.\n"));
    }

    static void WaitAtTheDoor(Player player)
    {
        // The limit of 400 turns ends the wait if the door never opens; closing a notice uses up a
        // turn just as a day does.
        for (
            var day = 0;
            day < 400 && (player.Panel is popupEvent or OpeningNotice || player.Find("Enter") is null);
            day++
        )
        {
            if (player.Panel is popupEvent or OpeningNotice)
                player.Press(Key.Escape);
            else
                player.WaitDays(1);
        }
    }
}
