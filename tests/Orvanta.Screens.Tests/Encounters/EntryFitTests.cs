/*
 * Opens the door popup in every interface language and both window sizes, once for meetings and
 * once for conferences, and checks that the enter button is wholly in sight. A helper first gives
 * the diplomat high skills, the language and the culture, so that the card has many lines to fit.
 * It must run before the popup opens, as it also prepares the encounter shown there.
 */
using SkiaSharp;

namespace Orvanta.Screens.Tests;

/// <summary>The card at the door of a meeting or a conference shows its way in without scrolling, whatever the language and window.</summary>
public sealed class EntryFitTests
{
    static readonly SKSizeI[] Windows = [new(960, 600), new(1280, 800)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_entry_card_fits_with_its_button_in_every_language_at_both_sizes(bool meeting)
    {
        using var game = TestGame.NewCareer();
        var player = new Player();
        foreach (var language in InterfaceLanguage.All)
        {
            Language.Instance.SetLangugae(language.Number);
            foreach (var window in Windows)
            {
                player.Scene.Resize(window);
                Stage(meeting);
                player.Open<popupEnterView>();
                var enter = player.Find(Texts._GAMETEXT10669)!;
                // Cuts the button's bounds by those of each holder in turn. A button reaching down
                // to 620 in a holder that ends at 600 is left with a smaller part, which no longer
                // equals its bounds.
                var visible = enter.Lineage.Aggregate(
                    enter.Bounds,
                    (part, holder) => SKRect.Intersect(part, holder.Bounds)
                );
                // The holders alone do not settle it, so the button must lie inside the window
                // too.
                Assert.True(
                    visible == enter.Bounds && player.Scene.Bounds.Contains(enter.Bounds),
                    $"{language.Code} at {window.Width}x{window.Height}: the way in lies at {enter.Bounds}"
                );
            }
        }
    }

    // A diplomat who brings much to the door: languages, the culture and skills, each a line of the card.
    static void Stage(bool meeting)
    {
        (Qv.BodyLanguageReading, Qv.Charisma, Qv.ActiveListening, Qv.StrategicAnalysisAndPlanning) = (3, 3, 3, 3);
        (Qv.CrisisManagement, Qv.PublicSpeaking, Qv.EmotionalIntelligence, Qv.MediaRelations) = (3, 3, 3, 3);
        (Qv.Eavesdropping, Qv.Networking, Qv.Adaptability, Qv.Decisiveness, Qv.Resilience) = (3, 3, 3, 3, 3);
        // Works out the player data from the skills set above, so it must follow them and come
        // before the encounter is prepared.
        Qv.updatePlayerData();
        Qv.languageID[LearningLanguages.CountryLanguange1(CountryId.Morocco)] = Proficiency.Master;
        Qv.cultureID[CountryId.Morocco] = 1;
        // Both branches use Morocco, the country whose language and culture were just granted, so
        // that these count at the door.
        if (meeting)
            Encounter.prepareMeeting(Contacts.DueMission(MissionKind.Ceasefire, CountryId.Morocco));
        else
            Encounter.prepareConference(TestGame.AddConference(CountryId.Morocco, 0, joined: true));
    }
}
