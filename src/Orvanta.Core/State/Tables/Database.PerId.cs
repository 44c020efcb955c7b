/*
 * Gives a set of tables, whose rows carry a Key, the same three operations: append a row, replace
 * the row with the same key, and fetch by key. The work is done by Replace and WithKey, so the
 * methods differ only in the list and row type they name. A row has to be added before it can be
 * updated, and the key is set by whoever builds the row, as nothing here hands out a next one.
 * Changes stay in memory until something else saves.
 */
namespace Orvanta.Core;

// The tables of one number per id.
public sealed partial class Database
{
    /// <summary>
    /// Appends without checking the key, so adding the same key twice leaves two rows, and the
    /// tables below behave alike.
    /// </summary>
    public void addDiplomatData(TblDiplomat row) => State.tblDiplomat.Add(row);

    /// <summary>
    /// Only the first row with the key is replaced, and it keeps its place in the list. With two
    /// rows of key 3, the second would stay as it was, and getDiplomatDataID(3) would return the
    /// new row and the old one.
    /// </summary>
    public void updateDiplomatData(TblDiplomat row) => Replace(State.tblDiplomat, row, r => r.Key);

    /// <summary>
    /// The result is a list even though one row is expected; an unknown key gives an empty list, so
    /// check the count before taking the first element.
    /// </summary>
    public List<TblDiplomat> getDiplomatDataID(int PID) => WithKey(State.tblDiplomat, PID);

    public void addCultureData(TblCulture row) => State.tblCulture.Add(row);

    public void updateCultureData(TblCulture row) => Replace(State.tblCulture, row, r => r.Key);

    public List<TblCulture> getCultureDataID(int PID) => WithKey(State.tblCulture, PID);

    public void addLanguagesData(TblLanguages row) => State.tblLanguages.Add(row);

    public void updateLanguagesData(TblLanguages row) => Replace(State.tblLanguages, row, r => r.Key);

    public List<TblLanguages> getLanguagesDataID(int PID) => WithKey(State.tblLanguages, PID);

    public void addFirmInfluenceOnCountryData(TblFirmInfluenceOnCountry row) =>
        State.tblFirmInfluenceOnCountry.Add(row);

    public void updateFirmInfluenceOnCountryData(TblFirmInfluenceOnCountry row) =>
        Replace(State.tblFirmInfluenceOnCountry, row, r => r.Key);

    public List<TblFirmInfluenceOnCountry> getFirmInfluenceOnCountryDataID(int PID) =>
        WithKey(State.tblFirmInfluenceOnCountry, PID);

    /// <summary>
    /// A row with key 0 can be stored and fetched here, but checkFirmInvestTable at the end of the
    /// class does not count it.
    /// </summary>
    public void addFirmInvestData(TblFirmInvest row) => State.tblFirmInvest.Add(row);

    public void updateFirmInvestData(TblFirmInvest row) => Replace(State.tblFirmInvest, row, r => r.Key);

    public List<TblFirmInvest> getFirmInvestDataID(int PID) => WithKey(State.tblFirmInvest, PID);

    public void addCountryEconomyData(TblCountryEconomy row) => State.tblCountryEconomy.Add(row);

    public void updateCountryEconomyData(TblCountryEconomy row) => Replace(State.tblCountryEconomy, row, r => r.Key);

    public List<TblCountryEconomy> getCountryEconomyDataID(int PID) => WithKey(State.tblCountryEconomy, PID);

    public void addCountrySecurityData(TblCountrySecurity row) => State.tblCountrySecurity.Add(row);

    public void updateCountrySecurityData(TblCountrySecurity row) => Replace(State.tblCountrySecurity, row, r => r.Key);

    public List<TblCountrySecurity> getCountrySecurityDataID(int PID) => WithKey(State.tblCountrySecurity, PID);

    public void addCountryHappinessData(TblCountryHappiness row) => State.tblCountryHappiness.Add(row);

    public void updateCountryHappinessData(TblCountryHappiness row) =>
        Replace(State.tblCountryHappiness, row, r => r.Key);

    public List<TblCountryHappiness> getCountryHappinessDataID(int PID) => WithKey(State.tblCountryHappiness, PID);

    public void addCountryVisaData(TblCountryVisa row) => State.tblCountryVisa.Add(row);

    public void updateCountryVisaData(TblCountryVisa row) => Replace(State.tblCountryVisa, row, r => r.Key);

    public List<TblCountryVisa> getCountryVisaDataID(int PID) => WithKey(State.tblCountryVisa, PID);

    /// <summary>
    /// The five learning-time tables are independent lists, so key 4 here and key 4 in the language
    /// table are unrelated rows, and changing one leaves the other as it is.
    /// </summary>
    public void addLearningTimeSkillData(TblLearningTimeSkill row) => State.tblLearningTimeSkill.Add(row);

