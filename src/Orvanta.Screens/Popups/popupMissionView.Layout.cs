/*
 * Draws the mission held in terms, with the person who gives it on the left and the details on the
 * right. The mode decides the title, the extra notes and the buttons, whose handlers in the other
 * half of the class take, decline, cancel or call.
 */
namespace Orvanta.Screens;

public sealed partial class popupMissionView
{
    /// <summary>
    /// Only a call the player made tells a ceasefire from other results; the firm's own missions
    /// and the world's share the last title.
    /// </summary>
    string MenuTitle =>
        mode switch
        {
            ShownMission.Offer => Texts._GAMETEXT11141,
            ShownMission.Asked => Qv.gotMissionShowType == CallResult.Ceasefire
                ? Texts._GAMETEXT11093
                : Texts._GAMETEXT11089,
            _ => Texts._GAMETEXT11114,
        };

    protected override Control Build()
    {
        // Load sets terms when the panel is shown and again as days pass, and leaves or shows a
        // message when no mission is found, so Build relies on it being set.
        var shown = terms!;
        var type = shown.Mission.MissionSelected;
        var person = Inset(
            ContactViews.Identity(shown.PersonTitle, shown.PersonCountry, shown.PersonName),
            Spacer(),
            Meter(Texts._GAMETEXT11386, Missions.missionSuccessRate(type), Palette.Gold)
        );
        // The story is what was said on the telephone, so it appears for an offer or a call only.
        // The cost note belongs to the world's missions, where taking one can be refused.
        var brief = Column(
            OnTheLine ? Inset(Body(Qv.storyShow)) : null,
            Column(Heading(shown.Name).Colored(Palette.Gold), Body(shown.Information)).Gap(4),
            Divider(),
            Panes(WhereAndWhen(shown.Mission).Grow(), Rewards(shown).Grow()).Gap(32),
            mode == ShownMission.World
                ? Inset(Note(Missions.relationsMissionCostText(type), "icon:cash-multiple", Palette.Gold))
                : null
        );
        // A mission the firm already holds can only be cancelled or followed up by telephone. In
        // the other modes it is still open to be taken or declined.
        Control[] actions =
            mode == ShownMission.Firm
                ?
                [
                    Danger(Texts._GAMETEXT11115, cancelMission),
                    Onward(Texts._GAMETEXT10298, showMakeACall, "icon:phone"),
                ]
                : [Button(Texts._GAMETEXT11143, declineMission), Primary(Texts._GAMETEXT11142, takeMission)];
        return WideDialog(MenuTitle, Panes(person.Width(280), Scroll(brief.Gap(16)).Grow()).Gap(24), actions)
            .Sized(1080);
    }

    /// <summary>
    /// The row for the days until the start is left out at zero, while the days to attend are shown
    /// regardless. The visa note is skipped when the diplomat is already staying in the mission's
    /// country, even if CanVisit would say no.
    /// </summary>
    static Column WhereAndWhen(TblMissions mission) =>
        Column(
                Strong(Texts._GAMETEXT10479),
                FactRow(Texts._GAMETEXT10273, CountryLabel(mission.MissionCountryID)),
                FactRow(Texts._GAMETEXT10799, Map.CapitalText(mission.MissionCountryID)),
                mission.MissionStartDays > 0
                    ? FactRow(Texts._GAMETEXT11908, Travel.DaysText(mission.MissionStartDays))
                    : null,
                FactRow(Texts._GAMETEXT11909, Travel.DaysText(mission.MissionAttendDays)),
                // A mission in a country that issues no visa cannot be met as things stand: say so before it is taken.
                mission.MissionCountryID == Qv.CountryStay
                || Travel.CanVisit(mission.MissionCountryID)
                    ? null
                    : showGameTravelWorldConferences.NoVisaNote()
            )
            .Gap(4);

    /// <summary>
    /// Money is shown in dollars, while experience and the influence on the person and on the
    /// country go through Gain.
    /// </summary>
    static Column Rewards(MissionTerms terms)
    {
        var mission = terms.Mission;
        return Column(
                Strong(Texts._GAMETEXT10445),
                FactRow(Texts._GAMETEXT11910, Dollars(mission.MissionRewardMoney), Palette.Good),
                Gain(Texts._GAMETEXT10383, mission.MissionRewardExperience),
                Gain(
                    Texts._GAMETEXT11911.Fill(("personName", terms.PersonName)),
                    mission.MissionRewardInfluenceOnPerson
                ),
                Gain(
                    Texts._GAMETEXT11912.Fill(("country", Map.CountryText(mission.MissionCountryID))),
                    mission.MissionRewardInfluenceOnCountry
                )
            )
            .Gap(4);
    }

    /// <summary>
    /// Puts the plus sign before the formatted amount, so 5 reads as "+5".
    /// </summary>
    static Row Gain(string caption, int amount) => FactRow(caption, "+" + Amount(amount), Palette.Good);
}
