/*
 * Plays meetings and conferences from the door to the table and out again, and checks layout,
 * pictures, focus, clock, speech and reading aloud. Most tests start from one of two helpers, the
 * first stopping at the door and the second going on to the opening story, and then press buttons
 * by their text or number. The dice decide the outcome: where a test needs a success it makes them
 * give the lowest value, and for a failure the highest. Tests that count or delay replies run
 * against a loopback server, whose address the career gets in its settings. Encounter and Qv hold
 * shared state, so a career must exist before a helper is called.
 */
using SkiaSharp;

namespace Orvanta.Screens.Tests;

public sealed class EncounterScreenTests
{
    /// <summary>
    /// The meeting has to be prepared before the popup opens, since the door shows whatever
    /// encounter was prepared last.
    /// </summary>
    static Player AtTheDoor()
    {
        Encounter.prepareMeeting(Contacts.DueMission(MissionKind.Ceasefire));
        return new Player().Open<popupEnterView>();
    }

    /// <summary>
    /// The approach is set directly, which spares the helper the chooser screen, and it must be set
    /// before the enter button is pressed. The replies are awaited so that the opening story stands
    /// when the player is handed over.
    /// </summary>
    static Player AtTheTable()
    {
        var player = AtTheDoor();
        Qv.meetingGeneralApproach = 1;
        return player.Press(Texts._GAMETEXT10669).AwaitReplies();
    }

    // In the smallest window a long German office and a long name of a room keep their words whole: the office goes
    // under the face, and a hotel's name keeps to the one line of its compact option.
    [Fact]
    public void In_the_smallest_window_no_word_splits_on_the_persons_card_nor_a_hotels_name_takes_two_lines()
    {
        using var game = TestGame.NewCareer();
        // The German title expected below shows that 11 selects German. It is set before the
        // minister is made and the meeting opened.
        Language.Instance.SetLangugae(11);
        var minister = Contacts.Add(
            title: PersonTitles.MinisterOfDefense,
            country: CountryId.France,
            name: "Anna Weber"
        );
        Encounter.prepareMeeting(Contacts.GiveMission(minister, MissionKind.Ceasefire, startDays: 0));
        var player = new Player();
        player.Scene.Resize(new(960, 600));
        Qv.meetingGeneralApproach = 1;
        player.Open<popupEnterView>().Press(Texts._GAMETEXT10669).AwaitReplies();
        Assert.IsType<showGameTravelEnterMeeting>(player.Panel);
        Assert.Contains("Verteidigungsministerin", player.Text);
        // The texts of the offending labels are selected, so a failure names the words that were
        // split and not just how many.
        Assert.Empty(
            player
                .Scene.Controls.OfType<Label>()
                .Where(label => label.Paragraph.BreaksAWord)
                .Select(label => label.Text)
        );

        player.Open<menuSelectHotel>();
        var names = Hotel.All.Select(hotel => Travel.selectedHotelText(hotel.Id)).ToHashSet();
        var options = player.Scene.Controls.OfType<Label>().Where(label => names.Contains(label.Text)).ToList();
        // Each hotel name must stand on one label exactly; without this count, a missing name
        // would let the check on lines pass with nothing to look at.
        Assert.Equal(names.Count, options.Count);
        Assert.All(options, label => Assert.Equal(1, label.Paragraph.LineCount));
    }

    [Fact]
    public void The_conference_door_says_what_the_skills_add_to_the_chances_and_not_that_it_is_a_chance()
    {
        using var game = TestGame.NewCareer();
        // One skill is raised and the player data worked out anew, so that there is a bonus to
        // show at the door.
        Qv.BodyLanguageReading = 1;
        Qv.updatePlayerData();
        Encounter.prepareConference(
            new() { ConferenceType = ConferenceKind.EconomicForum, CountryID = CountryId.Japan }
        );
        var player = new Player().Open<popupEnterView>();

        var bonus = Encounter.EntryBonus.Total();
        // Guards the next check: a bonus of zero would prove nothing about what the skills add.
        Assert.True(bonus > 0);
        Assert.Contains(Texts._GAMETEXT10413.Fill(("bonus", bonus)), player.Scene.Root.Texts);
        Assert.DoesNotContain(Texts._GAMETEXT11387, player.Scene.Root.Texts);
    }

