/*
 * Stores and queries the people of the network in one list, where PersonStatus decides who still
 * belongs to it. The lists by country, by title and for the whole network keep active people only,
 * and several counts are just the length of such a list. Lookups by id, by name or by country and
 * title together skip that test, so they also reach people who were removed.
 */
namespace Orvanta.Core;

// The diplomat's network. A removed person keeps their row, and some queries still find it.
public sealed partial class Database
{
    public void addNetworkData(TblNetwork row) => State.tblNetwork.Add(row);

    public void updateNetworkData(TblNetwork row) => Replace(State.tblNetwork, row, r => r.PersonID);

    /// <summary>
    /// Removed people count here too, so their ids stay taken and are not given to somebody new.
    /// </summary>
    public int countNetworkTable() => HighestId(State.tblNetwork, r => r.PersonID);

    public List<TblNetwork> getNetworkDataID(int pid) => State.tblNetwork.FindAll(r => r.PersonID == pid);

    /// <summary>
    /// The name must match exactly, upper and lower case included. More than one row can come back,
    /// as adding does not check for duplicates.
    /// </summary>
    public List<TblNetwork> getNetworkPersonData(int PersonCountry, int PersonTitle, string PersonName) =>
        State.tblNetwork.FindAll(r =>
            r.PersonCountry == PersonCountry && r.PersonTitle == PersonTitle && r.PersonName == PersonName
        );

    public List<TblNetwork> getNetworkPersonDataByCountryAndTitle(int PersonCountry, int PersonTitle) =>
        State.tblNetwork.FindAll(r => r.PersonCountry == PersonCountry && r.PersonTitle == PersonTitle);

    public List<TblNetwork> getNetworkCountryData(int PersonCountry) =>
        State.tblNetwork.FindAll(r => r.PersonCountry == PersonCountry && r.PersonStatus == PersonState.Active);

    public List<TblNetwork> getNetworkTitleData(int PersonTitle) =>
        State.tblNetwork.FindAll(r => r.PersonTitle == PersonTitle && r.PersonStatus == PersonState.Active);

    public List<TblNetwork> getNetworkTitleDataRank(int PersonTitle) =>
        State.tblNetwork.FindAll(r =>
            r.PersonTitle == PersonTitle && r.PersonStatus == PersonState.Active && r.PersonTotalInfluence > 0
        );

    /// <summary>
    /// The descending order matters: getNetworkDataLimit takes the first row as the newest person,
    /// which holds as long as new people get higher ids.
    /// </summary>
    public List<TblNetwork> getNetworkData() =>
        [
            .. State
                .tblNetwork.Where(r => r.PersonID > 0 && r.PersonStatus == PersonState.Active)
                .OrderByDescending(r => r.PersonID),
        ];

    /// <summary>
    /// Does not look at the status, so a removed person with influence left counts here but is
    /// absent from getNetworkTitleDataRank.
    /// </summary>
    public int checkNetworkDonation(int PersonTitle) =>
        State.tblNetwork.Count(r => r.PersonTitle == PersonTitle && r.PersonTotalInfluence > 0);

    public int totalNetworkTable() =>
        State.tblNetwork.Count(r => r.PersonID > 0 && r.PersonStatus == PersonState.Active);

    /// <summary>The newest person of the network, or nobody.</summary>
    public List<TblNetwork> getNetworkDataLimit() => [.. getNetworkData().Take(1)];

    public List<TblNetwork> getNetworkDataCallDaysReset() => getNetworkData().FindAll(r => r.PersonCallDaysReset > 0);

    public int totalNetworkCallDaysReset() => getNetworkDataCallDaysReset().Count;

    public int checkNetworkForCountry(int PersonCountry) => getNetworkCountryData(PersonCountry).Count;

    public int checkNetworkForTitle(int PersonTitle) => getNetworkTitleData(PersonTitle).Count;

    /// <summary>
    /// Can exceed checkNetworkForTitle for the same title, because removed people count here and
    /// not there.
    /// </summary>
    public int checkNetworkTitleAndCountry(int PersonCountry, int PersonTitle) =>
        getNetworkPersonDataByCountryAndTitle(PersonCountry, PersonTitle).Count;
}
