/*
 * Lists the visas on offer for Qv.selectedCountryDestination and buys the marked one through
 * Travel.BuyVisa. A purchase leads back to the destination screen; a refusal shows a message that
 * leads there too.
 */
namespace Orvanta.Screens;

/// <summary>Sells the visas that the home country's relation with the destination allows.</summary>
public sealed class menuSelectVisa : ChoiceMenu
{
    static int Destination => Qv.selectedCountryDestination;

    protected override int? Music => ScreenMusic.SelectVisa;

    /// <summary>
    /// The country is named only for an id above 0; otherwise the plain title stands alone.
    /// </summary>
    protected override string MenuTitle =>
        Destination > 0 ? $"{Texts._GAMETEXT10603} · {Map.CountryText(Destination)}" : Texts._GAMETEXT10603;

    protected override string ConfirmText => Texts._GAMETEXT10602;

    /// <summary>
    /// The relation is looked up by country id at each reading, so the offer follows the current
    /// destination and relation.
    /// </summary>
    protected override IEnumerable<Choice> Choices =>
        Visa.OfferedAt(Qv.countryRelationsID[Destination])
            .Select(visa => new Choice(
                visa.Kind,
                Travel.selectedVisaShortText(visa.Kind),
                Travel.selectedVisaImage(visa.Kind),
                $"{Travel.DaysText(visa.Days)} · {Dollars(visa.Price)}"
            ));

    protected override ref int Marked => ref Qv.markedVisa;

    public override void selectedOption()
    {
        // The result of BuyVisa decides the way on: true goes straight back, false is reported as
        // a lack of money. Marked must be the kind of an existing visa, since the result of Find
        // is passed on without a null check.
        if (Travel.BuyVisa(Destination, Visa.Find(Marked)!))
            goBack();
        else
            ShowMessage(PlayerMessage.CannotAfford, MessageReturn.Destination);
    }

    public override void goBack() => ReturnTo<showGameTravelDestination>();

    protected override void OnShow() => Travel.Load();

    protected override Control Status(bool overDialog) => StatusHeader.Build(withClock: false);

    /// <summary>
    /// A relation may allow no visa at all. The choice list is then replaced by a dialog that says
    /// so, with nothing to mark or buy.
    /// </summary>
    protected override Control Build() =>
        Choices.Any()
            ? base.Build()
            : Dialog(MenuTitle, Illustrated("icon:passport-remove", Prose(Texts._GAMETEXT11939)));

    protected override Control Details(int optionNumber) =>
        Column(
                Illustrated(
                    Travel.selectedVisaImage(optionNumber),
                    Title(Travel.selectedVisaShortText(optionNumber)),
                    size: 128
                ),
                Facts(
                    Travel.visaTextInformationLong(
                        optionNumber,
                        Qv.countryRelationsID[Destination],
                        Qv.countryVisaID[Destination]
                    )
                ),
                Note(Texts._GAMETEXT10654)
            )
            .Gap(20);
}
