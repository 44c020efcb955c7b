/*
 * Carries the diplomat's row between the player table and plain fields. getPlayerData reads the
 * last row, lets ReadPlayer unpack it, then derives the experience and days and turns the year;
 * PlayerRow packs the fields again for addPlayerData and updatePlayerData. Most numbers travel in
 * one array read by position, so ReadPlayer and PlayerRow must keep the same order. Changes made
 * while loading, the new year included, stay in the fields until updatePlayerData is called.
 */
namespace Orvanta.Core;

// The diplomat's own row.
public sealed partial class QV_Handler
{
    internal const int DaysInYear = 365;

    // Where the groups of values begin in the stored array.
    internal const int FirstSkill = 7;
    /// <summary>
    /// The gaps fix how many ids fit: 29 skills (7 to 35), 15 technologies (36 to 50) and 25 future
    /// technologies (51 to 75). PlayerRow writes the groups end to end, so another id in one of
    /// them moves all that follow.
    /// </summary>
    internal const int FirstTechnology = 36;
    const int FirstFuture = 51;
    internal const int FirstAccount = 76;

    /// <summary>
    /// Takes up the rest of the stored array: accounts[0] is stored at 76 and accounts[12] at 88.
    /// Reordering the refs below would give saved sums to other accounts.
    /// </summary>
    readonly long[] accounts = new long[TblPlayerData.Length - FirstAccount];

    /// <summary>1 in a game, 0 without one.</summary>
    public int PlayerID;
    public int PlayerGender;
    public int PlayerCountry;
    public int Difficulty;
    public int PlayerAge;
    public int PlayerDeathAge;

    /// <summary>The day of the year, 0 to 364.</summary>
    public int DayPass;
    public string DiplomatName = "";
    public string FirmName = "";
    public long Money;
    public int Experience;
    public int ExperienceUsed;
    /// <summary>
    /// Derived anew by getPlayerData, so a value set by hand lasts only until the next load.
    /// </summary>
    public int ExperienceCanUse;
    public int totalDaysLeft;
    public int totalDaysCanUse;
    public int totalDaysUsed;

    public ref long EarningsMissions => ref accounts[0];
    public ref long EarningsDonations => ref accounts[1];
    public ref long EarningsInvestments => ref accounts[2];
    public ref long SpendingsSkills => ref accounts[3];
    public ref long SpendingsLanguages => ref accounts[4];
    public ref long SpendingsCulture => ref accounts[5];
    public ref long SpendingsTechnology => ref accounts[6];
    public ref long SpendingsFutureTech => ref accounts[7];
    public ref long SpendingsTravelVisa => ref accounts[8];
    public ref long SpendingsTravelBodyguard => ref accounts[9];
    public ref long SpendingsTravelHotels => ref accounts[10];
    public ref long SpendingsTravelConferences => ref accounts[11];
    public ref long SpendingsMissions => ref accounts[12];

    /// <summary>Loads the diplomat, or blanks the fields when no game is in progress. The year turns here.</summary>
    public void getPlayerData()
    {
        ReadPlayer(Db.getPlayerDataID().LastOrDefault() ?? new());
        // With 120 points earned and 45 used, 75 remain.
        ExperienceCanUse = Experience >= 1 ? Experience - ExperienceUsed : 0;
        if (PlayerAge >= PlayerDeathAge)
        {
            // Equal ages end here too, also when both are 0. The year does not turn, and
            // totalDaysCanUse stays as stored.
            totalDaysLeft = 0;
            return;
        }
        // The whole span from the preset's age to death: from 30 to 80 it is 50 * 365 = 18250
        // days.
        totalDaysCanUse = (PlayerDeathAge - DifficultyPreset.Of(Difficulty).Age) * DaysInYear;

        // Counted from the present age, not from the days played, so that years won back by research can be used.
        totalDaysLeft = Math.Max(0, (PlayerDeathAge - PlayerAge) * DaysInYear - DayPass);
        // The turn does not alter totalDaysLeft: with death at 80, age 40 on day 365 and age 41 on
        // day 0 both leave 14235 days. Days beyond 365 are not carried over.
        if (DayPass >= DaysInYear)
        {
            DayPass = 0;
            PlayerAge++;
        }
    }

    public void addPlayerData() => Db.addPlayerData(PlayerRow());

    public void updatePlayerData()
    {
        // Without a game the ID is 0, and the blank fields must not be written as a row.
        if (PlayerID > 0)
            Db.updatePlayerData(PlayerRow());
    }

    void ReadPlayer(TblPlayerData row)
    {
        PlayerID = row.PlayerID;
        PlayerGender = row.Gender;
        PlayerAge = row.Age;
        PlayerDeathAge = row.DeathAge;
        DayPass = row.DayPass;
        PlayerCountry = row.Country;
        DiplomatName = row.DiplomatName;
        FirmName = row.FirmName;
        Difficulty = row.Difficulty;
        lastConferenceHall = row.LastConferenceHall;

        // Older saves lack the last value.
        long Value(int index) => row.PlayerData.ElementAtOrDefault(index);
        // Ids start at 1, so slot 0 is skipped and id n is read from first + n - 1: skill 1 from
        // 7, skill 2 from 8.
        void ReadByIds(int[] byId, int first)
        {
            for (var id = 1; id < byId.Length; id++)
                byId[id] = (int)Value(first + id - 1);
        }

        Money = Value(0);
        Experience = (int)Value(1);
        ExperienceUsed = (int)Value(2);
        ExperienceCanUse = (int)Value(3);
        totalDaysLeft = (int)Value(4);
        totalDaysCanUse = (int)Value(5);
        totalDaysUsed = (int)Value(6);
        ReadByIds(Skills, FirstSkill);
        ReadByIds(Technologies, FirstTechnology);
        ReadByIds(FutureTechnologies, FirstFuture);
        for (var i = 0; i < accounts.Length; i++)
            accounts[i] = Value(FirstAccount + i);
    }

    /// <summary>
    /// Builds a new row at every call. The slices and spreads copy the values, so later changes to
    /// the fields do not reach a row already handed over.
    /// </summary>
    internal TblPlayerData PlayerRow() =>
        new()
        {
            PlayerID = PlayerID,
            Gender = PlayerGender,
            Age = PlayerAge,
            DeathAge = PlayerDeathAge,
            DayPass = DayPass,
            Country = PlayerCountry,
            DiplomatName = DiplomatName,
            FirmName = FirmName,
            Difficulty = Difficulty,
            LastConferenceHall = lastConferenceHall,
            PlayerData =
            [
                Money,
                Experience,
                ExperienceUsed,
                ExperienceCanUse,
                totalDaysLeft,
                totalDaysCanUse,
                totalDaysUsed,
                .. Skills[1..],
                .. Technologies[1..],
                .. FutureTechnologies[1..],
                .. accounts,
            ],
        };
}
