namespace Orvanta.Core;

/// <summary>A mission that the diplomat has accepted.</summary>
public sealed record TblMissions
{
    public int MissionID;

    /// <summary>The person of the network who offered it; 0 for a stranger.</summary>
    public int MissionPersonID;

    /// <summary>The category, 1 to 9.</summary>
    public int MissionType;

    /// <summary>The kind of mission, 1 to 59.</summary>
    public int MissionSelected;
    public int MissionCountryID;
    public int MissionRewardMoney;
    public int MissionRewardExperience;
    public int MissionRewardInfluenceOnPerson;
    public int MissionRewardInfluenceOnCountry;

    /// <summary>The donation that followed its success.</summary>
    public int MissionRewardDonation;

    /// <summary>1 when it earned a title.</summary>
    public int MissionRewardTitle;
    public int MissionImproveEconomy;
    public int MissionImproveSecurity;
    public int MissionImproveHappiness;

    /// <summary>Days until the meeting can be held.</summary>
    public int MissionStartDays;

    /// <summary>Days the meeting stays possible from then on.</summary>
    public int MissionAttendDays;

    /// <summary>A <see cref="MissionState"/>.</summary>
    public int MissionStatus;

    /// <summary>
    /// Whether its days to attend begin to fall the day after its door opens, as a conference's do, so that a meeting
    /// offered for three days is open for three. A mission of a career begun before kept its days counted from the
    /// opening day itself, and counts on as it was told.
    /// </summary>
    public bool MissionDaysFromOpening;
}

/// <summary>A mission on offer because a country's relations changed.</summary>
public sealed record TblRelationsMissions
{
    public int MissionID;

    /// <summary>The person of the network who offered it; 0 for a stranger.</summary>
    public int MissionPersonID;
    public int MissionPersonTitle;
    public string MissionPersonName = "";

    /// <summary>The category, 1 to 9.</summary>
    public int MissionType;

    /// <summary>The kind of mission, 1 to 59.</summary>
    public int MissionSelected;
    public int MissionCountryID;
    public int MissionRewardMoney;
    public int MissionRewardExperience;
    public int MissionRewardInfluenceOnPerson;
    public int MissionRewardInfluenceOnCountry;
    public int MissionImproveEconomy;
    public int MissionImproveSecurity;
    public int MissionImproveHappiness;

    /// <summary>Days until the meeting can be held.</summary>
    public int MissionStartDays;

    /// <summary>Days the meeting stays possible from then on.</summary>
    public int MissionAttendDays;

    /// <summary>A <see cref="MissionState"/>.</summary>
    public int MissionStatus;
}

/// <summary>A person of the diplomat's network.</summary>
public sealed record TblNetwork
{
    public int PersonID;

    /// <summary>One of <see cref="PersonTitles"/>.</summary>
    public int PersonTitle;
    public int PersonCountry;
    public string PersonName = "";
    public int PersonTotalInfluence;

    /// <summary>Influence left to spend. Like the total, it may fall below 0.</summary>
    public int PersonHaveNowInfluence;
    public int PersonUsedInfluence;
    public long PersonTotalMoneyGot;
    public int PersonTotalExperienceGot;
    public long PersonTotalDonationsGot;
    public int PersonTotalRewardsGot;

    /// <summary>Days until the person takes a call again.</summary>
    public int PersonCallDaysReset;

    /// <summary>A <see cref="PersonState"/>.</summary>
    public int PersonStatus;
}

/// <summary>An honour earned with a mission.</summary>
public sealed record TblRewardTitles
{
    public int TitleID;
    public int TitlePersonID;
    public int TitleMissionID;

    /// <summary>The kind of the mission.</summary>
    public int TitleType;
    public int TitleCountryID;
    public int TitleAge;
    public int TitleDayPass;
}

/// <summary>An item being learned or researched. All items advance together.</summary>
public sealed record TblQueue
{
    public int QueueID;

    /// <summary>A <see cref="QueueKind"/>.</summary>
    public int QueueType;

    /// <summary>The id of the skill, language, country or technology.</summary>
    public int QueueSelected;

    /// <summary>The level held when a skill or language was begun; 1 for the other kinds.</summary>
    public int QueueLevel;
    public int QueueDays;
}
