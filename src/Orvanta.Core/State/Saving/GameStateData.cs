/*
 * Holds the running career as one list of rows per table, which start out empty. SaveCheck reads
 * the fields by name for rules about a single table, and goes through AllLists for those that
 * concern them together. When every list is empty there is no career; otherwise it demands exactly
 * one diplomat, with PlayerID 1, and checks the other tables against that row.
 */
using System.Collections;

namespace Orvanta.Core;

/// <summary>The record lists of the game in progress, in the order of the save file.</summary>
public sealed class GameStateData
{
    public List<TblPlayerData> tblPlayerData = [];
    public List<TblDiplomat> tblDiplomat = [];
    public List<TblCulture> tblCulture = [];
    public List<TblLanguages> tblLanguages = [];
    public List<TblFirmInfluenceOnCountry> tblFirmInfluenceOnCountry = [];
    /// <summary>
    /// May stay empty in a valid career; SaveCheck then counts 0 invested in each country.
    /// </summary>
    public List<TblFirmInvest> tblFirmInvest = [];
    public List<TblCountryEconomy> tblCountryEconomy = [];
    public List<TblCountrySecurity> tblCountrySecurity = [];
    public List<TblCountryHappiness> tblCountryHappiness = [];
    /// <summary>
    /// Holds 181 rows in a valid career, keyed 0 to 180; row 0 is all zeros, and a change between
    /// two countries must be written to both their rows.
    /// </summary>
    public List<TblCountryRelations> tblCountryRelations = [];
    public List<TblCountryVisa> tblCountryVisa = [];
    public List<TblTravel> tblTravel = [];
    public List<TblConferences> tblConferences = [];
    public List<TblLearningTimeSkill> tblLearningTimeSkill = [];
    public List<TblLearningTimeLanguage> tblLearningTimeLanguage = [];
    public List<TblLearningTimeCulture> tblLearningTimeCulture = [];
    public List<TblLearningTimeTechnology> tblLearningTimeTechnology = [];
    public List<TblLearningTimeFuture> tblLearningTimeFuture = [];
    public List<TblMostNeededResource1> tblMostNeededResource1 = [];
    public List<TblMostNeededResource2> tblMostNeededResource2 = [];
    public List<TblMostNeededResource3> tblMostNeededResource3 = [];
    public List<TblQueue> tblQueue = [];
    public List<TblEvents> tblEvents = [];
    public List<TblWorldNews> tblWorldNews = [];
    public List<TblLogs> tblLogs = [];
    public List<TblMissions> tblMissions = [];
    public List<TblNetwork> tblNetwork = [];
    public List<TblRewardTitles> tblRewardTitles = [];
    public List<TblRegion> tblRegion = [];
    public List<TblRelationsMissions> tblRelationsMissions = [];
    public List<TblCountriesOrder> tblCountriesOrder = [];

    /// <summary>
    /// Builds a new array around the same list objects, so changes to rows show through it, but a
    /// list assigned to a field later does not. A table left out here would escape the check for
    /// null lists and rows, and the test for an empty save.
    /// </summary>
    internal IList[] AllLists() =>
        [
            tblPlayerData,
            tblDiplomat,
            tblCulture,
            tblLanguages,
            tblFirmInfluenceOnCountry,
            tblFirmInvest,
            tblCountryEconomy,
            tblCountrySecurity,
            tblCountryHappiness,
            tblCountryRelations,
            tblCountryVisa,
            tblTravel,
            tblConferences,
            tblLearningTimeSkill,
            tblLearningTimeLanguage,
            tblLearningTimeCulture,
            tblLearningTimeTechnology,
            tblLearningTimeFuture,
            tblMostNeededResource1,
            tblMostNeededResource2,
            tblMostNeededResource3,
            tblQueue,
            tblEvents,
            tblWorldNews,
            tblLogs,
            tblMissions,
            tblNetwork,
            tblRewardTitles,
            tblRegion,
            tblRelationsMissions,
            tblCountriesOrder,
        ];
}
