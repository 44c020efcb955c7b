/*
 * Supplies ConversationPanel with the person and bonuses of ConferenceSteps, plays the
 * conference's music and adds a network control for that person.
 */
namespace Orvanta.Screens;

/// <summary>The conversations of one visit to a conference.</summary>
public sealed class showGameTravelEnterConference : ConversationPanel
{
    protected override Counterpart? Person => ConferenceSteps.Person;

    protected override IReadOnlyList<EntryBonus> Bonuses => ConferenceSteps.Bonuses;

    protected override void OnShow()
    {
        base.OnShow();
        SoundManager.PlaySoundThreadLow(Sound.getScreenMusic(ScreenMusic.TravelEnterConference), looping: true);
    }

    /// <summary>
    /// Membership is tested first, so a contact already made gets the note even on a page with an
    /// offer; the button needs both an offer and canAddedToNetwork.
    /// </summary>
    protected override Control? PersonExtra(EncounterPage page) =>
        ConferenceSteps.IsInNetwork ? InPlaceOfAction(Note(Texts._GAMETEXT11077, "icon:account-check", Palette.Good))
        : page.Offer is not null && ConferenceSteps.canAddedToNetwork
            ? Button(Texts._GAMETEXT10439, ConferenceSteps.addToNetwork, "icon:account-plus")
        : null;
}