    [Fact]
    public void A_technology_raises_the_chance_at_the_door_and_is_not_offered_twice()
    {
        using var game = TestGame.NewCareer();
        Qv.MindReading = 2;
        Qv.updatePlayerData();
        var player = AtTheDoor();
        // Taken before the technology is used, as the base for the expected rise.
        var chance = MeetingSteps.FirstChance.Total;
        // Activation numbers start at 1 and the list at 0, hence the step down by one.
        var name = Research.Usable[Activation.MindReading - 1].Title;

        // The first round picks the technology and backs out with Escape, then opens the list
        // again. With nothing picked the button to activate is absent; picking the name brings it
        // back, and pressing it returns to the door.
        player.Press(Texts._GAMETEXT11174).Press(name).Press(Key.Escape).Press(Texts._GAMETEXT11174);
        Assert.Null(player.Find(Texts._GAMETEXT11174));
        player.Press(name).Press(Texts._GAMETEXT11174);

        Assert.IsType<popupEnterView>(player.Panel);
        // The rise is counted once: a chance of 30 would have to read 80%, and 130% would mean
        // that the round given up had counted too.
        Assert.Contains($"{chance + 50}%", player.Text);
        Assert.Null(player.Find(Texts._GAMETEXT11174));
    }

    [Fact]
    public void A_speech_is_given_in_the_meeting_s_own_room_signed_with_the_diplomat_s_face_on_a_card_that_hides_it()
    {
        using var game = TestGame.NewCareer();
        // The lowest roll makes the moves succeed, which the speech further down depends on.
        game.Dice.Otherwise = (_, min) => min;
        var player = AtTheTable();
        // The path of the room is kept so that the speech can be checked against the same picture.
        var room = player.Scene.Controls.OfType<Picture>().Single(picture => picture.Path.Contains("/meetings/")).Path;
        // Stops as soon as the other side is persuaded. The limit of five keeps a meeting that
        // never gets there from looping for ever.
        for (var tries = 0; tries < 5 && !Qv.persuaded; tries++)
            player.Press(Key.One).AwaitReplies();
        player.Press(Key.Two).AwaitReplies();
        Assert.IsType<popupSpeechView>(player.Panel);

        var pictures = player.Scene.Controls.OfType<Picture>().Select(picture => picture.Path).ToList();
        Assert.Contains(room, pictures);
        Assert.Contains(Map.genderImage(Qv.PlayerGender), pictures);
        var card = player.Scene.Controls.OfType<Box>().Single(box => box.Background == Palette.Card).Bounds;
        var drawn = player.Scene.Controls.OfType<Picture>().First(shown => shown.Path == room).Drawn;
        // The card may begin no higher than the line under the people, measured as a share of the
        // drawn picture's height. One unit is allowed for rounding.
        Assert.True(card.Top >= drawn.Top + BelowThePeople.Line * drawn.Height - 1, $"The card rises to {card.Top}.");
        // The rendered page is sampled to see that the card is opaque and the face does not show
        // through. Scene bounds serve directly as pixel positions here.
        using var picture = SKBitmap.Decode(player.Scene.ToPng());
        // Inside the card's padding, where no word stands, only the card's own colour shows.
        Assert.Equal(Palette.Card, picture.GetPixel((int)card.Right - 14, (int)card.Bottom - 10));
    }

    [Fact]
    public void The_focus_does_not_land_on_giving_up_after_a_failed_move()
    {
        using var game = TestGame.NewCareer();
        var player = AtTheTable();
        // Set only once the player sits at the table, so the highest rolls apply to the move under
        // test and not to the way in.
        game.Dice.Otherwise = (max, _) => max;

        player.Press(Texts._GAMETEXT11187).AwaitReplies();

        // Compares the control itself and not its text, so the focus must be on the very button
        // that is found.
        Assert.Same(player.Find(Texts._GAMETEXT11487), player.Scene.Focus.Current);
    }

