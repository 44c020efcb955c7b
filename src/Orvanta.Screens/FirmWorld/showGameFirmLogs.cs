namespace Orvanta.Screens;

/// <summary>
/// Every conference, negotiation and call, the latest first; money stands in the budget, not here. An entry that names
/// a person can be read in full.
/// </summary>
public sealed class showGameFirmLogs : ListTabPanel
{
    protected override Control Content() =>
        // The log keeps engagements only, and says so while it lists them, so that nobody looks in it for what was
        // paid.
        Listing(
            Texts._GAMETEXT11064,
            Db.getLogsData(),
            LogRow,
            (Texts._GAMETEXT11063, Texts._GAMETEXT11917),
            holds: Texts._GAMETEXT11917
        );

    /// <summary>How a negotiation ended; nothing for any other entry.</summary>
    internal static Box? Outcome(TblLogs entry) =>
        entry.LogMissionStatus switch
        {
            MissionState.Succeeded => Badge(Texts._GAMETEXT11949, Palette.Good),
            MissionState.Failed => Badge(Texts._GAMETEXT11954, Palette.Bad),
            _ => null,
        };

    static float OutcomeWidth =>
        Math.Max(
            Badge(Texts._GAMETEXT11949, Palette.Good).Measure(float.PositiveInfinity).Width,
            Badge(Texts._GAMETEXT11954, Palette.Bad).Measure(float.PositiveInfinity).Width
        );

    Control LogRow(TblLogs entry)
    {
        var log = Logs.Describe(entry);
        var namesAPerson = entry is { LogPersonTitle: > 0, LogPersonCountry: > 0 };
        var (headline, more) = Split(log.LogDataText);
        // The first line of what was said stands in when the entry has no more to tell.
        var detail =
            more != "" ? Whole(more)
            : log.LogStory != "" ? Whole(FirstSentence(Split(log.LogStory).Headline)).Spoken("")
            : null;
        var facts = Row(
                // The columns line up from the row's end, so a row with no one to show gives the room to its headline.
                namesAPerson
                    // The banner beside the face bears the row's one flag.
                    ? ContactViews.Face(
                        entry.LogPersonTitle,
                        entry.LogPersonCountry,
                        entry.LogPersonName,
                        RowLead,
                        flag: CountryId.None
                    )
                    : null,
                Banner(entry.LogTravelCountry),
                Column(
                        log.LogAgeText == "" ? null : Small(log.LogAgeText).Aligned(Align.End).OneLine(),
                        Outcome(entry)?.At(Align.End)
                    )
                    .Gap(0)
                    .Width(DayWidth(OutcomeWidth)),
                // Takes the place of the arrow that the other rows end in, so that the columns line up.
                namesAPerson ? null : new Box().Width(24)
            )
            .Gap(12);
        // The face, flag and date keep their width. The record is read in its rows, so a long headline or detail
        // takes a second line rather than stop mid-sentence, though the entry opens to say it in full.
        return ListRow(
            RowTile(log.LogTypeImg, "Images/travel/icon_conferences"),
            headline,
            detail,
            facts.Width(facts.Measure(float.PositiveInfinity).Width),
            namesAPerson ? () => readLog(entry.LogID) : null,
            whole: true
        );
    }

    static Label Whole(string text) => RowDetailWhole(text).AtMostLines(2);

    // What was said opens with a paragraph; its first sentence stands for it in the row, whole.
    static string FirstSentence(string paragraph)
    {
        var end = paragraph.IndexOfAny(['.', '!', '?', '؟', '。', '！', '？']);
        while (
            end >= 0
            && end + 1 < paragraph.Length
            && !char.IsWhiteSpace(paragraph[end + 1])
            && paragraph[end] < '\u3000'
        )
            end = paragraph.IndexOfAny(['.', '!', '?', '؟', '。', '！', '？'], end + 1);
        return end < 0 || end + 1 >= paragraph.Length ? paragraph : paragraph[..(end + 1)];
    }

    void readLog(int logID)
    {
        Qv.showLogID = logID;
        Open<popupLogView>();
    }
}
