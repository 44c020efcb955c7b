namespace Orvanta.Core;

/// <summary>The rules of missions. This file answers questions about the catalog.</summary>
public static partial class Missions
{
    /// <summary>The days for which a meeting stays open.</summary>
    const int AttendDays = 3;

    /// <summary>Whether the firm can handle one more open mission.</summary>
    public static bool HasRoom => Db.checkMissionsWithStatus(MissionState.Open) < totalMissionAllowed();

    public static int totalMissionAllowed() =>
        Math.Max(Constants.defaultAllowActiveMissions, LearningSkills.Improvement(SkillId.DataAnalysis));

    /// <summary>The office of the persons who offer this type.</summary>
    public static int missionPersonTypeNumberRange(int type) => MissionKind.Of(type).Title;

    /// <summary>The <see cref="MissionCategory"/> of this type.</summary>
    public static int missionTypeGlobalOrNot(int type) => MissionKind.Of(type).Category;

    public static int missionSuccessRate(int type) => MissionKind.Of(type).SuccessRate;

    public static int selectRandomMissionByPersonTitle(int title)
    {
        var kinds = MissionKind.All.Where(kind => kind.Title == title).ToList();
        return kinds.Count == 0 ? 0 : kinds[Functions.generateNum(kinds.Count, 1) - 1].Type;
    }

    public static string missionPersonTypeImage(int title) =>
        "Images/missions/missionPersonType"
        + (
            title is >= PersonTitles.HeadOfState and <= PersonTitles.MinisterOfSports ? title : PersonTitles.HeadOfState
        );

    public static string missionTypeText(int type) => TextOf(MissionKind.Of(type).Name);

    /// <summary>The honorary title that a mission of this type may earn.</summary>
    public static string missionRewardTypeText(int type) => TextOf(MissionKind.Of(type).Honour);

    /// <summary>What the mission is about, with the improvements of the mission in the main cursor.</summary>
    public static string missionInformationText(int type) =>
        informationText(Qv.MissionRow with { MissionSelected = type });

    // The improvements are points of the figures that the world shows in percent, and are written as those are.
    internal static string informationText(TblMissions mission) =>
        TextOf(MissionKind.Of(mission.MissionSelected).Information)
            .Fill(
                ("economy", Figures.Percent(mission.MissionImproveEconomy)),
                ("security", Figures.Percent(mission.MissionImproveSecurity)),
                ("happiness", Figures.Percent(mission.MissionImproveHappiness))
            );

    /// <summary>What a signed mission did for its host country, in the past, for the figures it raised.</summary>
    internal static string improvedText(TblMissions mission) =>
        Prose.Join([
            .. new[]
            {
                (mission.MissionImproveEconomy, Texts._GAMETEXT11684),
                (mission.MissionImproveSecurity, Texts._GAMETEXT11685),
                (mission.MissionImproveHappiness, Texts._GAMETEXT11686),
            }
                .Where(change => change.Item1 > 0)
                .Select(change =>
                    change.Item2.Fill(
                        ("countryName", Map.CountryText(mission.MissionCountryID)),
                        ("rise", Figures.Percent(change.Item1))
                    )
                ),
        ]);

    /// <summary>Puts the catalog's terms into the main cursor. Its target stays, and its start day may not be free.</summary>
    public static void loadCatalogTerms(int type) => Qv.MissionRow = draft(type, Qv.MissionCountryID);

    static TblMissions draft(int type, int countryID)
    {
        var kind = MissionKind.Of(type);
        return new()
        {
            MissionType = kind.Category,
            MissionSelected = type,
            MissionCountryID = countryID,
            MissionRewardMoney = kind.Money,
            MissionRewardExperience = kind.Experience,
            MissionRewardInfluenceOnPerson = kind.InfluenceOnPerson,
            MissionRewardInfluenceOnCountry = kind.InfluenceOnCountry,
            MissionImproveEconomy = kind.Economy,
            MissionImproveSecurity = kind.Security,
            MissionImproveHappiness = kind.Happiness,
            MissionStartDays = missionStartDays(type),
            MissionAttendDays = AttendDays,
        };
    }

    static string TextOf(Entry? entry) => entry is { } known ? Texts[known] : "???";
}