    // The clock stood still at the door, where the meeting was due; leaving must not choose a speed for the player.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    public void After_a_failed_meeting_the_clock_runs_as_the_player_left_it(int speed, int days)
    {
        using var game = TestGame.NewCareer();
        var player = AtTheTable();
        (Qv.tickSelectedTime, Qv.CooldownCountdown) = (speed, 20);
        // From here the highest rolls make the move fail. The speed was set just before, after the
        // door had stopped the clock, and stands for the player's own choice.
        game.Dice.Otherwise = (max, _) => max;
        // Read while the meeting is still open, as the base for counting the days that pass after
        // it.
        var day = Qv.DayPass;

        player.Press(Texts._GAMETEXT11187).AwaitReplies().Press(Texts._GAMETEXT11189);
        // What the failure cost is said on the way out.
        Assert.IsType<popErrorShow>(player.Panel);
        Assert.Contains($"Your influence with {Qv.PersonName} falls by 50.", player.Text);
        // Only now can the clock move. The frames leave the day unchanged at speed 0 and carry it
        // one day on at speed 2.
        player.Press(Key.Escape).Frames(3, seconds: 15);

        Assert.IsType<showGameTravel>(player.Panel);
        Assert.Equal(MissionState.Failed, Db.getMissionDataID(Qv.MissionID)[0].MissionStatus);
        Assert.Equal((speed, day + days), (Qv.tickSelectedTime, Qv.DayPass));
        Assert.Contains(Map.gameSpeedTextShort(speed), player.Text);
    }

    // Once the offer is taken nothing is left to weigh, and what the visit comes to stands where the odds stood.
    [Fact]
    public void With_no_odds_the_lower_start_beside_the_answers_holds_what_the_visit_comes_to()
    {
        using var game = TestGame.NewCareer();
        Encounter.prepareConference(TestGame.AddConference(Qv.CountryStay, startDays: 0, joined: true));
        var player = new Player().Open<popupEnterView>().Press(Texts._GAMETEXT10669).AwaitReplies();
        // Option 1 is chosen while markToShowNotMeetPeople is set and option 3 otherwise, until an
        // offer is made. The number of steps is not fixed, so the loop has a limit, and the check
        // after it reports a run that ended without an offer.
        for (var tries = 0; tries < 100 && (Qv.markToShowNotMeetPeople || !Qv.OfferMission); tries++)
            player.Do(() => Encounter.selectOption(Qv.markToShowNotMeetPeople ? 1 : 3)).AwaitReplies();
        Assert.True(Qv.OfferMission);
        // With an offer on the table, option 1 takes it.
        player.Do(() => Encounter.selectOption(1)).AwaitReplies();

        var note = Encounter.Page().Note;
        // An empty note would make the search for its label below meaningless.
        Assert.NotEqual("", note);
        var person = player
            .Scene.Root.Flatten()
            .OfType<Label>()
            .First(label => label.Text == ConferenceSteps.Person!.Name);
        // The person's card is found from the name on it, by way of the boxes that hold the label;
        // the note's card is found in the same way.
        var side = person.Lineage.OfType<Box>().First(box => box.Background == Palette.Card).Bounds;
        var aside = player.Scene.Root.Flatten().OfType<Label>().Single(label => label.Text == note);
        var card = aside.Lineage.OfType<Box>().First(box => box.Background == Palette.Card).Bounds;
        var answers = player.Buttons.Max(button => button.Bounds.Bottom);
        // The note must line up on two sides, its left edge with the person's card and its bottom
        // with the lowest answer, each within one unit.
        Assert.Equal(side.Left, card.Left, tolerance: 1);
        Assert.Equal(answers, card.Bottom, tolerance: 1);
    }

    // A conference is left by the same rule, and the header says which speed the clock runs at.
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Out_of_a_conference_the_clock_runs_as_the_player_left_it_and_the_header_says_so(int speed)
    {
        using var game = TestGame.NewCareer();
        Encounter.prepareConference(TestGame.AddConference(Qv.CountryStay, startDays: 1, joined: true));
        var player = new Player().Open<popupEnterView>();
        // Set after the door has opened, so the speed is the player's and not the one the door
        // left behind.
        Qv.tickSelectedTime = speed;
        game.Dice.Otherwise = (max, _) => max;

        // Enters the conference and leaves it at once with the next button, without a move in
        // between.
        player.Press(Texts._GAMETEXT10669).AwaitReplies().Press(Texts._GAMETEXT10979);

        Assert.IsType<showGameTravel>(player.Panel);
        Assert.Equal(speed, Qv.tickSelectedTime);
        Assert.Contains(speed == 0 ? "Paused\nStart the clock" : "Speed 4\nChange speed", player.Text);
    }

