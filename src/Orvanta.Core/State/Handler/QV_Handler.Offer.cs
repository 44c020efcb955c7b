namespace Orvanta.Core;

// The mission offer being composed. It is not saved until the player accepts it.
public sealed partial class QV_Handler
{
    public int tempMissionPersonID;
    public int tempMissionType;
    public int tempMissionSelected;
    public int tempMissionCountryID;
    public int tempMissionRewardMoney;
    public int tempMissionRewardExperience;
    public int tempMissionRewardInfluenceOnPerson;
    public int tempMissionRewardInfluenceOnCountry;
    public int tempMissionRewardDonation;
    public int tempMissionRewardTitle;
    public int tempMissionImproveEconomy;
    public int tempMissionImproveSecurity;
    public int tempMissionImproveHappiness;
    public int tempMissionStartDays;
    public int tempMissionAttendDays;
    public int tempMissionStatus;
    public int tempPersonID;
    public int tempPersonTitle;
    public int tempPersonCountry;
    public string tempPersonName = "";

    // The person on show before the offer took their place.
    public int originalPersonTitle;
    public int originalPersonCountry;
    public string originalPersonName = "";

    /// <summary>An offer that came by itself is waiting. The clock stands still until it is answered.</summary>
    public bool gotRandomMission;
    public bool randomMissionShow;
    public bool gotAMission;
    public bool gotMissionShow;
    public bool relationsMissionShow;
    public bool OfferMission;
    public bool failedGettingMission;

    void DropOffer()
    {
        gotRandomMission = randomMissionShow = gotAMission = gotMissionShow = false;
        relationsMissionShow = OfferMission = failedGettingMission = false;
    }
}
