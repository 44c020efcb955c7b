/*
 * Shows a picture, the facts and a description of the country in Qv.CountryStay, and goes back to
 * the travel screen.
 */
namespace Orvanta.Screens;

/// <summary>A short portrait of the country where the diplomat is staying.</summary>
public sealed class popupCultureView : Panel
{
    protected override int? Music => ScreenMusic.LearningCulture;

    public override void goBack() => ReturnTo<showGameTravel>();

    protected override Control Build()
    {
        // The travel data is fetched before CountryStay is read, so that picture, facts and text
        // describe the country of the player's current stay.
        Qv.getTravelData(Qv.PlayerID);
        var country = Qv.CountryStay;
        var facts = Inset(CountryLabel(country), CountryFacts(country));
        return Dialog(
                Texts._GAMETEXT11828.Fill(("countryName", Map.CountryText(country))),
                Column(
                        Row(Icon(LearningCultures.cultureImage(country), 168), facts.Grow()).Gap(24),
                        Prose(Map.CountryDescriptionText(country))
                    )
                    .Gap(20)
            )
            .Sized(720);
    }
}
