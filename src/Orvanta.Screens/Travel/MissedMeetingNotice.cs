namespace Orvanta.Screens;

/// <summary>
/// Tells, over whatever screen was on show, that a meeting's time ran out while the diplomat was elsewhere, or that a
/// joined conference closed before they went in: which, where, whose it was and what it cost. The clock of that screen
/// waits until the notice is closed.
/// </summary>
public sealed class MissedMeetingNotice : Notice
{
    List<TblLogs> missed = [];

    /// <summary>Takes the meetings and conferences that the day has ended, which are then told here alone.</summary>
    public MissedMeetingNotice About(List<TblLogs> entries)
    {
        missed = [.. entries];
        entries.Clear();
        return this;
    }

    protected internal override bool Take()
    {
        if (Qv.missedMeetings.Count == 0)
            return false;
        About(Qv.missedMeetings);
        return true;
    }

    protected override Control Build() =>
        Dialog(
            Title(),
            Column([
                    .. missed.Select(entry =>
                        Illustrated(Logs.Describe(entry).LogTypeImg, Prose(Logs.Describe(entry).LogDataText))
                    ),
                ])
                .Gap(16)
        );

    // The title counts what it tells; the failed missions come first, as the costlier loss.
    string Title()
    {
        var missions = missed.Count(entry => entry.LogCategory == LogGroup.Meeting);
        return missions > 0
            ? Texts._GAMETEXT11718.Fill(("missions", missions))
            : Texts._GAMETEXT11717.Fill(("conferences", missed.Count));
    }
}
