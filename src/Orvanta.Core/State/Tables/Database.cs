namespace Orvanta.Core;

/// <summary>The operations on the record lists of the loaded save. It holds nothing of its own.</summary>
/// <remarks>
/// A get returns a new list of the stored rows themselves; its sort is stable. Check, verify and total queries count
/// rows, whereas count...Table gives the highest id. Only the deletes save.
/// </remarks>
public sealed partial class Database
{
    static GameStateData State => SaveManager.game;

    public void addPlayerData(TblPlayerData row) => State.tblPlayerData.Add(row);

    public void updatePlayerData(TblPlayerData row) => Replace(State.tblPlayerData, row, r => r.PlayerID);

    public List<TblPlayerData> getPlayerDataID() => State.tblPlayerData.FindAll(r => r.PlayerID > 0);

    /// <summary>At least 1 while a game is in progress.</summary>
    public int verifyPlayingGame() => getPlayerDataID().Count;

    public void addTravelData(TblTravel row) => State.tblTravel.Add(row);

    public void updateTravelData(TblTravel row) => Replace(State.tblTravel, row, r => r.TPlayerID);

    public List<TblTravel> getTravelDataID(int PID) => State.tblTravel.FindAll(r => r.TPlayerID == PID);

    /// <summary>Abandons the game in progress. The file keeps it until the next save; the settings stay.</summary>
    public void emptyPlayersData()
    {
        Qv.emptyParameters();
        foreach (var list in State.AllLists())
            list.Clear();
    }

    static int HighestId<T>(List<T> table, Func<T, int> id) => table.Count == 0 ? 0 : table.Max(id);

    static void Replace<T>(List<T> table, T row, Func<T, int> key)
    {
        var index = table.FindIndex(r => key(r) == key(row));
        if (index >= 0)
            table[index] = row;
        else
            Log.LogWarning("{Table} has no row {Key} to update.", typeof(T).Name, key(row));
    }

    static void Delete<T>(List<T> table, Predicate<T> match)
    {
        table.RemoveAll(match);
        SaveManager.Save();
    }
}
