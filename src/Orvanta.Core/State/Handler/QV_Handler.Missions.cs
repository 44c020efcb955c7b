namespace Orvanta.Core;

// The mission cursors. X is a second mission; Z is a relations mission.
public sealed partial class QV_Handler
{
    TblMissions mission = new();
    TblMissions missionX = new();
    TblRelationsMissions relationsMission = new();
    TblRewardTitles rewardTitle = new();

    /// <summary>A copy of the whole main cursor.</summary>
    public TblMissions MissionRow
    {
        get => mission with { };
        set => mission = value with { };
    }

    public ref int MissionID => ref mission.MissionID;
    public ref int MissionPersonID => ref mission.MissionPersonID;
    public ref int MissionType => ref mission.MissionType;
    public ref int MissionSelected => ref mission.MissionSelected;
    public ref int MissionCountryID => ref mission.MissionCountryID;
    public ref int MissionRewardMoney => ref mission.MissionRewardMoney;
    public ref int MissionRewardExperience => ref mission.MissionRewardExperience;
    public ref int MissionRewardInfluenceOnPerson => ref mission.MissionRewardInfluenceOnPerson;
    public ref int MissionRewardInfluenceOnCountry => ref mission.MissionRewardInfluenceOnCountry;
    public ref int MissionRewardDonation => ref mission.MissionRewardDonation;
    public ref int MissionRewardTitle => ref mission.MissionRewardTitle;
    public ref int MissionImproveEconomy => ref mission.MissionImproveEconomy;
    public ref int MissionImproveSecurity => ref mission.MissionImproveSecurity;
    public ref int MissionImproveHappiness => ref mission.MissionImproveHappiness;
    public ref int MissionStartDays => ref mission.MissionStartDays;
    public ref int MissionAttendDays => ref mission.MissionAttendDays;
    public ref int MissionStatus => ref mission.MissionStatus;

    public ref int MissionIDX => ref missionX.MissionID;
    public ref int MissionPersonIDX => ref missionX.MissionPersonID;
    public ref int MissionTypeX => ref missionX.MissionType;
    public ref int MissionSelectedX => ref missionX.MissionSelected;
    public ref int MissionCountryIDX => ref missionX.MissionCountryID;
    public ref int MissionRewardMoneyX => ref missionX.MissionRewardMoney;
    public ref int MissionRewardExperienceX => ref missionX.MissionRewardExperience;
    public ref int MissionRewardInfluenceOnPersonX => ref missionX.MissionRewardInfluenceOnPerson;
    public ref int MissionRewardInfluenceOnCountryX => ref missionX.MissionRewardInfluenceOnCountry;
    public ref int MissionRewardDonationX => ref missionX.MissionRewardDonation;
    public ref int MissionRewardTitleX => ref missionX.MissionRewardTitle;
    public ref int MissionImproveEconomyX => ref missionX.MissionImproveEconomy;
    public ref int MissionImproveSecurityX => ref missionX.MissionImproveSecurity;
    public ref int MissionImproveHappinessX => ref missionX.MissionImproveHappiness;
    public ref int MissionStartDaysX => ref missionX.MissionStartDays;
    public ref int MissionAttendDaysX => ref missionX.MissionAttendDays;
    public ref int MissionStatusX => ref missionX.MissionStatus;

    public ref int MissionIDZ => ref relationsMission.MissionID;
    public ref int MissionPersonIDZ => ref relationsMission.MissionPersonID;
    public ref int MissionPersonTitleZ => ref relationsMission.MissionPersonTitle;
    public ref string MissionPersonNameZ => ref relationsMission.MissionPersonName;
    public ref int MissionTypeZ => ref relationsMission.MissionType;
    public ref int MissionSelectedZ => ref relationsMission.MissionSelected;
    public ref int MissionCountryIDZ => ref relationsMission.MissionCountryID;
    public ref int MissionRewardMoneyZ => ref relationsMission.MissionRewardMoney;
    public ref int MissionRewardExperienceZ => ref relationsMission.MissionRewardExperience;
    public ref int MissionRewardInfluenceOnPersonZ => ref relationsMission.MissionRewardInfluenceOnPerson;
    public ref int MissionRewardInfluenceOnCountryZ => ref relationsMission.MissionRewardInfluenceOnCountry;
    public ref int MissionImproveEconomyZ => ref relationsMission.MissionImproveEconomy;
    public ref int MissionImproveSecurityZ => ref relationsMission.MissionImproveSecurity;
    public ref int MissionImproveHappinessZ => ref relationsMission.MissionImproveHappiness;
    public ref int MissionStartDaysZ => ref relationsMission.MissionStartDays;
    public ref int MissionAttendDaysZ => ref relationsMission.MissionAttendDays;
    public ref int MissionStatusZ => ref relationsMission.MissionStatus;

    public ref int TitleID => ref rewardTitle.TitleID;
    public ref int TitlePersonID => ref rewardTitle.TitlePersonID;
    public ref int TitleMissionID => ref rewardTitle.TitleMissionID;
    public ref int TitleType => ref rewardTitle.TitleType;
    public ref int TitleCountryID => ref rewardTitle.TitleCountryID;
    public ref int TitleAge => ref rewardTitle.TitleAge;
    public ref int TitleDayPass => ref rewardTitle.TitleDayPass;

    public void getMissionData(int missionID) => mission = LastOf(Db.getMissionDataID(missionID)) with { };

    public void getMissionDataByPerson(int status, int personID) =>
        mission = LastOf(Db.getMissionsDataByPerson(status, personID)) with { };

    public void addMissions() => Db.addMissionsData(mission with { MissionID = Db.countMissionsTable() + 1 });

    public void updateMissions() => WriteBack(mission.MissionID, mission with { }, Db.updateMissionsData);

    public void updateMissionsX() => WriteBack(missionX.MissionID, missionX with { }, Db.updateMissionsData);

    public void resetMissionDataX() => missionX = new();

    public void getRelationsMissionsData(int missionID) =>
        relationsMission = LastOf(Db.getRelationsMissionsDataID(missionID)) with { };

    public void resetRelationsMissionsData() => relationsMission = new();

    public void addRelationsMissions() =>
        Db.addRelationsMissionsData(relationsMission with { MissionID = Db.countRelationsMissionsTable() + 1 });

    public void updateRelationsMissions() =>
        WriteBack(relationsMission.MissionID, relationsMission with { }, Db.updateRelationsMissionsData);

    public void addRewardTitle() =>
        Db.addRewardTitlesData(rewardTitle with { TitleID = Db.countRewardTitlesTable() + 1 });
}
