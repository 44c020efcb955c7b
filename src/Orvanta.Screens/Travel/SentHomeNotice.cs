namespace Orvanta.Screens;

/// <summary>
/// Tells that a visa ran out abroad and the diplomat was sent home, over whatever screen was on show when it happened.
/// The clock of that screen waits until the notice is closed, so that no more days slip by unread.
/// </summary>
public sealed class SentHomeNotice : Notice
{
    int tripCalledOff;

    protected internal override bool Take()
    {
        var sentHome = Qv.sentHomeByVisa;
        (Qv.sentHomeByVisa, tripCalledOff, Qv.tripCalledOff) = (false, Qv.tripCalledOff, 0);
        return sentHome;
    }

    protected override Control Build() =>
        Dialog(Texts._GAMETEXT10287, Illustrated("icon:passport-remove", Prose(Travel.SentHomeText(tripCalledOff))));
}
