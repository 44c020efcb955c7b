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

    /// <summary>What rings, what the player's call has brought and what is on show. Only its own methods change it.</summary>
    public PhoneLine Line { get; } = new();

    // The names by which the rules speak of the line.

    /// <summary>An offer that came by itself is waiting. The clock stands still until it is answered.</summary>
    public bool gotRandomMission => Line.Offer == OfferStage.Ringing;
    public bool randomMissionShow => Line.Offer == OfferStage.OnShow;
    public bool gotAMission => Line.Call == CallStage.MissionComing;
    public bool gotMissionShow => Line.Call == CallStage.MissionOnShow;
    public bool gotPersonShow => Line.Call == CallStage.ContactOnShow;
    public bool relationsMissionShow => Line.ReadingWorldMission;
    public CallResult gotMissionShowType => Line.Asked;

    // An offer made at a conference, or the word that none was.
    public bool OfferMission;
    public bool failedGettingMission;

    void DropOffer()
    {
        tempMissionSelected = 0;
        Line.HangUp();
        OfferMission = failedGettingMission = false;
    }
}
