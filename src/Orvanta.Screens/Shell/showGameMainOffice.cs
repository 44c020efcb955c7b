namespace Orvanta.Screens;

/// <summary>The hub of a career, and the only place where the state of the world is judged and the game can end.</summary>
public sealed class showGameMainOffice : HubPanel
{
    protected override int? Music => ScreenMusic.MainOffice;

    // Leaving the career for the start screen is asked first, as a stray Escape should not end a session of play.
    public override void goBack() => Open<popBackToStart>();

    protected override void OnShow()
    {
        Qv.inTravelScreen = false;
        Qv.getPlayerDiplomatData(Qv.PlayerID);
        Map.worldOverallSituationChecking();

        // Every career goes from here to the map sooner or later, and the player spends a while here first.
        GenerateUIMesh.Prepare();
    }

    protected override void OnDayPassed() => Map.worldOverallSituationChecking();

    protected override void Update(float seconds)
    {
        if (Qv.GameEndStatus != GameEnd.Running)
            showInformationScreen();
    }

    protected override Control Build() =>
        Screen(
            StatusHeader.FirmTitle,
            Column(
                    new Stack(
                        Column(WorldCard().Grow(), NewsButton()).Gap(12).Width(344).At(y: Align.Start),
                        Qv.totalDaysUsed == 0 ? BriefButton() : BriefAgain()
                    ).Grow(),
                    Areas()
                )
                .Gap(16),
            OfficeScenery()
        );

    // A newcomer would not think to look behind the small information button.
    Button BriefButton() =>
        Primary(Map.goalDataText(GameEnd.Running), showInformationScreen, "icon:email-open")
            .Height(56)
            .At(Align.End, Align.Start)
            .FocusFirst();

    // After the first day the brief keeps its place and its name, as a plain button: it tells how the career stands
    // and how long is left for as long as the career runs, and a newcomer who passed it by finds it again there.
    Button BriefAgain() =>
        Button(Map.goalDataText(GameEnd.Running), showInformationScreen, "icon:information-outline")
            .At(Align.End, Align.Start);

    Box WorldCard()
    {
        // The situation runs from 1, the best, to 10.
        var situation = Grade(100 - 10 * Qv.worldOverallSituation - 10);
        var facts = Column(
            FactRow(Texts._GAMETEXT11540, Map.worldOverallSituationText(Qv.worldOverallSituation), situation),
            FactRow(
                Texts._GAMETEXT11539,
                Amount(Qv.totalCountriesAtWar),
                Qv.totalCountriesAtWar > 0 ? Palette.Bad : Palette.Good
            ),
            Divider(),
            Wellbeing(Texts._GAMETEXT11541, Qv.globalEconomyStatistics),
            Wellbeing(Texts._GAMETEXT11542, Qv.globalSecurityStatistics),
            Wellbeing(Texts._GAMETEXT11543, Qv.globalHappinessStatistics),
            Divider(),
            FactRow(Texts._GAMETEXT11544, Amount(Db.checkMissionsWithStatus(MissionState.Open))),
            FactRow(Texts._GAMETEXT11071, Amount(Db.totalNetworkTable())),
            // Once the end is near, the days left of the career stand here, where the player looks every day.
            Qv.totalDaysLeft <= Map.EndIsNearDays
                ? FactRow(Texts._GAMETEXT10516, Amount(Qv.totalDaysLeft), Palette.Bad)
                : null
        );
        return Card(Heading(Texts._GAMETEXT11538), Scroll(facts.Gap(10)).Grow());
    }

    void showInformationScreen() => Open<popupInformationView>();
}
