namespace Orvanta.Core;

// The three person cursors.
public sealed partial class QV_Handler
{
    TblNetwork person = new();
    TblNetwork personX = new();
    TblNetwork personZ = new();

    /// <summary>A copy of the whole main cursor.</summary>
    public TblNetwork PersonRow => person with { };

    public ref int PersonID => ref person.PersonID;
    public ref int PersonTitle => ref person.PersonTitle;
    public ref int PersonCountry => ref person.PersonCountry;
    public ref string PersonName => ref person.PersonName;
    public ref int PersonTotalInfluence => ref person.PersonTotalInfluence;
    public ref int PersonHaveNowInfluence => ref person.PersonHaveNowInfluence;
    public ref int PersonUsedInfluence => ref person.PersonUsedInfluence;
    public ref long PersonTotalMoneyGot => ref person.PersonTotalMoneyGot;
    public ref int PersonTotalExperienceGot => ref person.PersonTotalExperienceGot;
    public ref long PersonTotalDonationsGot => ref person.PersonTotalDonationsGot;
    public ref int PersonTotalRewardsGot => ref person.PersonTotalRewardsGot;
    public ref int PersonCallDaysReset => ref person.PersonCallDaysReset;
    public ref int PersonStatus => ref person.PersonStatus;

    public ref int PersonIDX => ref personX.PersonID;
    public ref int PersonTitleX => ref personX.PersonTitle;
    public ref int PersonCountryX => ref personX.PersonCountry;
    public ref string PersonNameX => ref personX.PersonName;
    public ref int PersonTotalInfluenceX => ref personX.PersonTotalInfluence;
    public ref int PersonHaveNowInfluenceX => ref personX.PersonHaveNowInfluence;
    public ref int PersonUsedInfluenceX => ref personX.PersonUsedInfluence;
    public ref long PersonTotalMoneyGotX => ref personX.PersonTotalMoneyGot;
    public ref int PersonTotalExperienceGotX => ref personX.PersonTotalExperienceGot;
    public ref long PersonTotalDonationsGotX => ref personX.PersonTotalDonationsGot;
    public ref int PersonTotalRewardsGotX => ref personX.PersonTotalRewardsGot;
    public ref int PersonCallDaysResetX => ref personX.PersonCallDaysReset;
    public ref int PersonStatusX => ref personX.PersonStatus;

    public ref int PersonIDZ => ref personZ.PersonID;
    public ref int PersonTitleZ => ref personZ.PersonTitle;
    public ref int PersonCountryZ => ref personZ.PersonCountry;
    public ref string PersonNameZ => ref personZ.PersonName;
    public ref int PersonTotalInfluenceZ => ref personZ.PersonTotalInfluence;
    public ref int PersonHaveNowInfluenceZ => ref personZ.PersonHaveNowInfluence;
    public ref int PersonUsedInfluenceZ => ref personZ.PersonUsedInfluence;
    public ref long PersonTotalMoneyGotZ => ref personZ.PersonTotalMoneyGot;
    public ref int PersonTotalExperienceGotZ => ref personZ.PersonTotalExperienceGot;
    public ref long PersonTotalDonationsGotZ => ref personZ.PersonTotalDonationsGot;
    public ref int PersonTotalRewardsGotZ => ref personZ.PersonTotalRewardsGot;
    public ref int PersonCallDaysResetZ => ref personZ.PersonCallDaysReset;
    public ref int PersonStatusZ => ref personZ.PersonStatus;

    public void getNetworkData(int personID) => person = LastOf(Db.getNetworkDataID(personID)) with { };

    public void getNetworkDataX(int personID) => personX = LastOf(Db.getNetworkDataID(personID)) with { };

    public void getPersonDataByCountryAndTitle(int getPersonCountry, int getPersonTitle) =>
        person = LastOf(Db.getNetworkPersonDataByCountryAndTitle(getPersonCountry, getPersonTitle)) with { };

    public void getPersonDataByCountryAndTitleZ(int getPersonCountry, int getPersonTitle) =>
        personZ = LastOf(Db.getNetworkPersonDataByCountryAndTitle(getPersonCountry, getPersonTitle)) with { };

    public void getPersonDataByTitle(int getPersonTitle) =>
        personZ = LastOf(Db.getNetworkTitleDataRank(getPersonTitle)) with { };

    public void getNetworkPersonData(int getPersonCountry, int getPersonTitle, string getPersonName) =>
        person = LastOf(Db.getNetworkPersonData(getPersonCountry, getPersonTitle, getPersonName)) with { };

    public void resetNetworkData() => person = new();

    public void addNetwork() => Db.addNetworkData(person with { PersonID = Db.countNetworkTable() + 1 });

    public void updateNetwork() => WriteBack(person.PersonID, person with { }, Db.updateNetworkData);

    public void updateNetworkX() => WriteBack(personX.PersonID, personX with { }, Db.updateNetworkData);

    public void updateNetworkZ() => WriteBack(personZ.PersonID, personZ with { }, Db.updateNetworkData);
}
