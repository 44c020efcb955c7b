/*
 * Shows a grid of countries whose contents and effect both depend on
 * Qv.selectScreenForSearchCountry. Build reads Listed once and hands each button to selectCountry,
 * which stores the choice in the Qv field for that mode and moves to the matching screen. That
 * mode must therefore be set before the panel is built and stay unchanged until a choice or
 * goBack.
 */
namespace Orvanta.Screens;

/// <summary>A list of countries: the hits of a search, the places to travel to, or all of them.</summary>
public sealed class menuSelectCountry : Panel
{
    ScrollView? list;

    /// <summary>
    /// FromCallList falls to the last arm with the map searches. Distinct is needed there because
    /// several hits can carry the same country id.
    /// </summary>
    static IEnumerable<int> Listed =>
        Qv.selectScreenForSearchCountry switch
        {
            CountrySearch.WholeList => CountryData.All.Select(country => country.Id),
            CountrySearch.Destination => CountryData
                .All.Select(country => country.Id)
                .Where(country => country != Qv.CountryStay),
            _ => Db.getCountriesFoundData(Language.GlobalLanguageVariable, Qv.searchCountryName)
                .Select(hit => hit.countryID)
                .Distinct(),
        };

    public override void goBack()
    {
        // Leaving in call list mode still counts as a choice: CountryId.None goes through
        // selectCountry, which sets the country filter and opens the list.
        if (Qv.selectScreenForSearchCountry == CountrySearch.Destination)
            ReturnTo<showGameTravelDestination>();
        else if (Qv.selectScreenForSearchCountry == CountrySearch.FromCallList)
            selectCountry(CountryId.None);
        else
            ReturnTo<showGameMainMap>();
    }

    public void selectCountry(int selectedCountryID)
    {
        switch (Qv.selectScreenForSearchCountry)
        {
            case CountrySearch.Destination:
                Qv.selectedCountryDestination = selectedCountryID;
                ReturnTo<showGameTravelDestination>();
                break;
            case CountrySearch.FromCallList:
                (Qv.networkFilter, Qv.selectedCountryCall) = (NetworkFilter.ByCountry, selectedCountryID);
                Open<showGameMakeACall>();
                break;
            default:
                Qv.viewCountryID = selectedCountryID;
                Open<showGameMainMapCountry>();
                break;
        }
    }

    protected override Control Build()
    {
        var countries = Listed.ToList();
        list = Scroll(CountryGrid(countries, selectCountry));
        // The jump button needs more than 40 countries: 40 give none, 41 give one.
        var jump =
            countries.Count > 40
                ? IconButton("icon:arrow-expand-vertical", Texts._GAMETEXT11830, fastScrollUpDown)
                    .With(button => button.SpokenOnFocus = true)
                : null;
        return Frame(Texts._GAMETEXT10375, list, [jump]).Sized(1120);
    }

    // The focus goes with the view, to the first or the last country, which the reader then says.
    void fastScrollUpDown()
    {
        if (list is null)
            return;
        var countries = list.Flatten().OfType<Button>().ToList();
        // IsAtEnd is read for the target and again for the offset before the view moves, so both
        // point to the same end.
        var target = list.IsAtEnd ? countries.FirstOrDefault() : countries.LastOrDefault();
        list.ScrollTo(list.IsAtEnd ? 0 : float.MaxValue);
        if (target is not null)
            Stage.Scene.Focus.Jump(target);
    }
}
