namespace Orvanta.Screens;

/// <summary>A list of open missions, each of which leads to the mission pop-up.</summary>
public abstract class MissionsTabPanel : ListTabPanel
{
    /// <summary>The list, and what to say when it is empty: that there is none, in the words of the tab, and why.</summary>
    protected Control MissionList(List<GameMissionsData> missions, string none, string advice) =>
        Listing(Texts._GAMETEXT11100, missions, MissionRow, (none, advice));

    /// <summary>Tells the pop-up which kind of mission it is about to show.</summary>
    protected virtual void PrepareView() { }

    Control MissionRow(GameMissionsData row)
    {
        var mission = row.Terms.Mission;
        var (name, client) = Split(row.MissionDataText);
        var host = mission.MissionCountryID;
        return ListRow(
            ContactViews.Face(
                Missions.missionPersonTypeNumberRange(mission.MissionSelected),
                row.Terms.PersonCountry,
                row.Terms.PersonName,
                size: RowLead,
                flag: row.Terms.PersonCountry == host ? CountryId.None : row.Terms.PersonCountry
            ),
            name,
            Row(Flag(host, 20), RowDetail($"{client} · {Map.PlaceText(host)}").Grow()).Gap(8),
            Row(
                row.Price is { } price ? Stat(Texts._GAMETEXT10590, Dollars(price)) : null,
                Stat(Texts._GAMETEXT11947, Dollars(mission.MissionRewardMoney), Palette.Good),
                row.Price is null ? Stat(Texts._GAMETEXT10383, Amount(mission.MissionRewardExperience)) : null,
                mission.MissionStartDays > 0
                    ? Stat(Texts._GAMETEXT11948, Amount(mission.MissionStartDays))
                    : Stat(Texts._GAMETEXT10516, Amount(mission.MissionAttendDays), Palette.Bad)
            ),
            () => readMission(row.MissionID)
        );
    }

    void readMission(int missionID)
    {
        Qv.showMissionID = missionID;
        Qv.randomMissionShow = false;
        PrepareView();
        Open<popupMissionView>();
    }
}
