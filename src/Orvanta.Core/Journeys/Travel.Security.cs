namespace Orvanta.Core;

public static partial class Travel
{
    public const int IncidentPictureCount = 8;

    public static int CountrySecurityRiskLevel(int CountryID) => CountryData.Of(CountryID).SecurityRiskLevel;

    public static int CountrySecurityCostHireBodyguard(int CountryID) =>
        CountryData.Of(CountryID).SecurityCostHireBodyguard;

    /// <summary>A country's risk in percent, less what a bodyguard takes off.</summary>
    public static int RiskIn(int countryID, bool guarded) =>
        Math.Max(0, CountrySecurityRiskLevel(countryID) - (guarded ? Constants.bodyguardIncreaseSecurity : 0));

    /// <summary>The risk that the diplomat really runs: none at home, and none under diplomatic immunity.</summary>
    public static int ExposureIn(int countryID, bool guarded) =>
        countryID == Qv.PlayerCountry || Qv.DiplomaticImmunityDays > 0 ? 0 : RiskIn(countryID, guarded);

    public static string bodyguardStatusShortText(int bodyguardStatus) =>
        bodyguardStatus < 1 ? Texts._GAMETEXT10662 : Texts._GAMETEXT10661;

    /// <summary>Spends one use of diplomatic immunity, if there is one.</summary>
    public static void UseImmunity()
    {
        if (Qv.DiplomaticImmunity < 1)
            return;
        Qv.DiplomaticImmunity--;
        Qv.DiplomaticImmunityDays += Constants.activateDiplomaticImmunityExtraDays;
        Qv.updatePlayerData();
        SaveBookings();
    }

    /// <summary>Rolls whether going out in the stay country ends in an incident.</summary>
    public static bool IncidentStrikes()
    {
        var risk = Qv.robbersAllowDays > 0 ? 0 : ExposureIn(Qv.CountryStay, guarded: Qv.BodyguardStay == 1);
        return risk > 0 && Functions.generateNum(100, 1) <= risk;
    }

    /// <summary>Rolls how an incident ends, takes the money and lets the lost days pass.</summary>
    public static Incident SufferIncident()
    {
        var incident = RollIncident();
        Qv.Money -= incident.MoneyLost;
        Qv.robbersAllowDays = Constants.robbersCooldownInDaysAfterEvent;
        Qv.updatePlayerData();
        // Its notice is read once; the message keeps what it cost, dated the day it happened.
        Qv.addEventsData(
            new()
            {
                EventCategory = EventGroup.Incident,
                EventType = EventKind.Incident,
                EventSelected = (int)incident.Type,
                EventData1 = incident.CountryID,
                EventData2 = incident.HadBodyguard ? 1 : 0,
                EventData3 = incident.DaysLost,
                EventData4 = incident.MoneyLost,
            }
        );
        SaveManager.Save();
        for (var day = 0; day < incident.DaysLost; day++)
            Qv.dayPass();
        return incident;
    }

    static Incident RollIncident()
    {
        var escape = new Incident(IncidentType.Saved, Qv.CountryStay, HadBodyguard: Qv.BodyguardStay == 1);
        return Functions.generateNum(100, 1) switch
        {
            <= Constants.chanceToBeSaved => escape,
            <= Constants.chanceToBeWounded => escape with
            {
                Type = IncidentType.Wounded,
                DaysLost = Functions.generateNum(Constants.caseWoundedMaxDays, 1),
            },
            <= Constants.chanceToBeRobbed => escape with
            {
                Type = IncidentType.Robbed,
                MoneyLost = Loss(Constants.caseRobbedMaxMoneyCanLost),
            },
            _ => escape with
            {
                Type = IncidentType.Kidnapped,
                MoneyLost = Loss(Constants.caseKidnappedMaxMoneyCanLost),
                DaysLost = Functions.generateNum(Constants.caseKidnappedMaxDays, 1),
            },
        };

        static int Loss(int most) => (int)Math.Min(Functions.generateNum(most, 1), Qv.Money);
    }

    // Each kind of incident, from an escape to a kidnapping: its title, and its story with and without a bodyguard.
    static readonly Entry[] IncidentTitles = [_GAMETEXT11514, _GAMETEXT11515, _GAMETEXT11516, _GAMETEXT11517];
    static readonly Entry[] GuardedStories = [_GAMETEXT11518, _GAMETEXT11519, _GAMETEXT11520, _GAMETEXT11521];
    static readonly Entry[] UnguardedStories = [_GAMETEXT11522, _GAMETEXT11523, _GAMETEXT11524, _GAMETEXT11525];

    // What an incident cost, from a wound to a kidnapping.
    static readonly Entry[] IncidentLosses = [_GAMETEXT11526, _GAMETEXT11527, _GAMETEXT11528];

    public static string bodyguardTitleText(IncidentType select) => Texts[IncidentTitles[(int)select - 1]];

    /// <summary>The story of an incident.</summary>
    public static string bodyguardInformationText(Incident incident) =>
        Texts[(incident.HadBodyguard ? GuardedStories : UnguardedStories)[(int)incident.Type - 1]]
            .Fill(
                ("capitalName", Map.CapitalText(incident.CountryID)),
                ("countryName", Map.CountryText(incident.CountryID))
            );

    /// <summary>The incident that a message keeps.</summary>
    public static Incident IncidentOf(TblEvents message) =>
        new(
            (IncidentType)message.EventSelected,
            message.EventData1,
            HadBodyguard: message.EventData2 == 1,
            DaysLost: message.EventData3,
            MoneyLost: message.EventData4
        );

    /// <summary>What an incident cost; empty after an escape.</summary>
    public static string IncidentLossText(Incident incident) =>
        incident.Type == IncidentType.Saved
            ? ""
            : Texts[IncidentLosses[incident.Type - IncidentType.Wounded]]
                .Fill(("days", incident.DaysLost), ("money", Figures.Money(incident.MoneyLost)));

    /// <summary>
    /// The picture of an incident, drawn by lot from 1 to <see cref="IncidentPictureCount"/> as it is shown: one whose
    /// street belongs to the country where it happened.
    /// </summary>
    public static string IncidentImage(Incident incident) =>
        IncidentImage(
            incident.Type,
            Venues.IncidentPlaceIn(incident.CountryID, incident.Type, Functions.generateNum(IncidentPictureCount, 1)),
            incident.HadBodyguard
        );

    /// <param name="variant">1 to <see cref="IncidentPictureCount"/>.</param>
    /// <param name="guarded">Whether a bodyguard was there. Without one, whoever helps is a passer-by, and nobody is
    /// beaten before a kidnapping.</param>
    public static string IncidentImage(IncidentType type, int variant, bool guarded)
    {
        var subject = type switch
        {
            IncidentType.Saved => "save",
            IncidentType.Wounded => "wounded",
            IncidentType.Robbed => "robbed",
            _ => "kidnapped",
        };
        var alone = !guarded && type != IncidentType.Robbed ? "_alone" : "";
        return $"Images/bodyguard/bodyguard_{subject}_{variant}{alone}";
    }
}
