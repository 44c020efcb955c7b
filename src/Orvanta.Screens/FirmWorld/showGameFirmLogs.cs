namespace Orvanta.Screens;

/// <summary>Every conference, negotiation and call, the latest first. An entry that names a person can be read in full.</summary>
public sealed class showGameFirmLogs() : ListTabPanel(rowsPerPage: 3)
{
    protected override Control Content() =>
        Listing(Texts._GAMETEXT11064, Db.getLogsData(), LogRow, (Texts._GAMETEXT11063, Texts._GAMETEXT11917));

    /// <summary>How a negotiation ended; nothing for any other entry.</summary>
    internal static Box? Outcome(TblLogs entry) =>
        entry.LogMissionStatus switch
        {
            MissionState.Succeeded => Badge(Texts._GAMETEXT11949, Palette.Good),
            MissionState.Failed => Badge(Texts._GAMETEXT11954, Palette.Bad),
            _ => null,
        };

    Control LogRow(TblLogs entry)
    {
        var log = Logs.Describe(entry);
        var namesAPerson = entry is { LogPersonTitle: > 0, LogPersonCountry: > 0 };
        var opening = log.LogStory == "" ? null : Small(Split(log.LogStory).Headline).OneLine().Spoken("");
        var (headline, more) = Split(log.LogDataText);
        return ListRow(
            Tile(log.LogTypeImg, 88),
            headline,
            Column(more == "" ? null : Body(more), opening).Gap(4),
            Row(
                namesAPerson
                    ? ContactViews.Face(entry.LogPersonTitle, entry.LogPersonCountry, entry.LogPersonName, 80)
                    : null,
                Banner(entry.LogTravelCountry),
                Column(
                        log.LogAgeText == "" ? null : Stat(Texts._GAMETEXT10272, log.LogAgeText).Width(96),
                        Outcome(entry)?.At(Align.End)
                    )
                    .AtLeast(width: 96),
                // Takes the place of the arrow that the other rows end in, so that the columns line up.
                namesAPerson ? null : new Box().Width(36)
            ),
            namesAPerson ? () => readLog(entry.LogID) : null
        );
    }

    void readLog(int logID)
    {
        Qv.showLogID = logID;
        Open<popupLogView>();
    }
}
