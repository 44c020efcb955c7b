namespace Orvanta.Core;

/// <summary>
/// What the running game holds in memory between two operations. None of it is saved: a rule loads rows into the
/// cursors, changes them, writes them back and then saves, all within one operation.
/// </summary>
/// <remarks>
/// A cursor is a private copy of one row, with a property for each of its fields. A get leaves it holding the last row
/// of its query, or blank with id 0. An add gives the row the next id and leaves the cursor's own id as it was.
/// </remarks>
public sealed partial class QV_Handler
{
    /// <summary>The records in memory of the running game.</summary>
    public static QV_Handler Instance => Game.Current.Qv;

    /// <summary>The game speed, 1 to 5; 0 while paused.</summary>
    public int tickSelectedTime;

    /// <summary>The speed that the pause key starts the clock at again: the last at which it ran.</summary>
    public int resumeSpeed = Map.FirstSpeed;

    /// <summary>Pauses a running clock, or starts a paused one at the speed it last ran at.</summary>
    public void ToggleClock()
    {
        if (tickSelectedTime > 0)
            (resumeSpeed, tickSelectedTime) = (tickSelectedTime, 0);
        else
            RunClockAt(resumeSpeed);
    }

    /// <summary>
    /// Runs the clock at a speed. A day that has not begun, as the first of a career has not, begins in full as the clock
    /// starts, so that starting the clock does not pass a day, and charge it, the moment it is pressed. A day under way
    /// keeps the share of it that has gone and runs the rest at the new speed's pace, so that a faster speed is faster
    /// at once rather than from the next day.
    /// </summary>
    public void RunClockAt(int speed)
    {
        var before = Map.gameSpeed(tickSelectedTime > 0 ? tickSelectedTime : resumeSpeed);
        if (tickSelectedTime == 0 && CooldownCountdown <= 0)
            CooldownCountdown = Map.gameSpeed(speed);
        else if (before > 0 && CooldownCountdown > 0)
            CooldownCountdown = CooldownCountdown * Map.gameSpeed(speed) / before;
        tickSelectedTime = resumeSpeed = speed;
        if (SaveManager.PlayerSettings.speed == speed)
            return;
        SaveManager.PlayerSettings.speed = speed;
        SaveManager.Save();
    }

    /// <summary>Stops the clock of a career that is opened, and has the pause key start it at the speed it last ran at.</summary>
    public void StopClockForOpening() => (tickSelectedTime, resumeSpeed) = (0, SaveManager.PlayerSettings.speed);

    /// <summary>Stops the clock, which the pause key starts again at the speed it ran at.</summary>
    public void PauseClock()
    {
        if (tickSelectedTime > 0)
            (resumeSpeed, tickSelectedTime) = (tickSelectedTime, 0);
    }

    /// <summary>Seconds of real time per game day.</summary>
    public float Cooldown = Constants.Speed1;

    /// <summary>Seconds left until the next game day.</summary>
    public float CooldownCountdown;

    /// <summary>Blanks everything that would otherwise pass from an abandoned game into the next.</summary>
    internal void emptyParameters()
    {
        ReadPlayer(new());
        DropOffer();
        DropPendingReplies();
        Array.Clear(travel);
        showEventPopup = sentHomeByVisa = false;
        tripCalledOff = 0;
        missedMeetings.Clear();
        doorsOpened.Clear();
        MessagesGot = 0;
        attendConferenceHotelDays = attendMeetingsHotelDays = 0;
        diplomatID = new int[PerIdLength.Countries];
        cultureID = new int[PerIdLength.Countries];
        firmInfluenceOnCountryID = new int[PerIdLength.Countries];
        firmInvestInCountryID = new int[PerIdLength.Countries];
        countryEconomyID = new int[PerIdLength.Countries];
        countrySecurityID = new int[PerIdLength.Countries];
        countryHappinessID = new int[PerIdLength.Countries];
        countryRelationsID = new int[PerIdLength.Countries];
        countryVisaID = new int[PerIdLength.Countries];
        languageID = new int[PerIdLength.Languages];
        learningTimeSkillID = new int[PerIdLength.Skills];
        learningTimeLanguageID = new int[PerIdLength.Languages];
        learningTimeCultureID = new int[PerIdLength.Countries];
        learningTimeTechnologyID = new int[PerIdLength.Technologies];
        learningTimeFutureID = new int[PerIdLength.FutureTechnologies];
        mostNeededResourceID1 = new int[PerIdLength.Countries];
        mostNeededResourceID2 = new int[PerIdLength.Countries];
        mostNeededResourceID3 = new int[PerIdLength.Countries];
    }

    static T LastOf<T>(List<T> rows)
        where T : new() => rows is [.., var last] ? last : new();

    static void WriteBack<T>(int id, T row, Action<T> replace)
    {
        if (id > 0)
            replace(row);
    }
}
