/*
 * Holds one working row each for messages, news, the activity log and the learning queue, and
 * exposes their values as ref properties, so that callers fill a row by plain assignment. The add
 * methods hand the table a copy numbered one above its row count; the update methods hand over a
 * copy under the ID already in the cursor. Setting a property therefore changes only the cursor
 * until an add or update is called.
 */
namespace Orvanta.Core;

// The cursors of messages, news, the activity log and the learning queue.
public sealed partial class QV_Handler
{
    /// <summary>
    /// The row object is never swapped, so values left from one entry go into the next unless
    /// QueueEnter... overwrites them.
    /// </summary>
    readonly TblQueue queueEntry = new();
    TblEvents eventRow = new();
    TblWorldNews newsRow = new();
    TblLogs logRow = new();

    /// <summary>
    /// The refs lead into the row that the field holds at that moment. A ref local taken before
    /// eventRow is replaced goes on pointing at the old row.
    /// </summary>
    public ref int EventID => ref eventRow.EventID;
    public ref int EventCategory => ref eventRow.EventCategory;
    public ref int EventType => ref eventRow.EventType;
    public ref int EventSelected => ref eventRow.EventSelected;
    public ref int EventData1 => ref eventRow.EventData1;
    public ref int EventData2 => ref eventRow.EventData2;
    public ref int EventData3 => ref eventRow.EventData3;
    public ref int EventData4 => ref eventRow.EventData4;
    public ref int EventData5 => ref eventRow.EventData5;
    public ref int EventData6 => ref eventRow.EventData6;
    public ref int EventData7 => ref eventRow.EventData7;
    public ref int EventData8 => ref eventRow.EventData8;
    public ref int EventData9 => ref eventRow.EventData9;
    /// <summary>
    /// addEventsData puts the player's age here in the stored copy, so a value set by the caller
    /// does not reach the table.
    /// </summary>
    public ref int EventData10 => ref eventRow.EventData10;
    public ref int EventDays => ref eventRow.EventDays;
    public ref int EventStatus => ref eventRow.EventStatus;

    public ref int NewsID => ref newsRow.NewsID;
    public ref int NewsType => ref newsRow.NewsType;
    public ref int NewsData => ref newsRow.NewsData;
    public ref int NewsFollowup => ref newsRow.NewsFollowup;
    public ref int NewsCountryX => ref newsRow.NewsCountryX;
    public ref int NewsCountryY => ref newsRow.NewsCountryY;
    public ref int NewsDays => ref newsRow.NewsDays;
    public ref int NewsStatus => ref newsRow.NewsStatus;

    public ref int LogID => ref logRow.LogID;
    public ref int LogCategory => ref logRow.LogCategory;
    public ref int LogType => ref logRow.LogType;
    public ref int LogTravelCountry => ref logRow.LogTravelCountry;
    public ref int LogPersonTitle => ref logRow.LogPersonTitle;
    public ref string LogPersonName => ref logRow.LogPersonName;
    public ref int LogPersonCountry => ref logRow.LogPersonCountry;
    public ref int LogMeetingPlace => ref logRow.LogMeetingPlace;
    public ref int LogMission => ref logRow.LogMission;
    public ref int LogMissionStatus => ref logRow.LogMissionStatus;
    public ref int LogTargetCountry => ref logRow.LogTargetCountry;
    public ref string LogStory => ref logRow.LogStory;
    public ref int LogAge => ref logRow.LogAge;
    public ref int LogDayPass => ref logRow.LogDayPass;
    public ref int LogStatus => ref logRow.LogStatus;

    public ref int QueueEnterID => ref queueEntry.QueueID;
    public ref int QueueEnterType => ref queueEntry.QueueType;
    public ref int QueueEnterSelected => ref queueEntry.QueueSelected;
    public ref int QueueEnterLevel => ref queueEntry.QueueLevel;
    public ref int QueueEnterDays => ref queueEntry.QueueDays;

    /// <summary>Adds the message in the cursor, dated with the diplomat's age and day, as the log dates its entries.</summary>
    public void addEventsData() =>
        Db.addEventsData(
            eventRow with
            {
                EventID = Db.countEventsTable() + 1,
                EventData10 = PlayerAge,
                EventDays = DayPass,
            }
        );

    /// <summary>Adds a message of this row, which stays in the cursor.</summary>
    internal void addEventsData(TblEvents row)
    {
        // The cursor must be set first, because the overload without parameters reads its values
        // from there.
        eventRow = row;
        addEventsData();
    }

    /// <summary>
    /// EventID must name the row to change. Adding a message does not set it, since the new number
    /// goes only into the stored copy.
    /// </summary>
    public void updateEventsData() => WriteBack(eventRow.EventID, eventRow with { }, Db.updateEventsData);

    /// <summary>Marks every message read, with one save.</summary>
    public void getEventsData()
    {
        // Collected before any change, so that the count tells whether a save is needed at all.
        var unread = Db.getEventsDataAll().FindAll(message => message.EventStatus == EventState.Unread);
        unread.ForEach(message => message.EventStatus = EventState.Read);
        if (unread.Count > 0)
            SaveManager.Save();
    }

    /// <summary>
    /// With 4 rows in the table the new entry gets ID 5, while QueueEnterID keeps its old value.
    /// </summary>
    public void addQueueData() => Db.addQueueData(queueEntry with { QueueID = Db.countQueueTable() + 1 });

    public void updateQueueData() => WriteBack(queueEntry.QueueID, queueEntry with { }, Db.updateQueueData);

    /// <summary>
    /// The stored copy starts with status 0, whatever NewsStatus holds in the cursor.
    /// </summary>
    public void addWorldNewsData() =>
        Db.addWorldNewsData(newsRow with { NewsID = Db.countWorldNewsTable() + 1, NewsStatus = 0 });

    public void updateWorldNewsData() => WriteBack(newsRow.NewsID, newsRow with { }, Db.updateWorldNewsData);

    public void getLogData(int logID)
    {
        // Blanked first, so that an ID without an entry does not leave the previous entry's values
        // on show.
        resetLogData();
        // The last match wins. It is copied, so writes through the Log... properties do not reach
        // the row that was read.
        if (Db.getLogsDataID(logID) is [.., var row])
            logRow = row with { };
    }

    /// <summary>
    /// The right-hand LogID is read from the old row before the new one takes its place, so the ID
    /// survives the reset.
    /// </summary>
    public void resetLogData() => logRow = new() { LogID = LogID };

    /// <summary>Dates an entry today and adds it, unless the log holds one of its type for today already.</summary>
    public void addLogOncePerDay(TblLogs entry)
    {
        // Age and day are compared together because the day number comes round again every year. A
        // refused entry leaves the cursor untouched.
        if (Db.checkLogsTable(PlayerAge, DayPass, entry.LogType) > 0)
            return;
        logRow = entry with { LogAge = PlayerAge, LogDayPass = DayPass };
        addLogs();
    }

    /// <summary>Dates an entry today and adds it, beside any others of the day.</summary>
    public TblLogs addLog(TblLogs entry)
    {
        // Goes past the cursor, so logRow keeps what it held, and the caller gets the entry with
        // its new ID.
        var dated = entry with { LogID = Db.countLogsTable() + 1, LogAge = PlayerAge, LogDayPass = DayPass };
        Db.addLogsData(dated);
        return dated;
    }

    /// <summary>
    /// Only the number is set here; age and day go in as the cursor has them.
    /// </summary>
    public void addLogs() => Db.addLogsData(logRow with { LogID = Db.countLogsTable() + 1 });
}
