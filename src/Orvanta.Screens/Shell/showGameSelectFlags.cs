/*
 * Shows the countries in a grid and stores the one picked in Qv.PlayerCountry before returning to
 * the new career's choices; going back without a pick leaves that value as it was.
 */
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

    protected override Control Build() =>
        Screen(
            Texts._GAMETEXT10256,
            Scroll(CountryGrid(CountryData.All.Select(country => country.Id), flagSelection, Qv.PlayerCountry))
        );
}