    // The state room shows a handshake, which a refusal must not leave on screen; a room without one stays as it is.
    // Either way the room keeps its host, who is of the person's gender and age, and the diplomat who sits with them is
    // the one of the player's own portrait.
    [Theory]
    [InlineData(8, true, Gender.Female, "Images/meetings/background_meeting_8")]
    [InlineData(8, false, Gender.Male, "Images/meetings/background_meeting_8_refused")]
    [InlineData(1, false, Gender.Female, "Images/meetings/background_meeting_1")]
    [InlineData(1, true, Gender.Male, "Images/meetings/background_meeting_1")]
    public void A_refusal_is_not_shown_over_a_deal_struck(int room, bool persuades, int gender, string scene)
    {
        using var game = TestGame.NewCareer();
        // The gender has to be set before the meeting opens, because it decides which diplomat is
        // drawn in the room.
        Qv.PlayerGender = gender;
        Qv.updatePlayerData();
        var player = AtTheTable();
        // Replaces the background the meeting came with by the room of this case, before the move
        // that draws the result.
        Qv.encounterBackground = $"Images/meetings/background_meeting_{room}";
        // The lowest roll persuades and the highest is refused, so one flag steers both outcomes.
        game.Dice.Otherwise = (max, min) => persuades ? min : max;

        player.Press(Texts._GAMETEXT11187).AwaitReplies();

        Assert.Equal(persuades, Qv.persuaded);
        // Staged with a host of the person's gender and age, where the room was drawn with another, who wears the head
        // and the clothes of the person's own portrait.
        var (name, title, country) = (MeetingSteps.Person.Name, MeetingSteps.Person.Title, MeetingSteps.Person.Country);
        // Name and country determine the staging, which is added to the name of the scene.
        var hosted = scene + Meetings.HostStaging(name, country);
        // A staged picture is used only if the catalogue has one, otherwise the plain scene. A
        // female player then adds "_woman": room 1 with a male player keeps its name without that
        // ending.
        var seated =
            (ImageCatalog.Shipped.Find(hosted) is not null ? hosted : scene)
            + (gender == Gender.Female ? "_woman" : "");
        // The full path names the scene, the head and the clothes. The clothes are the part of the
        // person's own portrait before " with ", so a target "A with B" gives "A".
        var shown =
            $"{seated} with {Faces.HeadOf(name, country)} in {ImageCatalog.Shipped.TargetOf(Faces.ImageOf(title, country, name))!.Split(" with ")[0]}";
        Assert.Contains(player.Scene.Controls.OfType<Picture>(), picture => picture.Path == shown);
        // A path with the right words is not enough; the catalogue must also be able to resolve it
        // to a picture.
        Assert.NotNull(ImageCatalog.Shipped.Find(shown));
        Assert.EndsWith($"/{Faces.Of(name, country).Number}", Faces.HeadOf(name, country));
    }

