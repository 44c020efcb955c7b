/*
 * Shows the contact in Qv.showPersonID in one of two forms, chosen by Qv.gotPersonShow. Someone
 * just introduced holds the clock and is offered to be kept or dropped, and both answers lead to
 * the whole list. A known contact gets a record of influence, missions and gains, with buttons to
 * call or to remove; the removal goes through popupOptionSelect, which asks first.
 */
namespace Orvanta.Screens;

/// <summary>One contact: how they stand with the diplomat and what they have brought. A new one can be kept or dropped.</summary>
public sealed class popupPersonView : ClockedPanel
{
    protected override int? Music => ScreenMusic.PersonView;

    protected override bool HoldsClock => JustIntroduced;

    protected override bool ShowsEvents => !JustIntroduced;

    /// <summary>
    /// HoldsClock, ShowsEvents and Build all follow this one flag, so the clock, the events and the
    /// layout change together.
    /// </summary>
    static bool JustIntroduced => Qv.gotPersonShow;

    public override void goBack() => ReturnTo<showGameMakeACall>();

    protected override Control Build()
    {
        // Must come before Qv.PersonRow is read. Loading at each Build, not once in OnShow, lets
        // the figures follow the days that pass while a known contact is open.
        Qv.getNetworkData(Qv.showPersonID);
        var person = Qv.PersonRow;
        var identity = ContactViews.Identity(person.PersonTitle, person.PersonCountry, person.PersonName);
        // The title is filled with the original person's details, meaning whoever made the
        // introduction, while identity describes the newcomer.
        if (JustIntroduced)
            return Dialog(
                    Network.FillPerson(
                        Texts._GAMETEXT11507,
                        Qv.originalPersonTitle,
                        Qv.originalPersonCountry,
                        Qv.originalPersonName
                    ),
                    Inset(identity, Divider(), ContactViews.Standing(person)),
                    // Turning down someone new ends nothing that was the firm's, so the refusal is not red.
                    Button(Texts._GAMETEXT11504, dropNewContact),
                    Primary(Texts._GAMETEXT11503, showWholeList, "icon:account-plus")
                )
                // Wide enough for who made the introduction to be named on one line in every language.
                .Sized(760);

        return Dialog(
                Texts._GAMETEXT11095,
                Panes(
                        Inset(identity, Spacer(), ContactViews.Refusal(person), ContactViews.Standing(person))
                            .Width(300),
                        Record(person).Grow()
                    )
                    .Gap(24),
                Danger(Texts._GAMETEXT11112, removeFromNetwork),
                Onward(Texts._GAMETEXT10298, showMakeACall, "icon:phone")
            )
            .Sized(860);
    }

    /// <summary>
    /// The mission counts are queried from Db at each build, while the other figures come from the
    /// row. The total is a query of its own, not the sum of the three counts below it.
    /// </summary>
    static Column Record(TblNetwork person) =>
        Column(
                ContactViews.Influence(Texts._GAMETEXT11097, person.PersonHaveNowInfluence),
                ContactViews.Influence(Texts._GAMETEXT11099, person.PersonTotalInfluence),
                ContactViews.Influence(Texts._GAMETEXT11098, person.PersonUsedInfluence),
                Divider(),
                FactRow(Texts._GAMETEXT11100, Amount(Db.checkMissionsTotalByPerson(person.PersonID))),
                FactRow(Texts._GAMETEXT11101, Amount(Db.checkMissionsByPerson(MissionState.Open, person.PersonID))),
                FactRow(
                    Texts._GAMETEXT11102,
                    Amount(Db.checkMissionsByPerson(MissionState.Succeeded, person.PersonID))
                ),
                FactRow(Texts._GAMETEXT11103, Amount(Db.checkMissionsByPerson(MissionState.Failed, person.PersonID))),
                Divider(),
                FactRow(Texts._GAMETEXT11104, Dollars(person.PersonTotalMoneyGot)),
                FactRow(Texts._GAMETEXT11106, Dollars(person.PersonTotalDonationsGot)),
                FactRow(Texts._GAMETEXT11105, Amount(person.PersonTotalExperienceGot)),
                FactRow(Texts._GAMETEXT11107, Amount(person.PersonTotalRewardsGot))
            )
            .Gap(8);

    void showMakeACall()
    {
        // The pattern binds refusal only when dial returns something other than None, so the menu
        // of call reasons opens on None alone.
        if (Network.dial(Qv.showPersonID) is not PlayerMessage.None and var refusal)
            ShowMessage(refusal, MessageReturn.Person);
        else
            Open<menuSelectCallReason>();
    }

    void removeFromNetwork()
    {
        // Nothing is removed yet. The code must be set before opening, since popupOptionSelect
        // would otherwise act on whatever value was left there.
        Qv.optionSelectScreen = popupOptionSelect.RemovePerson;
        Open<popupOptionSelect>();
    }

    /// <summary>
    /// Removes at once, without the question that removeFromNetwork leads to.
    /// </summary>
    void dropNewContact()
    {
        Network.removePerson(Qv.showPersonID);
        showWholeList();
    }

    /// <summary>
    /// This is also the whole handler of the button that keeps a newcomer: keeping writes nothing
    /// to the network, and only dropping does.
    /// </summary>
    void showWholeList()
    {
        Qv.networkFilter = NetworkFilter.All;
        Open<showGameMakeACall>();
    }
}
