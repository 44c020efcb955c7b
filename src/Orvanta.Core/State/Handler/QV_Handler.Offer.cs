namespace Orvanta.Core;

// The mission offer being composed. It is not saved until the player accepts it.
public sealed partial class QV_Handler
{
    public TblMissions OfferRow = new();

    public ref int tempMissionSelected => ref OfferRow.MissionSelected;
    public ref int tempMissionCountryID => ref OfferRow.MissionCountryID;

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
        tempMissionSelected = 0;
        gotRandomMission = randomMissionShow = gotAMission = gotMissionShow = false;
        relationsMissionShow = OfferMission = failedGettingMission = false;
    }
}