    // The story and the answers keep their height in units as the window shrinks, and the narrower story may take a
    // line more; the room must not slide under them. A long story stands no higher than a short one: it is held under
    // the people of the room and scrolls within its card, by keys as by the wheel, and the answers keep their place.
    [Fact]
    public void The_opening_story_and_its_answers_fit_unscrolled_in_every_window()
    {
        using var game = TestGame.NewCareer();
        // A diplomat who knows the language and the culture, and a mission that brings several countries to the table.
        (Qv.MindReading, Qv.MultilingualDiplomaticTranslationTool, Qv.MindControl) = (3, 9, 1);
        // The skills set above take effect through this call, so it has to come after them.
        Qv.updatePlayerData();
        Qv.languageID[LearningLanguages.CountryLanguange1(CountryId.Morocco)] = Proficiency.Intermediate;
        Qv.cultureID[CountryId.Morocco] = 1;
        var player = new Player();
        foreach (var code in new[] { "en", "ar", "ja", "de", "ru" })
        {
            Language.Instance.SetLangugae(InterfaceLanguage.All.Single(language => language.Code == code).Number);
            // Each mission opens with one of the stock stories, by its number: six missions see them all.
            for (var mission = 0; mission < 6; mission++)
            {
                Encounter.prepareMeeting(Contacts.DueMission(MissionKind.Ceasefire, CountryId.Morocco));
                // The approach runs from 1 to 6 along with the missions. With five languages and
                // two windows this makes 60 layouts.
                Qv.meetingGeneralApproach = 1 + mission;
                player.Open<popupEnterView>().Press(Texts._GAMETEXT10669).AwaitReplies();
                Assert.IsType<showGameTravelEnterMeeting>(player.Panel);
                // The countries are put in once the meeting is open, and through the player, so
                // that the page is drawn again with them.
                player.Do(() =>
                    Qv.listOfCountriesInMeeting = [
                        CountryId.Morocco,
                        CountryId.France,
                        CountryId.Japan,
                        CountryId.Albania,
                    ]
                );
                // Makes sure the participants are really on the page, since a page without them
                // would be easier to fit.
                Assert.NotNull(Encounter.Page().Participants);
                foreach (var window in new SKSizeI[] { new(960, 600), new(1280, 800) })
                {
                    player.Scene.Resize(window);
                    // No scroll view may overflow, whichever it is; the first text of the offender
                    // goes into the message to tell which part was cut.
                    var cut = player.Scene.Controls.OfType<ScrollView>().FirstOrDefault(view => view.Overflows);
                    Assert.True(cut is null, $"{code} at {window}: {cut?.Texts.FirstOrDefault()}");
                }
            }
        }
    }

    [Fact]
    public void The_room_shows_as_much_above_the_story_in_the_smallest_window_as_in_the_designed_one()
    {
        using var game = TestGame.NewCareer();
        var player = AtTheTable();
        // Turned on early, so that the long story below is also spoken and can be checked at the
        // end.
        player.Stage.Reader.Toggle();

        (float ShownAbove, SKRect FirstAnswer) Shown(int width, int height)
        {
            player.Scene.Resize(new(width, height));
            var room = player.Scene.Controls.OfType<Picture>().Single(picture => picture.Path.Contains("/meetings/"));
            var venue = player
                .Scene.Controls.OfType<Label>()
                .Single(label => label.Text == Map.PlaceText(Encounter.Country));
            // The room must reach down to the lower edge of the window in both sizes, with no bare
            // strip left under it.
            Assert.Equal(player.Scene.Bounds.Bottom, room.Drawn.Bottom, tolerance: 0.5f);
            var answer = player.Find(Encounter.Page().Options[0].Title)!.Bounds;
            // Measured as a share of the picture's height, so that windows of different size
            // compare. A label 200 units below the top of a picture 800 high gives 0.25.
            return ((venue.Bounds.Top - room.Drawn.Top) / room.Drawn.Height, answer);
        }

        var designed = Shown(1280, 800);
        var small = Shown(960, 600);
        Assert.InRange(small.ShownAbove, designed.ShownAbove - 0.05f, designed.ShownAbove + 0.05f);

        var paragraph = Qv.storyShow;
        // Five copies make a story that cannot fit its card, and the repeated first line serves
        // below to recognise it.
        Qv.storyShow = string.Join("\n", Enumerable.Repeat(paragraph, 5));
        player.Frames();
        foreach (var (width, height, shortStory) in new[] { (1280, 800, designed), (960, 600, small) })
        {
            var (shownAbove, answer) = Shown(width, height);
            // The long story may take more room than the short one, but its upper limit stays the
            // line under the people.
            Assert.InRange(shownAbove, BelowThePeople.Line, designed.ShownAbove + 0.05f);
            // The first answer must have the very same bounds as with the short story, so the
            // added length may not push it away.
            Assert.Equal(shortStory.FirstAnswer, answer);
            var story = player
                .Scene.Controls.OfType<ScrollView>()
                .Single(view => view.Texts.Count(text => text == paragraph.Split('\n')[0]) == 5);
            // At the start there is nothing above, so only the lower edge fades. At the end it is
            // the other way round.
            Assert.True(story.Overflows && story.Fades is (false, true));
            // Tabs until the story has the focus, since End and Home are meant for the focused
            // view. The limit of 20 ends the search if it cannot be reached.
            for (var tabs = 0; tabs < 20 && !story.IsFocused; tabs++)
                player.Press(Key.Tab);
            player.Press(Key.End);
            Assert.True(story.IsAtEnd && story.Fades is (true, false));
            // Goes back to the start, so that the next window size begins with the same fades.
            player.Press(Key.Home);
        }
        // The reader reads the page through, whatever part of it is in sight.
        var said = player.Desktop.Said.Select(line => line.Text).Last(text => text.Contains(paragraph.Split('\n')[0]));
        // Splitting at the last line of the paragraph gives one piece more than there are copies:
        // six pieces less one make the five that must be spoken.
        Assert.Equal(5, said.Split(paragraph.Split('\n')[^1]).Length - 1);
    }

