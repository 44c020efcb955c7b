namespace Orvanta.Screens;

/// <summary>A list of open missions, each of which leads to the mission pop-up.</summary>
public abstract class MissionsTabPanel : ListTabPanel
{
    /// <summary>The list, and what to say when it is empty: that there is none, in the words of the tab, and why.</summary>
    protected Control MissionList(List<GameMissionsData> missions, string none, string advice)
    {
        // Missions that the firm has yet to buy show their price; those it holds, the experience they bring.
        var (priced, held) = (missions.Exists(row => row.Price is not null), missions.Exists(row => row.Price is null));
        var columns = TableColumns([
            .. priced ? [(Texts._GAMETEXT10590, 96f)] : Array.Empty<(string, float)>(),
            (Texts._GAMETEXT11947, 112),
            .. held ? [(Texts._GAMETEXT10383, 96f)] : Array.Empty<(string, float)>(),
            // A meeting begun says its days left under a caption of their own, which the column is as wide as.
            (
                Texts._GAMETEXT11948,
                Math.Max(72, MathF.Ceiling(Small(Texts._GAMETEXT10516).Measure(float.PositiveInfinity).Width))
            ),
        ]);
        return Listing(
            Texts._GAMETEXT11100,
            missions,
            row => MissionRow(row, columns, priced, held),
            (none, advice),
            header: TableHeader(columns)
        );
    }

    /// <summary>Tells the pop-up which kind of mission it is about to show.</summary>
    protected virtual void PrepareView() { }

    Control MissionRow(GameMissionsData row, TableColumn[] columns, bool priced, bool held)
    {
        var mission = row.Terms.Mission;
        var name = Split(row.MissionDataText).Headline;
        var host = mission.MissionCountryID;
        // Every row is a mission that someone offers, so a row names who and where, and not what all of them ask.
        var client = Network.personTitleText(row.Terms.PersonTitle, row.Terms.PersonCountry, row.Terms.PersonName);
        // Once the meeting has begun, the last column counts the days left to attend it. Its days past, a meeting that
        // waits while the diplomat stays has no count, and its place says so, as the calendar does.
        var waits = Attendance.WaitsWhileStaying(mission);
        var days =
            mission.MissionStartDays > 0 ? Cell(columns[^1], Amount(mission.MissionStartDays))
            : waits ? null
            : Cell(columns[^1], Amount(mission.MissionAttendDays), Palette.Bad, caption: Texts._GAMETEXT10516);
        var place = waits
            ? Texts._GAMETEXT11670.Fill(("capitalName", Map.CapitalText(host)), ("countryName", Map.CountryText(host)))
            : Map.PlaceText(host);
        Control?[] figures =
        [
            .. priced ? [row.Price is { } price ? Cell(columns[0], Dollars(price)) : null] : Array.Empty<Control?>(),
            Cell(columns[priced ? 1 : 0], Dollars(mission.MissionRewardMoney), Palette.Good),
            .. held
                ? [row.Price is null ? Cell(columns[^2], Amount(mission.MissionRewardExperience)) : null]
                : Array.Empty<Control?>(),
            days,
        ];
        return ListRow(
            ContactViews.Face(
                Missions.missionPersonTypeNumberRange(mission.MissionSelected),
                row.Terms.PersonCountry,
                row.Terms.PersonName,
                // The badge on the face, the person's own country, is the row's one flag; the place is named below.
                size: RowLead
            ),
            name,
            RowDetail(string.Join(" · ", row.Terms.PersonName, client, place)),
            Cells(columns, figures),
            () => readMission(row.MissionID)
        );
    }

    void readMission(int missionID)
    {
        Qv.showMissionID = missionID;
        PrepareView();
        Open<popupMissionView>();
    }
}
