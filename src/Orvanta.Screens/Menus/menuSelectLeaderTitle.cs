namespace Orvanta.Screens;

/// <summary>The title by which the call list is filtered.</summary>
public sealed class menuSelectLeaderTitle : PickMenu
{
    const int TitleCount = 16;

    protected override string MenuTitle => Texts._GAMETEXT11081;

    protected override IEnumerable<Choice> Choices =>
        Enumerable
            .Range(1, TitleCount)
            .Select(title => new Choice(
                title,
                Network.missionPersonTypeText(title),
                Missions.missionPersonTypeImage(title)
            ));

    public override void selectedOption(int optionNumber)
    {
        (Qv.networkFilter, Qv.selectedTitleCall) = (NetworkFilter.ByTitle, optionNumber);
        Open<showGameMakeACall>();
    }

    // A filter without a title lists everyone.
    public override void goBack() => selectedOption(0);
}
