/*
 * Keeps four separate lists of the loaded save: the learning queue, events, world news and logs.
 * Each has its own ids and its own reading order: the queue by days left, events and logs from the
 * highest id down, news from the lowest id up. Queue and news rows can be deleted, which also
 * writes the save; events and logs are only added or replaced here.
 */
namespace Orvanta.Core;

// The learning queue, messages, world news and the activity log.
public sealed partial class Database
{
    public void addQueueData(TblQueue row) => State.tblQueue.Add(row);

    public void updateQueueData(TblQueue row) => Replace(State.tblQueue, row, r => r.QueueID);

    /// <summary>
    /// Deleting the row with the highest id lowers the result: after ids 1 to 5 lose 5, it gives 4,
    /// and 5 is free to be used again.
    /// </summary>
    public int countQueueTable() => HighestId(State.tblQueue, r => r.QueueID);

    /// <summary>
    /// Returns a separate list, so a loop over it may call deleteQueue without disturbing its own
    /// enumeration.
    /// </summary>
    public List<TblQueue> getQueueData() => [.. State.tblQueue.Where(r => r.QueueID > 0).OrderBy(r => r.QueueDays)];

    public int checkQueueTable() => State.tblQueue.Count(r => r.QueueID > 0);

    /// <summary>
    /// Counts only entries with days left. Two entries of one type with 0 and 3 days give 1, while
    /// checkQueueTable counts both.
    /// </summary>
    public int verifyQueueTable(int typeCheck) =>
        State.tblQueue.Count(r => r.QueueID > 0 && r.QueueType == typeCheck && r.QueueDays > 0);

    public void deleteQueue(int QueueID) => Delete(State.tblQueue, r => r.QueueID == QueueID);

    public void addEventsData(TblEvents row) => State.tblEvents.Add(row);

    public void updateEventsData(TblEvents row) => Replace(State.tblEvents, row, r => r.EventID);

    public int countEventsTable() => HighestId(State.tblEvents, r => r.EventID);

    /// <summary>
    /// Rows with id 0 are not filtered out here, whereas checkEventsTypeWithoutStatus skips them,
    /// so the list can be longer than that count.
    /// </summary>
    public List<TblEvents> getEventsDataByType(int typeCheck) =>
        [.. State.tblEvents.Where(r => r.EventCategory == typeCheck).OrderByDescending(r => r.EventID)];

    public List<TblEvents> getEventsDataAll() =>
        [.. State.tblEvents.Where(r => r.EventID > 0).OrderByDescending(r => r.EventID)];

    public int checkEventsStatus(int status) => State.tblEvents.Count(r => r.EventID > 0 && r.EventStatus == status);

    public int checkEventsTypeWithoutStatus(int typeCheck) =>
        State.tblEvents.Count(r => r.EventID > 0 && r.EventCategory == typeCheck);

    public int checkAllEventsType() => State.tblEvents.Count(r => r.EventID > 0);

    public void addWorldNewsData(TblWorldNews row) => State.tblWorldNews.Add(row);

    public void updateWorldNewsData(TblWorldNews row) => Replace(State.tblWorldNews, row, r => r.NewsID);

    public int countWorldNewsTable() => HighestId(State.tblWorldNews, r => r.NewsID);

    public List<TblWorldNews> getWorldNewsDataAll() =>
        [.. State.tblWorldNews.Where(r => r.NewsID > 0).OrderBy(r => r.NewsID)];

    public int checkWorldNewsTable() => State.tblWorldNews.Count(r => r.NewsID > 0);

    public void deleteWorldNews(int newsID) => Delete(State.tblWorldNews, r => r.NewsID == newsID);

    public void addLogsData(TblLogs row) => State.tblLogs.Add(row);

    public void updateLogsData(TblLogs row) => Replace(State.tblLogs, row, r => r.LogID);

    public int countLogsTable() => HighestId(State.tblLogs, r => r.LogID);

    public List<TblLogs> getLogsDataID(int pid) => State.tblLogs.FindAll(r => r.LogID == pid);

    public List<TblLogs> getLogsData() => [.. State.tblLogs.Where(r => r.LogID > 0).OrderByDescending(r => r.LogID)];

    /// <summary>
    /// The three values must match together, which tells whether an entry of this type exists for
    /// that age and day.
    /// </summary>
    public int checkLogsTable(int LogAge, int LogDayPass, int LogType) =>
        State.tblLogs.Count(r => r.LogAge == LogAge && r.LogDayPass == LogDayPass && r.LogType == LogType);

    public int totalLogsTable() => State.tblLogs.Count(r => r.LogID > 0);
}
