namespace Orvanta.Screens;

public sealed class popSinglePlayerContinue : YesNoPopup
{
    protected override string PopTitle => Texts._GAMETEXT10268;

    protected override Control Question =>
        Column(
                Prose(Texts._GAMETEXT10267),
                Inset(
                    Row(
                            Flag(Qv.PlayerCountry, 48),
                            Column(Heading(Qv.DiplomatName).OneLine(), Muted(StatusHeader.FirmTitle).OneLine())
                                .Gap(0)
                                .Grow()
                        )
                        .Gap(16),
                    Facts(new(Texts._GAMETEXT10272, Amount(Qv.PlayerAge)), new(Texts._GAMETEXT10294, Dollars(Qv.Money)))
                ),
                Note(Texts._GAMETEXT10269, "icon:alert-outline", Palette.Bad)
            )
            .Gap(16);

    public override void clickYes()
    {
        Qv.tickSelectedTime = Qv.robbersAllowDays = 0;
        Open<showGameMainOffice>();
    }

    public override void clickNo()
    {
        Db.emptyPlayersData();
        Open<showGameStartNewSinglePlayer>();
    }

    public override void goBack() => Open<showGameStartScreen>();

    protected override void OnShow() => Qv.getPlayerData();
}
