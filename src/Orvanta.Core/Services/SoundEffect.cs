namespace Orvanta.Core;

/// <summary>The numbers by which screens ask for a sound effect.</summary>
public static class SoundEffect
{
    public const int GameLost = 1;
    public const int GotGifts = 3;
    public const int MeetingSpeechView = 4;
    public const int MeetingNotAgree = 5;
    public const int MeetingSignAgreement = 6;
    public const int MeetingSpeech = 7;
    public const int MeetingFailed = 8;
    public const int MeetingSuccess = 9;
    public const int EventSaved = 10;
    public const int EventWounded = 11;
    public const int EventRobbed = 12;
    public const int EventKidnapped = 13;

    /// <summary>The effect of a security incident: 1 saved, 2 wounded, 3 robbed, 4 kidnapped.</summary>
    public static int OfIncident(int kind) => EventSaved + kind - 1;
}
