/*
 * Searches for countries at each build and shows the result under two buttons, one for each kind
 * of search. A button stores its mode in Qv and opens its menu, and Build takes what was found
 * from CountryDatabase.Search(). The class derives from Panel and not from AreaTabPanel, so it
 * defines its own tab, music, way back and line of tabs, and a change to those there has to be
 * repeated here.
 */
namespace Orvanta.Screens;

/// <summary>Looks countries up by their income or their needs. It is the one tab on which no time passes.</summary>
public sealed class showGameFirmDatabase : Panel
{
    AreaTab Tab => AreaTab.Of(this);

    protected override int? Music => Tab.Music;

    public override void goBack() => AreaTab.Leave(this, panel => Go(panel, afresh: true));

    protected override void OnShow() => Qv.getPlayerData();

    // No time passes here, so the clock only shows the speed that the tabs around will run at.
    protected override Control Status(bool overDialog) => StatusHeader.Build(withClock: false);

    protected override Control Build()
    {
        // One result serves both buttons and the card, so the trait on the button and the
        // countries listed belong to the same search.
        var result = CountryDatabase.Search();
        var searches = Panes(
            SearchButton<menuSelectMainSourceOfIncome>(
                CountryDatabase.ByIncome,
                "icon:factory",
                Texts._GAMETEXT11821,
                result
            ),
            SearchButton<menuSelectMostNeededResource>(
                CountryDatabase.ByResource,
                "icon:package-variant",
                Texts._GAMETEXT11822,
                result
            )
        );
        Control found =
            result.Countries.Count == 0
                ? Tab.EmptyPage(Texts._GAMETEXT11823, Texts._GAMETEXT11824)
                : ResultCard(result);
        return Screen(
            Tab.Title,
            Tab.Around(
                Column(searches, found.Grow()).Gap(12),
                panel => Go(panel, afresh: true, beside: Tab.IsBeside(panel))
            ),
            Veiled(EmptyOffice()),
            Tab.Owner
        );
    }

    Button SearchButton<TMenu>(int mode, string icon, string caption, DatabaseResult result)
        where TMenu : Panel
    {
        // The mode alone does not light a button: while the trait is empty neither is selected,
        // and only the arrow stands beside the caption.
        var inForce = Qv.selectedDatabase == mode && result.Trait != "";
        var chosen = Row(inForce ? Strong(result.Trait).Colored(Palette.Gold) : null, Icon("icon:menu-down", 28));
        return AreaButton(icon, caption, Choose, chosen).Selected(inForce).Grow();

        // Both values are set before the menu opens. Clearing the number keeps a choice made in
        // one mode from being carried into the other, where a 3 picked for income would stand as a
        // 3 for resources.
        void Choose()
        {
            (Qv.selectedDatabase, Qv.selectedDatabaseNumber) = (mode, 0);
            Open<TMenu>();
        }
    }

    /// <summary>
    /// Each column is at least 220 wide, or 60 more than the longest word in a country's name: the
    /// flag takes 40 and the gap 12, which leaves 8 to spare. A word 180 wide gives columns of 240.
    /// </summary>
    static Box ResultCard(DatabaseResult result) =>
        Card(
            Row(
                    Heading(Texts._GAMETEXT11825).Grow(),
                    FactRow(Texts._GAMETEXT11826, Amount(result.Countries.Count)),
                    FactRow(Texts._GAMETEXT11827, Amount(result.totalCivilians))
                )
                .Gap(40),
            Divider(),
            Scroll(
                    Grid(
                        Math.Max(220, 60 + LongestCountryWord()),
                        5,
                        Alphabet
                            .Countries(result.Countries)
                            .Select(country =>
                                Row(Flag(country, 40), Body(Map.CountryText(country))).Gap(12).AtLeast(height: 44)
                            )
                    )
                )
                .Grow()
        );
}