    [Fact]
    public void A_speech_is_written_once_and_the_meeting_waits_where_it_was()
    {
        // The server comes first because the career needs its address, and being declared first it
        // is disposed last, after the game.
        using var server = new LoopbackServer();
        using var game = TestGame.NewCareer(settings: new() { AiAddress = server.Address });
        var player = AtTheTable();
        // One scripted roll of 1 settles the coming move, so that the speech is on offer
        // afterwards.
        game.Dice.Script(1);
        player.Press(Key.One).AwaitReplies();
        var outcome = player.Text;
        // Queued only after the reply to the move has arrived, so that this text goes to the
        // speech and not to the story.
        server.Script(LoopbackServer.Reply.Good("Friends, lend me your pens."));

        for (var reading = 0; reading < 2; reading++)
        {
            Assert.Contains("lend me your pens", player.Press(Key.Two).AwaitReplies().Text);
            // Closing the speech must bring back the page of the meeting word for word, the second
            // time as well as the first.
            Assert.Equal(outcome, player.Press(Key.Escape).Text);
        }
        Assert.Equal(outcome, player.Press(Texts._GAMETEXT10438).Press(Key.Escape).Text);
        // One request each for the opening, the move and the speech. Reading the speech again and
        // the visit to the other page add none.
        Assert.Equal(3, server.Requests.Count);
    }

    [Fact]
    public void Each_text_is_sent_to_be_read_aloud_only_once()
    {
        using var server = new LoopbackServer();
        using var game = TestGame.NewCareer(settings: new() { AiAddress = server.Address });
        var player = AtTheTable();

        // The opening story was the first request, so the second is the one to read aloud.
        player.Press(Texts._GAMETEXT10351).Until(() => server.Requests.Count == 2);
        Assert.Contains(LoopbackServer.StockStory, server.Requests[1].Body);
        // Once its text has been sent, the page no longer offers to be read.
        Assert.Null(player.Find(Texts._GAMETEXT10351));

        // A move brings a new text, and with it the button comes back.
        Assert.NotNull(player.Press(Key.One).AwaitReplies().Find(Texts._GAMETEXT10351));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.One)]
    public void A_reading_that_arrives_after_its_page_was_left_is_not_heard(Key leave)
    {
        using var server = new LoopbackServer();
        using var audio = new RecordedAudio();
        using var game = TestGame.NewCareer(settings: new() { AiAddress = server.Address });
        var player = AtTheTable();
        // Holds the reading back until the test releases it, so the page is sure to be left before
        // the sound arrives.
        var arrival = new TaskCompletionSource();
        server.Script(LoopbackServer.Reply.Raw("audio").After(arrival.Task));

        // Leaves only when the server has seen the second request; leaving earlier could mean that
        // no reading was under way at all.
        player.Press(Texts._GAMETEXT10351).Until(() => server.Requests.Count == 2).Press(leave).AwaitReplies();
        arrival.SetResult();
        // The check is that something does not happen, so the late reply needs time to come
        // through: 40 rounds of 10 milliseconds, with frames in between to handle it.
        for (var frame = 0; frame < 40; frame++)
        {
            Thread.Sleep(10);
            player.Frames();
        }

        Assert.NotEqual("tempAudio.mp3", audio.Playing?.File);
    }
}
