namespace Orvanta.Screens;

/// <summary>The choice of the home country.</summary>
public sealed class showGameSelectFlags : Panel
{
    protected override int? Music => ScreenMusic.SelectFlags;

    public override void goBack() => ReturnTo<showGameStartNewSinglePlayer>();

    public void flagSelection(int flagNumber)
    {
        Qv.PlayerCountry = flagNumber;
        goBack();
    }

    protected override Control Build()
    {
        var alphabet = StringComparer.Create(
            System.Globalization.CultureInfo.GetCultureInfo(Language.Instance.Chosen.Code),
            ignoreCase: true
        );
        var countries = CountryData.All.Select(country => country.Id).OrderBy(Map.CountryText, alphabet);
        return Screen(Texts._GAMETEXT10256, Scroll(Grid(236, 6, countries.Select(CountryButton))));
    }

    Button CountryButton(int country) =>
        Option(Row(Flag(country, 48), Body(Map.CountryText(country)).Grow()).Gap(12), () => flagSelection(country))
            .Selected(country == Qv.PlayerCountry)
            .With(button => button.FocusRank = button.IsSelected ? 2 : 0);
}
