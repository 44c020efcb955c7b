namespace Orvanta.Screens;

/// <summary>What the world map and a country's page share: the ways to find a country, the news and the area buttons.</summary>
public abstract class MapPanel : HubPanel
{
    public override void goBack() => Open<showGameMainOffice>();

    /// <summary>Opens the search by name, in the mode that leads back to this panel.</summary>
    protected abstract void showSearchCountryName();

    /// <param name="title">The screen's own name.</param>
    /// <param name="body">Stands between the tools and the area buttons.</param>
    /// <param name="firstArea">Takes the place of the map's area button.</param>
    /// <param name="hint">A line beside the tools.</param>
    /// <param name="offer">What can be done here just now, beside the news.</param>
    protected Control MapScreen(
        string title,
        Control body,
        Button? firstArea = null,
        string? hint = null,
        Button? offer = null
    )
    {
        var tools = Row(
            Primary(Texts._GAMETEXT10375, searchCountryInList, "icon:format-list-bulleted").FocusFirst(),
            Button(Texts._GAMETEXT10369, showSearchCountryName, "icon:magnify").Spoken(Texts._GAMETEXT10377),
            Small(hint ?? "").Pad(8, 0).Grow(),
            offer?.AtLeast(height: 46),
            NewsButton().Pad(16, 4).AtLeast(height: 46)
        );
        return Screen(
            title,
            Column(tools.Gap(12), body.Grow(), Areas(firstArea)).Gap(12),
            subtitle: StatusHeader.FirmTitle
        );
    }

    protected void Search(int opener, int nameType)
    {
        (Qv.selectScreenForSearchCountry, Qv.setNameType, Qv.searchCountryName) = (opener, nameType, "");
        Open<popSetName>();
    }

    void searchCountryInList()
    {
        Qv.selectScreenForSearchCountry = CountrySearch.WholeList;
        Open<menuSelectCountry>();
    }
}
