namespace Orvanta.Screens;

/// <summary>Lies over the current panel while the AI service is asked, and offers a way out when that takes long.</summary>
public sealed class showLoadingOverlayPanel : Panel
{
    const float hideTime = 10;

    bool overdue;

    protected internal override bool IsWait => true;

    public override void goBack()
    {
        Qv.DropPendingReplies();
        Qv.HideLoadingOverlay();
        Open<showGameMainOffice>();
    }

    protected override void OnShow() => Routines.Start(HideForTime);

    // Nothing under the wait can be answered until the text has come, so a key that would answer it says why it does not.
    protected override void OnKey(Key key)
    {
        if (key == Key.Escape)
            goBack();
        else
            Stage.Reader.Announce(Texts._GAMETEXT10352);
    }

    protected override Control Build()
    {
        // Once overdue, the wait is a pop-up like any other: titled, with the way back in its corner.
        if (overdue)
            return Dialog(Texts._GAMETEXT10352, Illustrated("icon:timer-sand", Prose(Texts._GAMETEXT11844))).Sized(560);
        var card = Card(Row(new SimpleRotate(Icon("icon:loading", 36), 300), Heading(Texts._GAMETEXT10352)).Gap(16));
        return new Box(card.Centered()) { Background = Palette.Ink.WithAlpha(170) };
    }

    async Task HideForTime()
    {
        overdue = false;
        await Routines.Wait(hideTime);
        overdue = true;
        Reload();
    }
}
