namespace Orvanta.Screens;

/// <summary>
/// A pop-up that the stage lays by itself over whatever screen is on show, to tell what the game or the day has left
/// to be told. That screen stands still under it, its clock with it, so that no more days slip by unread, and closing
/// the notice goes back to it.
/// </summary>
public abstract class Notice : Panel
{
    /// <summary>
    /// Every kind of notice, in the order they are told when several wait. Trouble with the save comes first, since
    /// whatever else is told may not be kept; then the diplomat sent home, which ends the stay that the rest happened
    /// in; then the meetings and conferences missed, and last the doors opened, whose way in is still there to take
    /// once the rest are read. A new kind of notice takes its place here.
    /// </summary>
    internal static readonly Type[] Kinds =
    [
        typeof(SaveNotice),
        typeof(SentHomeNotice),
        typeof(MissedMeetingNotice),
        typeof(OpeningNotice),
    ];

    /// <summary>Whether something waits to be told here. If so, the notice takes it, so that it is told once.</summary>
    protected internal abstract bool Take();

    public override void goBack() => Stage.CloseOverlay();

    protected internal override bool HoldsClockBelow => true;

    // It comes between two presses as a call does, so a press meant for the screen below must not take its way in.
    protected internal override bool OpensByItself => true;
}
