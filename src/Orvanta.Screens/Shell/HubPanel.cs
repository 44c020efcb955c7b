namespace Orvanta.Screens;

/// <summary>A screen from which every area of the game can be reached: the office, the map and a country's page.</summary>
public abstract class HubPanel : ClockedPanel
{
    protected override bool ShowsOffers => true;

    /// <summary>The line of buttons along the foot. The first leads to the map unless another is given.</summary>
    protected Grid Areas(Button? first = null) =>
        Grid(
                0,
                6,
                first ?? AreaButton("icon:earth", Texts._GAMETEXT10297, () => Open<showGameMainMap>()),
                AreaButton("icon:phone", Texts._GAMETEXT10298, showCall),
                AreaButton("icon:airplane", Texts._GAMETEXT10299, showTravel).With(button => button.FocusRank = 1),
                AreaButton("icon:flask", Texts._GAMETEXT10300, () => Open<showGameResearchTechnology>()),
                AreaButton("icon:school", Texts._GAMETEXT10301, () => Open<showGameLearningSkills>()),
                AreaButton("icon:domain", Texts._GAMETEXT10293, () => Open<showGameFirm>())
            )
            .Gap(12);

    protected Button NewsButton()
    {
        var news = Db.checkWorldNewsTable();
        return AreaButton(
                "icon:newspaper-variant",
                Texts._GAMETEXT10499,
                () => Open<showGameWorldNews>(),
                news > 0 ? Badge(Amount(news)) : null
            )
            // The badge alone would be read as a bare number after the name.
            .Spoken(news > 0 ? Captioned(Texts._GAMETEXT10499, Texts._GAMETEXT11454.Fill(("count", news))) : null)
            .AtLeast(height: 60);
    }

    void showCall()
    {
        Qv.selectedCountryCall = Qv.selectedTitleCall = Qv.networkFilter = Qv.showPersonID = 0;
        Open<showGameMakeACall>();
    }

    void showTravel()
    {
        Stage.Get<showGameTravel>().activateEventOnce = true;
        Open<showGameTravel>();
    }
}
