using static Orvanta.Core.Functions;

namespace Orvanta.Core;

/// <summary>A mission and the person behind it, as the player reads them, wherever the two are kept.</summary>
public sealed record MissionTerms(TblMissions Mission, int PersonTitle, int PersonCountry, string PersonName)
{
    /// <summary>The mission and the person in the main cursors.</summary>
    public static MissionTerms Held => new(Qv.MissionRow, Qv.PersonTitle, Qv.PersonCountry, Qv.PersonName);

    /// <summary>The offer that came by telephone.</summary>
    public static MissionTerms Offered => new(Qv.OfferRow, Qv.tempPersonTitle, Qv.tempPersonCountry, Qv.tempPersonName);

    /// <summary>The offer of the person met at a conference.</summary>
    public static MissionTerms AtConference =>
        new(Qv.MissionRow, Qv.personTitleNumGPT, Qv.personCountryNumGPT, Qv.personNameGPT);

    /// <summary>One of the firm's missions, or null if it is no longer open.</summary>
    public static MissionTerms? OfOpenMission(int missionID) =>
        Db.getMissionDataID(missionID) is [{ MissionStatus: MissionState.Open } mission]
        && Db.getNetworkDataID(mission.MissionPersonID) is [var person]
            ? new(mission with { }, person.PersonTitle, person.PersonCountry, person.PersonName)
            : null;

    public static MissionTerms Of(TblRelationsMissions row) =>
        new(
            new()
            {
                MissionPersonID = row.MissionPersonID,
                MissionType = row.MissionType,
                MissionSelected = row.MissionSelected,
                MissionCountryID = row.MissionCountryID,
                MissionRewardMoney = row.MissionRewardMoney,
                MissionRewardExperience = row.MissionRewardExperience,
                MissionRewardInfluenceOnPerson = row.MissionRewardInfluenceOnPerson,
                MissionRewardInfluenceOnCountry = row.MissionRewardInfluenceOnCountry,
                MissionImproveEconomy = row.MissionImproveEconomy,
                MissionImproveSecurity = row.MissionImproveSecurity,
                MissionImproveHappiness = row.MissionImproveHappiness,
                MissionStartDays = row.MissionStartDays,
                MissionAttendDays = row.MissionAttendDays,
            },
            row.MissionPersonTitle,
            row.MissionCountryID,
            row.MissionPersonName
        );

    public string Name => Missions.missionTypeText(Mission.MissionSelected);

    public string Information => Missions.informationText(Mission);

    /// <summary>What the signed mission did for its host country.</summary>
    public string Improved => Missions.improvedText(Mission);

    public Fact Rewards => new(Texts._GAMETEXT10445, Fill(Texts._GAMETEXT10990));

    public Fact WhereAndWhen => new(Texts._GAMETEXT10479, Fill(Texts._GAMETEXT10989));

    public Fact Influence => new(Texts._GAMETEXT10991, Fill(Texts._GAMETEXT10477));

    /// <summary>The long description.</summary>
    public IReadOnlyList<Fact> Facts => [new(Texts._GAMETEXT10478, Name), Rewards, WhereAndWhen, Influence];

    /// <summary>What a signed mission paid, in sentences.</summary>
    public IReadOnlyList<string> Paid => [Fill(Texts._GAMETEXT11496), Fill(Texts._GAMETEXT11497)];

    string Fill(string template) =>
        template.Fill(
            ("missionReward", Figures.Money(Mission.MissionRewardMoney)),
            ("missionExperience", getFormatedAmount(Mission.MissionRewardExperience)),
            ("targetCountry", Map.CountryText(Mission.MissionCountryID)),
            ("targetCapital", Map.CapitalText(Mission.MissionCountryID)),
            ("startDays", Mission.MissionStartDays),
            ("attendDays", Mission.MissionAttendDays),
            ("personName", PersonName),
            ("influencePointsOnPerson", getFormatedAmount(Mission.MissionRewardInfluenceOnPerson)),
            // The influence is gained in the host country, which need not be the person's own.
            ("personCountry", Map.CountryText(Mission.MissionCountryID)),
            ("influencePointsOnCountry", getFormatedAmount(Mission.MissionRewardInfluenceOnCountry))
        );
}
