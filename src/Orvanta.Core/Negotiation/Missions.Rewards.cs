/*
 * Pays out a signed mission by changing the mission, person and player held in the Qv cursors,
 * which must be loaded before activateMissionsRewards is called. Skills can raise the fee, the
 * influence and the improvements, and the raised amounts replace the agreed ones in the mission.
 * Donation and honour each depend on a draw. Influence on countries and the country levels live in
 * separate arrays, which their steps load and write back themselves.
 */
namespace Orvanta.Core;

// What a signed mission pays.
public static partial class Missions
{
    internal const int TechnologyInfluence = 1000;
    internal const int HighestDonation = 1_000_000;
    internal const int HighestCountryLevel = 100;

    /// <summary>Pays the mission and person of the main cursors, which keep what was really paid, and saves.</summary>
    public static void activateMissionsRewards()
    {
        payFee();
        gainInfluence();
        drawDonation();
        drawHonour();
        improveHostCountry();
        Qv.MissionStatus = MissionState.Succeeded;
        // The steps above leave their results for player, mission and person in the cursors, so
        // these writes must come after all five.
        Qv.updatePlayerData();
        Qv.updateMissions();
        Qv.updateNetwork();
        SaveManager.Save();
    }

    /// <summary>What the mission in the main cursor paid, as one text to be read aloud.</summary>
    public static string missionRewardsDataText(int type) =>
        string.Join('\n', [missionTypeText(type), .. MissionTerms.Held.Paid, MissionTerms.Held.Improved]);

    static void payFee()
    {
        // The reward is raised in place and the new total returned. Division drops the part below
        // a hundred: with an improvement of 10, a reward of 250 gains 10 * 2 = 20, and one of 99
        // gains nothing.
        var money = boost(ref Qv.MissionRewardMoney, SkillId.Charisma);
        Qv.Money += money;
        Qv.EarningsMissions += money;
        Qv.PersonTotalMoneyGot += money;

        var experience = boost(ref Qv.MissionRewardExperience, SkillId.EthicalAndInspirationalLeadership);
        Qv.Experience += experience;
        Qv.ExperienceCanUse += experience;
        Qv.PersonTotalExperienceGot += experience;
    }

    static void gainInfluence()
    {
        boost(ref Qv.MissionRewardInfluenceOnPerson, SkillId.ActiveListening);
        // Added after the boost, so the skill does not multiply it.
        if (Qv.techActivated[Activation.MindControl])
            Qv.MissionRewardInfluenceOnPerson += TechnologyInfluence;
        Qv.PersonTotalInfluence += Qv.MissionRewardInfluenceOnPerson;
        Qv.PersonHaveNowInfluence += Qv.MissionRewardInfluenceOnPerson;

        boost(ref Qv.MissionRewardInfluenceOnCountry, SkillId.MediaRelations);
        if (Qv.techActivated[Activation.SatelliteBasedMassInfluence])
            Qv.MissionRewardInfluenceOnCountry += TechnologyInfluence;
        // The array must be loaded before the sum, or the write below would store outdated
        // figures.
        Qv.getPlayerFirmInfluenceOnCountryData(Qv.PlayerID);
        Qv.firmInfluenceOnCountryID[Qv.MissionCountryID] += Qv.MissionRewardInfluenceOnCountry;
        Qv.updatePlayerFirmInfluenceOnCountry();
    }

    static void drawDonation()
    {
        // The draw runs from 1 to 100, so a chance of 5 passes on 1 to 5.
        if (Functions.generateNum(100, 1) > Network.DonationChance)
            return;
        // The upper bound comes first: a gift lies between 10,000 and 1,000,000, and counts as
        // donations rather than mission earnings.
        var amount = Functions.generateNum(HighestDonation, 10_000);
        Qv.Money += amount;
        Qv.EarningsDonations += amount;
        Qv.PersonTotalDonationsGot += amount;
        Qv.MissionRewardDonation += amount;
        // A gift is a gift whenever it comes: the messages keep this one beside the month's.
        Qv.addEventsData(
            new()
            {
                EventCategory = EventGroup.Donation,
                EventType = EventKind.PersonDonation,
                EventSelected = amount,
                EventData1 = Qv.PersonID,
            }
        );
    }

    static void drawHonour()
    {
        var chance =
            Constants.defaultChanceToGetRewardTitleAfterMission + LearningSkills.Improvement(SkillId.PublicSpeaking);
        if (Functions.generateNum(100, 1) > chance)
            return;
        Qv.MissionRewardTitle = 1;
        Qv.PersonTotalRewardsGot++;
        Qv.TitlePersonID = Qv.PersonID;
        Qv.TitleMissionID = Qv.MissionID;
        Qv.TitleType = Qv.MissionSelected;
        // The title takes the person's country, which can differ from the mission's.
        Qv.TitleCountryID = Qv.PersonCountry;
        Qv.TitleAge = Qv.PlayerAge;
        Qv.TitleDayPass = Qv.DayPass;
        Qv.addRewardTitle();
    }

    static void improveHostCountry()
    {
        Qv.getCountryEconomyData(Qv.PlayerID);
        // Changes only the loaded array and the mission in memory, so a load must precede it and a
        // write follow.
        improve(Qv.countryEconomyID, ref Qv.MissionImproveEconomy, SkillId.StrategicAnalysisAndPlanning);
        Qv.updateCountryEconomy();

        Qv.getCountryHappinessData(Qv.PlayerID);
        improve(Qv.countryHappinessID, ref Qv.MissionImproveHappiness, SkillId.StrategicCommunication);
        Qv.updateCountryHappiness();

        Qv.getCountrySecurityData(Qv.PlayerID);
        improve(Qv.countrySecurityID, ref Qv.MissionImproveSecurity, SkillId.CrisisManagement);
        Qv.updateCountrySecurity();
    }

    /// <summary>A skill adds its percentage for every whole hundred of the reward.</summary>
    static int boost(ref int reward, int skill) => reward += LearningSkills.Improvement(skill) * (reward / 100);

    /// <summary>A skill doubles an improvement and adds its own points.</summary>
    static void improve(int[] levels, ref int points, int skill)
    {
        // Without this, a skill would give an improvement to a mission that has none, as 2 * 0 + 3
        // makes 3.
        if (points < 1)
            return;
        if (LearningSkills.Improvement(skill) is > 0 and var extra)
            points = 2 * points + extra;
        // With a skill of 3, 4 points have become 11; a level of 95 then stops at 100, while the
        // mission keeps the 11.
        levels[Qv.MissionCountryID] = Math.Min(HighestCountryLevel, levels[Qv.MissionCountryID] + points);
    }
}
