namespace Orvanta.Core;

// What one panel hands to the next: a menu writes its choice here and its opener reads it.
public sealed partial class QV_Handler
{
    // The row chosen for a detail view.
    public int showMissionID;
    public int showLogID;
    public int showPersonID;
    public int RelationsCountryX;

    // Menu choices.
    public int markedHotel;
    public int selectHotelType;
    public int markedVisa;
    public int selectedCountryDestination;
    public int markedTechnology;
    public int markedSkill;
    public int selectedSkill;
    public int markedDifficulty;
    public int markedCallReason;
    public int selectedConferenceType;
    public int markedConference;
    public int deleteConferenceID;
    public int checkConferenceType;
    public int checkMeetingType;
    public int checkCountryID;
    public int selectedCountryCall;
    public int selectedTitleCall;
    public int networkFilter;
    public int selectedDatabase;
    public int selectedDatabaseNumber;
    public int viewCountryID;
    public int attendMeetingsHotelDays;
    public int attendConferenceHotelDays;
    public string searchCountryName = "";

    // The item that the option pop-up shows.
    public int optionSkill;
    public int optionLanguage;
    public int optionCulture;
    public int optionTechnology;
    public int optionFuture;
    public int optionView;
    public int optionSelectScreen;
    public int optionViewScreenID;

    // Where a panel returns to, and in which of its modes it opens.
    public int goBackEventScreen;
    public int selectScreenForSearchCountry;
    public int eventOptionShow;
    public int eventCountryIDShow;
    public int setNameType;
    public int enterType;
    public int MessageType;
}
