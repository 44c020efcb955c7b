namespace Orvanta.Screens;

/// <summary>
/// Tells, over whatever screen was on show, that a meeting's time ran out while the diplomat was elsewhere: which
/// mission failed, where, whose it was and what it cost. The clock of that screen waits until the notice is closed.
/// </summary>
public sealed class MissedMeetingNotice : Panel
{
    List<TblLogs> missed = [];

    /// <summary>Takes the meetings that the day has failed, which are then told here alone.</summary>
    public MissedMeetingNotice About(List<TblLogs> meetings)
    {
        missed = [.. meetings];
        meetings.Clear();
        return this;
    }

    public override void goBack() => Stage.CloseOverlay();

    protected internal override bool OpensByItself => true;

    protected override Control Build() =>
        Dialog(
            Texts._GAMETEXT11720,
            Column([
                    .. missed.Select(entry =>
                        Illustrated("Images/travel/icon_attend_meeting", Prose(Logs.Describe(entry).LogDataText))
                    ),
                ])
                .Gap(16)
        );
}