    public void updateLearningTimeSkillData(TblLearningTimeSkill row) =>
        Replace(State.tblLearningTimeSkill, row, r => r.Key);

    public List<TblLearningTimeSkill> getLearningTimeSkillDataID(int PID) => WithKey(State.tblLearningTimeSkill, PID);

    public void addLearningTimeLanguageData(TblLearningTimeLanguage row) => State.tblLearningTimeLanguage.Add(row);

    public void updateLearningTimeLanguageData(TblLearningTimeLanguage row) =>
        Replace(State.tblLearningTimeLanguage, row, r => r.Key);

    public List<TblLearningTimeLanguage> getLearningTimeLanguageDataID(int PID) =>
        WithKey(State.tblLearningTimeLanguage, PID);

    public void addLearningTimeCultureData(TblLearningTimeCulture row) => State.tblLearningTimeCulture.Add(row);

    public void updateLearningTimeCultureData(TblLearningTimeCulture row) =>
        Replace(State.tblLearningTimeCulture, row, r => r.Key);

    public List<TblLearningTimeCulture> getLearningTimeCultureDataID(int PID) =>
        WithKey(State.tblLearningTimeCulture, PID);

    public void addLearningTimeTechnologyData(TblLearningTimeTechnology row) =>
        State.tblLearningTimeTechnology.Add(row);

    public void updateLearningTimeTechnologyData(TblLearningTimeTechnology row) =>
        Replace(State.tblLearningTimeTechnology, row, r => r.Key);

    public List<TblLearningTimeTechnology> getLearningTimeTechnologyDataID(int PID) =>
        WithKey(State.tblLearningTimeTechnology, PID);

    public void addLearningTimeFutureData(TblLearningTimeFuture row) => State.tblLearningTimeFuture.Add(row);

    public void updateLearningTimeFutureData(TblLearningTimeFuture row) =>
        Replace(State.tblLearningTimeFuture, row, r => r.Key);

    public List<TblLearningTimeFuture> getLearningTimeFutureDataID(int PID) =>
        WithKey(State.tblLearningTimeFuture, PID);

    /// <summary>
    /// The three resource tables are filled separately. If key 12 was added only to this one,
    /// getMostNeededResource2DataID(12) is empty, and updating key 12 there logs a warning and
    /// stores nothing.
    /// </summary>
    public void addMostNeededResource1Data(TblMostNeededResource1 row) => State.tblMostNeededResource1.Add(row);

    public void updateMostNeededResource1Data(TblMostNeededResource1 row) =>
        Replace(State.tblMostNeededResource1, row, r => r.Key);

    public List<TblMostNeededResource1> getMostNeededResource1DataID(int PID) =>
        WithKey(State.tblMostNeededResource1, PID);

    public void addMostNeededResource2Data(TblMostNeededResource2 row) => State.tblMostNeededResource2.Add(row);

    public void updateMostNeededResource2Data(TblMostNeededResource2 row) =>
        Replace(State.tblMostNeededResource2, row, r => r.Key);

    public List<TblMostNeededResource2> getMostNeededResource2DataID(int PID) =>
        WithKey(State.tblMostNeededResource2, PID);

    public void addMostNeededResource3Data(TblMostNeededResource3 row) => State.tblMostNeededResource3.Add(row);

    public void updateMostNeededResource3Data(TblMostNeededResource3 row) =>
        Replace(State.tblMostNeededResource3, row, r => r.Key);

    public List<TblMostNeededResource3> getMostNeededResource3DataID(int PID) =>
        WithKey(State.tblMostNeededResource3, PID);

    public void addCountryRelationsData(TblCountryRelations row) => State.tblCountryRelations.Add(row);

    public void updateCountryRelationsData(TblCountryRelations row) =>
        Replace(State.tblCountryRelations, row, r => r.Key);

    public List<TblCountryRelations> getCountryRelationsDataID(int PID) => WithKey(State.tblCountryRelations, PID);

    /// <summary>
    /// Counts rows by key and not by what they hold, so an entry whose number is zero still counts.
    /// Keys 0, 1 and 2 give 2.
    /// </summary>
    public int checkFirmInvestTable() => State.tblFirmInvest.Count(r => r.Key > 0);

    /// <summary>
    /// The constraint to PerIdRow is what makes Key available for any of these row types, while the
    /// caller still gets a list of its own type. Replace has no such constraint, which is why the
    /// updates pass the key as a function. The whole table is scanned on each call, so looking up
    /// 180 keys in a table of 180 rows compares 32,400 times.
    /// </summary>
    static List<T> WithKey<T>(List<T> table, int key)
        where T : PerIdRow => table.FindAll(r => r.Key == key);
}
