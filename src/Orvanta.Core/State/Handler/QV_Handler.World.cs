/*
 * Loads the world's rows into pairs of arrays and writes them back, using the same Load and Store
 * as the player's arrays. The plain copies of economy, security, happiness and resources are
 * written under PlayerID, while the X, Y and Z copies are written under the pid that the caller
 * passes. That pid must be the one last loaded into the same copy, or one row's values land in
 * another. No copy sees a change made in another until it is stored and loaded again.
 */
namespace Orvanta.Core;

// The world's numbers per country. X, Y and Z are further working copies, so that several rows can be at hand.
public sealed partial class QV_Handler
{
    /// <summary>
    /// The load and update methods below do not refresh these figures, so a change to a country's
    /// row leaves them as they were.
    /// </summary>
    public int totalCountriesAtWar;
    public int globalEconomyStatistics;
    public int globalSecurityStatistics;
    public int globalHappinessStatistics;

    /// <summary>1 (best) to 10 (worst).</summary>
    public int worldOverallSituation;

    /// <summary>A <see cref="GameEnd"/>.</summary>
    public int GameEndStatus;

    /// <summary>
    /// Four pairs over one table. The plain one is only loaded here; changes to relations go back
    /// through X, Y or Z.
    /// </summary>
    public int[] countryRelationsID = new int[PerIdLength.Countries];
    public int[] countryRelationsData = [];
    /// <summary>
    /// X can hold row 5 while Y holds row 9, so that both can be changed before either is stored.
    /// </summary>
    public int[] countryRelationsIDX = new int[PerIdLength.Countries];
    public int[] countryRelationsDataX = [];
    public int[] countryRelationsIDY = new int[PerIdLength.Countries];
    public int[] countryRelationsDataY = [];
    public int[] countryRelationsIDZ = new int[PerIdLength.Countries];
    public int[] countryRelationsDataZ = [];
    /// <summary>
    /// Economy, security and happiness have two pairs each: the plain one for the player's row, X
    /// for a row of the caller's choice.
    /// </summary>
    public int[] countryEconomyID = new int[PerIdLength.Countries];
    public int[] countryEconomyData = [];
    public int[] countryEconomyIDX = new int[PerIdLength.Countries];
    public int[] countryEconomyDataX = [];
    public int[] countrySecurityID = new int[PerIdLength.Countries];
    public int[] countrySecurityData = [];
    public int[] countrySecurityIDX = new int[PerIdLength.Countries];
    public int[] countrySecurityDataX = [];
    public int[] countryHappinessID = new int[PerIdLength.Countries];
    public int[] countryHappinessData = [];
    public int[] countryHappinessIDX = new int[PerIdLength.Countries];
    public int[] countryHappinessDataX = [];
    /// <summary>
    /// The three resource ranks are separate tables with their own rows, so each is loaded and
    /// stored by itself.
    /// </summary>
    public int[] mostNeededResourceID1 = new int[PerIdLength.Countries];
    public int[] mostNeededResourceData1 = [];
    public int[] mostNeededResourceID2 = new int[PerIdLength.Countries];
    public int[] mostNeededResourceData2 = [];
    public int[] mostNeededResourceID3 = new int[PerIdLength.Countries];
    public int[] mostNeededResourceData3 = [];

    /// <summary>
    /// Here pid picks the row, and the index within the array picks the country that a value is
    /// about.
    /// </summary>
    public void getCountryRelationsData(int pid) =>
        Load(Db.getCountryRelationsDataID(pid), ref countryRelationsID, out countryRelationsData);

    public void getCountryRelationsDataX(int pid) =>
        Load(Db.getCountryRelationsDataID(pid), ref countryRelationsIDX, out countryRelationsDataX);

    /// <summary>
    /// typeUpdate has no default here, so the caller must say WorkingCopy for edits in
    /// countryRelationsIDX to be written. A pid of 0 or less writes nothing.
    /// </summary>
    public void updateCountryRelationsX(int typeUpdate, int pid) =>
        Store(
            typeUpdate,
            pid,
            countryRelationsIDX,
            countryRelationsDataX,
            v => Db.updateCountryRelationsData(new(pid, v))
        );

    /// <summary>
    /// Loading the same pid into X and Y gives two separate working copies of one row.
    /// </summary>
    public void getCountryRelationsDataY(int pid) =>
        Load(Db.getCountryRelationsDataID(pid), ref countryRelationsIDY, out countryRelationsDataY);

    /// <summary>
    /// Writes the whole row. If X and Y both hold row 5 and X is stored first, storing Y afterwards
    /// puts Y's older values over X's change.
    /// </summary>
    public void updateCountryRelationsY(int typeUpdate, int pid) =>
        Store(
            typeUpdate,
            pid,
            countryRelationsIDY,
            countryRelationsDataY,
            v => Db.updateCountryRelationsData(new(pid, v))
        );

    /// <summary>
    /// Replaces only the Z pair; rows at hand in X and Y stay as they are.
    /// </summary>
    public void getCountryRelationsDataZ(int pid) =>
        Load(Db.getCountryRelationsDataID(pid), ref countryRelationsIDZ, out countryRelationsDataZ);

    /// <summary>
    /// The pid is not remembered from the load, so it has to be passed again with the same value.
    /// </summary>
    public void updateCountryRelationsZ(int typeUpdate, int pid) =>
        Store(
            typeUpdate,
            pid,
            countryRelationsIDZ,
            countryRelationsDataZ,
            v => Db.updateCountryRelationsData(new(pid, v))
        );

