namespace Orvanta.Core;

// What a rule or a reply leaves for the visible panel, which looks for it every frame.
public sealed partial class QV_Handler
{
    /// <summary>Asks the visible screen to rebuild itself.</summary>
    public bool reloadScreen;
    public bool showEventPopup;
    public bool showPleaseWait;

    /// <summary>The number of unread messages.</summary>
    public int MessagesGot;

    // The course of a conference or a meeting.
    public bool canEnterEvent;
    public bool conferenceMeetingPeople;
    public bool personIsInNetwork;
    public bool didNotMeetPeople;
    public bool markToShowNotMeetPeople;
    public bool inTravelScreen;
    public bool pauseClick;

    /// <summary>Whether the person now met at a conference has their entry in the log.</summary>
    public bool personLogged;

    /// <summary>How many people the diplomat has met on this visit to a conference.</summary>
    public int peopleMetOnVisit;

    // Raised when a reply of the AI service has arrived.
    public bool enterTheConference;
    public bool enterTheMeeting;
    public bool storyRecorded;
    public bool loadAnswer;
    public bool readSpeech;
    public bool showedSpeech;
    public bool gotPersonNameGPT;
    public bool showPersonAnswer;

    public void ShowLoadingOverlay() => showPleaseWait = true;

    public void HideLoadingOverlay() => showPleaseWait = false;
}
