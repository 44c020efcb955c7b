namespace Orvanta.Core;

/// <summary>The diplomat. A game is in progress while there is such a row with a positive id.</summary>
public sealed record TblPlayerData
{
    public const int Length = 89;

    public int PlayerID;
    public int Gender;
    public int Age;
    public int DeathAge;
    public int DayPass;
    public int Country;
    public string DiplomatName = "";
    public string FirmName = "";
    public int Difficulty;

    /// <summary>The hall of the last conference attended, which the next one is not held in; 0 before the first.</summary>
    public int LastConferenceHall;

    /// <summary>Money, experience, days, skills, technologies and accounts, as <see cref="QV_Handler"/> lays them out.</summary>
    public long[] PlayerData = [];
}

/// <summary>The stay and the planned trip, as <see cref="QV_Handler"/> lays them out.</summary>
public sealed record TblTravel(int TPlayerID, int[] TravelData)
{
    public const int Length = 13;
}
