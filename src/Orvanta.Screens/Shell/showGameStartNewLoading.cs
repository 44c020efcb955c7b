/*
 * Clears what the last game left in Qv, then makes the new world from CareerChoices.Chosen in a
 * routine that ends by stopping the clock and opening the office.
 */
namespace Orvanta.Screens;

/// <summary>Stands for the frame or two in which the world is made, then opens the office, paused.</summary>
public sealed class showGameStartNewLoading : Panel
{
    bool created;

    protected override int? Music => ScreenMusic.WorldRelations;

    protected internal override bool IsWait => true;

    public override void goBack() => Open<showGameStartScreen>();

    protected override void OnShow()
    {
        (Qv.GameEndStatus, Qv.robbersAllowDays, Qv.showEventPopup, created) = (GameEnd.Running, 0, false, false);
        Routines.Start(CreateWorld);
    }

    protected override Control Build() =>
        new Stack(
            Column(
                    Icon("icon:earth", 72).At(Align.Center),
                    Heading(Texts._GAMETEXT10352).Aligned(Align.Center),
                    Bar(created ? 1 : 0)
                )
                .Gap(20)
                .Width(360)
                .Centered()
        );

    async Task CreateWorld()
    {
        // Loading is not awaited and holds everything up until it is done, so this wait lets the
        // empty bar be drawn first; the second wait does the same for the full one.
        await Routines.Wait();
        StartNewGame.loadFirstGameData(CareerChoices.Chosen);
        created = true;
        Reload();
        await Routines.Wait();
        Qv.StopClockForOpening();
        Open<showGameMainOffice>();
    }
}
