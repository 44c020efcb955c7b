/*
 * Keeps the current stay and the planned trip in one int array, and two conference rows as
 * cursors. getTravelData fills the array and the ref properties name its slots; updateTravelData
 * sends a copy back under PlayerID. The conference cursors are independent of each other but write
 * to the same table, each under its own ID.
 */
namespace Orvanta.Core;

// The stay, the planned trip and the conference cursors.
public sealed partial class QV_Handler
{
    /// <summary>
    /// The slots are saved by position: 0 to 5 are the stay, 6 to 11 the trip in the same order, 12
    /// the immunity. A trip value thus lies 6 after its stay value, as HotelDestination (7) after
    /// HotelStay (1).
    /// </summary>
    readonly int[] travel = new int[TblTravel.Length];
    TblConferences conference = new();
    TblConferences conferenceX = new();

    /// <summary>Days before another incident can happen.</summary>
    public int robbersAllowDays;

    public ref int CountryStay => ref travel[0];
    public ref int HotelStay => ref travel[1];
    public ref int HotelStayCost => ref travel[2];
    public ref int BodyguardStay => ref travel[3];
    public ref int BodyguardStayCost => ref travel[4];
    public ref int SpendingStay => ref travel[5];
    public ref int CountryDestination => ref travel[6];
    public ref int HotelDestination => ref travel[7];
    public ref int HotelDestinationCost => ref travel[8];
    public ref int BodyguardDestination => ref travel[9];
    public ref int BodyguardDestinationCost => ref travel[10];
    public ref int SpendingDestination => ref travel[11];
    public ref int DiplomaticImmunityDays => ref travel[12];

    public ref int ConferenceID => ref conference.ConferenceID;
    public ref int CountryID => ref conference.CountryID;
    public ref int ConferenceType => ref conference.ConferenceType;
    public ref int ConferenceStartDays => ref conference.ConferenceStartDays;
    public ref int ConferenceAttendDays => ref conference.ConferenceAttendDays;
    public ref int ConferenceCost => ref conference.ConferenceCost;
    public ref int ConferenceStatusJoin => ref conference.ConferenceStatusJoin;

    /// <summary>
    /// The second cursor, so that another conference can be at hand without disturbing the first.
    /// </summary>
    public ref int ConferenceIDX => ref conferenceX.ConferenceID;
    public ref int CountryIDX => ref conferenceX.CountryID;
    public ref int ConferenceTypeX => ref conferenceX.ConferenceType;
    public ref int ConferenceStartDaysX => ref conferenceX.ConferenceStartDays;
    public ref int ConferenceAttendDaysX => ref conferenceX.ConferenceAttendDays;
    public ref int ConferenceCostX => ref conferenceX.ConferenceCost;
    public ref int ConferenceStatusJoinX => ref conferenceX.ConferenceStatusJoin;

    public void getTravelData(int pid)
    {
        // Cleared first, so that a missing row leaves zeros and not the former stay.
        Array.Clear(travel);
        // Array.Copy throws if the row's array is shorter than travel.
        if (Db.getTravelDataID(pid) is [.., var row])
            Array.Copy(row.TravelData, travel, travel.Length);
    }

    /// <summary>
    /// The spread gives the row its own array, so later moves do not alter it.
    /// </summary>
    public void addTravelData() => Db.addTravelData(new(PlayerID, [.. travel]));

    public void updateTravelData() => WriteBack(PlayerID, new TblTravel(PlayerID, [.. travel]), Db.updateTravelData);

    /// <summary>
    /// Copied, so changes stay in the cursor until updateConferencesData.
    /// </summary>
    public void getConferencesData(int getConferenceID) =>
        conference = LastOf(Db.getConferencesDataID(getConferenceID)) with { };

    /// <summary>
    /// The new number goes only to the stored copy; ConferenceIDX keeps its value.
    /// </summary>
    public void addConferencesDataX() =>
        Db.addConferencesData(conferenceX with { ConferenceID = Db.countConferencesTable() + 1 });

    public void updateConferencesData() =>
        WriteBack(conference.ConferenceID, conference with { }, Db.updateConferencesData);

    /// <summary>
    /// Hands over the whole row, so ConferenceIDX must be set and the other values filled before
    /// the call.
    /// </summary>
    public void updateConferencesDataX() =>
        WriteBack(conferenceX.ConferenceID, conferenceX with { }, Db.updateConferencesData);
}
