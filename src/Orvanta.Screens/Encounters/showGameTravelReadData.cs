/*
 * Lays out the current encounter page as one scrolled column on a card, with its headline and a
 * speech button above. Going back reopens the encounter.
 */
namespace Orvanta.Screens;

/// <summary>The present page of an encounter in one column, for reading at leisure.</summary>
public sealed class showGameTravelReadData : EncounterPanel
{
    public override void goBack() => OpenEncounter();

    protected override void OnShow()
    {
        base.OnShow();
        // The same track as in the conversation itself, but played once where those panels loop
        // it.
        var music = Encounter.IsMeeting ? ScreenMusic.TravelEnterMeeting : ScreenMusic.TravelEnterConference;
        SoundManager.PlaySoundThread(Sound.getScreenMusic(music), looping: false);
    }

    protected override Control Build()
    {
        // Fetched once, so that the written and the spoken text belong to the same page.
        // Participants, offer, rewards and terms may each be null and then put nothing in the
        // column. Answers are numbered from 1, so index 0 becomes answer 1.
        var page = Encounter.Page();
        var text = Column([
            EncounterViews.Story(page),
            page.Participants is { } at ? Muted(Captioned(at.Caption, EncounterViews.Names(at))) : null,
            page.Offer is { } offer ? Inset(EncounterViews.Offer(offer)) : null,
            page.Rewards is { } paid ? Inset(EncounterViews.Rewards(paid)) : null,
            page.Terms is { } terms ? Muted(terms.Information) : null,
            Divider(),
            .. page.Options.Select((option, index) => EncounterViews.Answer(option, index + 1)),
            .. EncounterViews.Notes(page),
        ]);
        var card = Card(
            Row(EncounterViews.Headline(page).Grow(), Speaker.Button(page.Spoken, Reload)),
            Scroll(text.Gap(16)).Grow()
        );
        return Screen(
            Captioned(Encounter.Title, Texts._GAMETEXT10438),
            Fitted(card.AtMost(880), Align.Center),
            EmptyRoom
        );
    }
}
