/*
 * Asks one of two yes/no questions, chosen by Qv.optionSelectScreen: CancelMission gives the
 * mission question, and any other value gives the removal. Title, text, the act on yes and the way
 * back all branch on that value through AboutMission, so the opener must set it first, along with
 * Qv.showMissionID or Qv.showPersonID.
 */
namespace Orvanta.Screens;

/// <summary>Asks before the mission on show is cancelled or the contact on show is removed.</summary>
public sealed class popupOptionSelect : YesNoPopup
{
    // The codes of optionSelectScreen.
    public const int CancelMission = 1;
    public const int RemovePerson = 2;

    protected override string PopTitle => AboutMission ? Texts._GAMETEXT11115 : Texts._GAMETEXT11112;

    protected override Control Question =>
        AboutMission
            ? Ask("Images/icons/menu_missions", Texts._GAMETEXT11116, Texts._GAMETEXT11117)
            : Ask("Images/icons/menu_call", Texts._GAMETEXT11126, Texts._GAMETEXT11127);

    protected override bool YesDestroys => true;

    static bool AboutMission => Qv.optionSelectScreen == CancelMission;

    public override void clickYes()
    {
        if (AboutMission)
        {
            Missions.cancelMission(Qv.showMissionID);
            Open<showGameFirmMissions>();
        }
        else
        {
            // With the filter at All, the list that opens next shows every remaining contact,
            // whatever country or title was chosen before.
            Network.removePerson(Qv.showPersonID);
            Qv.networkFilter = NetworkFilter.All;
            Open<showGameMakeACall>();
        }
    }

    public override void goBack() =>
        Go(AboutMission ? typeof(popupMissionView) : typeof(popupPersonView), afresh: false);

    /// <summary>
    /// Runs for the mission question too, so Qv.showPersonID is read in either case.
    /// </summary>
    protected override void OnShow() => Qv.getNetworkData(Qv.showPersonID);

    static Row Ask(string image, string question, string consequence) =>
        Illustrated(
            image,
            Column(
                Prose(Network.FillPerson(question)),
                Muted(
                    Network.FillPerson(consequence, ("pointsRemove", Constants.cancelMissionMinusOnInfluenceOnPerson))
                )
            )
        );
}