    /// <summary>
    /// If pid has no row, countryEconomyData becomes empty while countryEconomyID keeps the values
    /// loaded before.
    /// </summary>
    public void getCountryEconomyData(int pid) =>
        Load(Db.getCountryEconomyDataID(pid), ref countryEconomyID, out countryEconomyData);

    /// <summary>
    /// Goes to the row of PlayerID, whichever pid was loaded; for another row use the X pair.
    /// Without a game PlayerID is 0 and nothing is written.
    /// </summary>
    public void updateCountryEconomy(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            countryEconomyID,
            countryEconomyData,
            v => Db.updateCountryEconomyData(new(PlayerID, v))
        );

    /// <summary>
    /// Leaves the plain economy pair alone, so the player's row and another can be compared or
    /// changed side by side.
    /// </summary>
    public void getCountryEconomyDataX(int pid) =>
        Load(Db.getCountryEconomyDataID(pid), ref countryEconomyIDX, out countryEconomyDataX);

    /// <summary>
    /// Several rows can be handled in turn with this one pair: load a pid, change
    /// countryEconomyIDX, store under the same pid, then go on to the next.
    /// </summary>
    public void updateCountryEconomyX(int typeUpdate, int pid) =>
        Store(typeUpdate, pid, countryEconomyIDX, countryEconomyDataX, v => Db.updateCountryEconomyData(new(pid, v)));

    public void getCountrySecurityData(int pid) =>
        Load(Db.getCountrySecurityDataID(pid), ref countrySecurityID, out countrySecurityData);

    /// <summary>
    /// With another typeUpdate, countrySecurityData goes back as it stands, including anything
    /// written straight into it.
    /// </summary>
    public void updateCountrySecurity(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            countrySecurityID,
            countrySecurityData,
            v => Db.updateCountrySecurityData(new(PlayerID, v))
        );

    /// <summary>
    /// Discards edits in countrySecurityIDX that were not stored, so store one row before loading
    /// the next.
    /// </summary>
    public void getCountrySecurityDataX(int pid) =>
        Load(Db.getCountrySecurityDataID(pid), ref countrySecurityIDX, out countrySecurityDataX);

    /// <summary>
    /// When the last load found no row, asking for the stored array writes nothing, as it is empty.
    /// </summary>
    public void updateCountrySecurityX(int typeUpdate, int pid) =>
        Store(
            typeUpdate,
            pid,
            countrySecurityIDX,
            countrySecurityDataX,
            v => Db.updateCountrySecurityData(new(pid, v))
        );

    public void getCountryHappinessData(int pid) =>
        Load(Db.getCountryHappinessDataID(pid), ref countryHappinessID, out countryHappinessData);

    /// <summary>
    /// Must come after the edits to countryHappinessID; Store copies the values at the call, so
    /// later edits need another update.
    /// </summary>
    public void updateCountryHappiness(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            countryHappinessID,
            countryHappinessData,
            v => Db.updateCountryHappinessData(new(PlayerID, v))
        );

    public void getCountryHappinessDataX(int pid) =>
        Load(Db.getCountryHappinessDataID(pid), ref countryHappinessIDX, out countryHappinessDataX);

    /// <summary>
    /// Passes every country's value, so an array that was never loaded would replace the row with
    /// zeros.
    /// </summary>
    public void updateCountryHappinessX(int typeUpdate, int pid) =>
        Store(
            typeUpdate,
            pid,
            countryHappinessIDX,
            countryHappinessDataX,
            v => Db.updateCountryHappinessData(new(pid, v))
        );

    /// <summary>
    /// Loads the first rank only; a caller that needs all three must call each get method.
    /// </summary>
    public void getMostNeededResource1(int pid) =>
        Load(Db.getMostNeededResource1DataID(pid), ref mostNeededResourceID1, out mostNeededResourceData1);

    /// <summary>
    /// Writes under PlayerID like the plain world rows, not under the pid given to
    /// getMostNeededResource1.
    /// </summary>
    public void updateMostNeededResource1(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            mostNeededResourceID1,
            mostNeededResourceData1,
            v => Db.updateMostNeededResource1Data(new(PlayerID, v))
        );

    public void getMostNeededResource2(int pid) =>
        Load(Db.getMostNeededResource2DataID(pid), ref mostNeededResourceID2, out mostNeededResourceData2);

    /// <summary>
    /// Has no effect on the first and third ranks: swapping a resource between ranks takes an
    /// update for each rank involved.
    /// </summary>
    public void updateMostNeededResource2(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            mostNeededResourceID2,
            mostNeededResourceData2,
            v => Db.updateMostNeededResource2Data(new(PlayerID, v))
        );

    public void getMostNeededResource3(int pid) =>
        Load(Db.getMostNeededResource3DataID(pid), ref mostNeededResourceID3, out mostNeededResourceData3);

    /// <summary>
    /// The default writes mostNeededResourceID3, so changes made in that array need no argument to
    /// be kept.
    /// </summary>
    public void updateMostNeededResource3(int typeUpdate = WorkingCopy) =>
        Store(
            typeUpdate,
            PlayerID,
            mostNeededResourceID3,
            mostNeededResourceData3,
            v => Db.updateMostNeededResource3Data(new(PlayerID, v))
        );
}
