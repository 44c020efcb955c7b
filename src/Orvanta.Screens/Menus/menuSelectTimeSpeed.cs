namespace Orvanta.Screens;

public sealed class menuSelectTimeSpeed : Panel
{
    const int Paused = 0,
        Fastest = 5;

    /// <summary>The screen whose header opened the menu.</summary>
    public Type Opener { get; set; } = typeof(showGameMainOffice);

    public override void goBack() => Go(Opener, afresh: false);

    public void selectedOption(int speed)
    {
        if (speed == Paused)
            Qv.PauseClock();
        else
            Qv.RunClockAt(speed);
        goBack();
    }

    protected override Control Build() =>
        Dialog(
                Texts._GAMETEXT10365,
                Column(
                        // The speeds stand in two columns, so the arrows do not take them in the order they are read:
                        // each says where it stands among them.
                        new TypeAhead(
                            Grid(
                                0,
                                2,
                                Enumerable
                                    .Range(Paused, Fastest + 1)
                                    .Select(speed =>
                                        ChoiceOf(speed).ToButton(selectedOption, speed == Qv.tickSelectedTime)
                                    )
                            )
                        ),
                        Inset(
                            Facts(
                                // The caption names the age already, and the days played stand under it.
                                new(Texts._GAMETEXT10272, Amount(Qv.PlayerAge)),
                                new(Texts._GAMETEXT10399, Amount(Qv.PlayerDeathAge)),
                                new(Texts._GAMETEXT10515, $"{Amount(Qv.totalDaysUsed)} / {Amount(Qv.totalDaysCanUse)}"),
                                new(Texts._GAMETEXT10516, Amount(Qv.totalDaysLeft))
                            ),
                            Bar((float)Qv.totalDaysUsed / Math.Max(1, Qv.totalDaysCanUse))
                        )
                    )
                    .Gap(16)
            )
            .Sized(720);

    static Choice ChoiceOf(int speed) =>
        speed == Paused
            ? new(speed, Texts._GAMETEXT10509, Map.gameSpeedImage(speed))
            : new(speed, Map.gameSpeedName(speed), Map.gameSpeedImage(speed), Map.gameSpeedLength(speed));
}
