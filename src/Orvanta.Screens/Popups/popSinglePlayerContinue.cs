namespace Orvanta.Screens;

/// <summary>Asks whether to go on with the career in progress or to erase it, with each choice named on its button.</summary>
public sealed class popSinglePlayerContinue : Panel
{
    bool ended;

    // A career that has ended is told as ended, with the way to see its ending and the way to a new one.
    protected override Control Build() =>
        Dialog(
            ended ? Texts._GAMETEXT11574 : Texts._GAMETEXT10268,
            Column(
                    ended ? Strong(Map.goalDataText(Qv.GameEndStatus).Split('\n')[^1]) : null,
                    Prose(ended ? Texts._GAMETEXT11697 : Texts._GAMETEXT10267),
                    Inset(
                        Row(
                                Flag(Qv.PlayerCountry, 48),
                                Column(Heading(Qv.DiplomatName).OneLine(), Muted(StatusHeader.FirmTitle).OneLine())
                                    .Gap(0)
                                    .Grow()
                            )
                            .Gap(16),
                        Facts(
                            new(Texts._GAMETEXT10272, Amount(Qv.PlayerAge)),
                            new(Texts._GAMETEXT10294, Dollars(Qv.Money))
                        )
                    ),
                    Note(Texts._GAMETEXT11746, "icon:alert-outline", Palette.Bad)
                )
                .Gap(16),
            Danger(Texts._GAMETEXT11745, clickNo, "icon:delete-outline"),
            Onward(ended ? Texts._GAMETEXT11698 : Texts._GAMETEXT11744, clickYes)
        );

    public void clickYes()
    {
        Qv.StopClockForOpening();
        Qv.robbersAllowDays = 0;
        Open<showGameMainOffice>();
    }

    public void clickNo()
    {
        Db.emptyPlayersData();
        Open<showGameStartNewSinglePlayer>();
    }

    public override void goBack() => Open<showGameStartScreen>();

    protected override void OnShow()
    {
        Qv.getPlayerData();
        Qv.getPlayerDiplomatData(Qv.PlayerID);
        Map.worldOverallSituationChecking();
        ended = Qv.GameEndStatus != GameEnd.Running;
    }
}
