/*
 * Sets two cards side by side for the country in Qv.CountryStay: what the firm's influence there
 * allows, and the terms on which it can buy or sell investments. Neither card keeps figures of its
 * own; both read Qv and Travel whenever they are built. Buying and selling go through Trade, which
 * reloads the screen so that both cards show the result.
 */
namespace Orvanta.Screens;

/// <summary>The firm's standing in the stay country, and its investments in that country's main source of income.</summary>
public sealed class showGameTravelEmbassy : TravelPanel
{
    protected override int? Music => ScreenMusic.TravelEmbassy;

    protected override bool ShowsEvents => false;

    protected override Control Build() =>
        Screen(
            Texts._GAMETEXT10501,
            Panes(StandingCard().Grow(), InvestmentCard().Grow()).AtMost(1080).At(y: Align.End),
            Scenery("Images/backgrounds/background_embassy")
        );

    /// <summary>
    /// The bar shows the points held as a share of Constants.costCountryInfluence, the same number
    /// that the other card names as the price in points. The cast to float keeps the fraction: half
    /// the points give 0.5, where whole-number division would give 0. The locator at the foot
    /// borrows the World of the main map screen.
    /// </summary>
    Box StandingCard()
    {
        // One answer from Travel decides both the colour of the permission row and which note
        // stands under it, so the two cannot disagree.
        var (here, mayInvest) = (Qv.CountryStay, Travel.HasInfluenceToInvest);
        var influence = Qv.firmInfluenceOnCountryID[here];
        return Card(
            CountryHeading(here, Texts._GAMETEXT11789.Fill(("countryName", Map.CountryText(here)))),
            // The firm's standing in a country grows with what it holds there, not with its influence points, and the
            // caption says so, or "None" would read as a contradiction of the points under it.
            FactRow(
                Texts._GAMETEXT11747,
                Network.influenceOnACountryTypeText(Network.returnInfluenceOnACountryType(Travel.InvestmentsHere))
            ),
            Column(
                FactRow(Texts._GAMETEXT11791, Texts._GAMETEXT11993.Fill(("points", influence))),
                Bar((float)influence / Constants.costCountryInfluence)
            ),
            FactRow(
                Texts._GAMETEXT11793,
                Travel.countryMainSourceOfIncomePermissionsText(),
                mayInvest ? Palette.Good : Palette.Bad
            ),
            Note(mayInvest ? Texts._GAMETEXT11786 : Texts._GAMETEXT11942),
            new Locator(Stage.Get<showGameMainMap>().World, here).Grow()
        );
    }

    /// <summary>
    /// The note on money depends on Qv.Money alone, so it can appear even while influence is
    /// lacking too. Selling is offered only with at least one investment held.
    /// </summary>
    Box InvestmentCard()
    {
        var source = Travel.countryMainSourceOfIncome(Qv.CountryStay);
        var terms = Column(
            Illustrated(
                Travel.countryMainSourceOfIncomeImage(source),
                Column(Small(Texts._GAMETEXT10608), Heading(Travel.countryMainSourceOfIncomeText(source))).Gap(0),
                size: 96
            ),
            Inset(
                Strong(Texts._GAMETEXT11794),
                Body(
                    Texts._GAMETEXT11795.Fill(("numberOfTimes", Travel.InvestmentsHere))
                        + "\n"
                        + Texts._GAMETEXT11796.Fill(
                            ("investmentProfit", Dollars(Travel.ProfitValueHere)),
                            ("share", Percent(MonthEnd.PayoutPerHundred))
                        )
                )
            ),
            Inset(
                Strong(Texts._GAMETEXT11797),
                Body(
                    Texts._GAMETEXT11798.Fill(("investmentCost", Dollars(Travel.InvestmentPrice)))
                        + "\n"
                        + Texts._GAMETEXT11799.Fill(("numberOfPoints", Constants.costCountryInfluence))
                )
            ),
            Qv.Money < Travel.InvestmentPrice
                ? Note(Texts._GAMETEXT11868, "icon:alert-circle-outline", Palette.Bad)
                : null
        );
        // The tip gives one reason at a time, influence first: with too few points it names those,
        // even if money is short as well. With enough points it is empty when Travel.CanInvest
        // holds, and otherwise repeats the text of the money note. A new obstacle added to
        // CanInvest would therefore need a tip of its own, or it would be told as that one.
        return Card(
            Scroll(terms.Gap(12)).Grow(),
            Row(
                    Travel.InvestmentsHere > 0
                        ? Button(Texts._GAMETEXT11788, () => Trade(Travel.SellInvestment))
                        // Holds the place, or the focus would slip from Invest to Sell at the first purchase.
                        : new Box(),
                    Primary(Texts._GAMETEXT11787, () => Trade(Travel.Invest))
                        .Enabled(Travel.CanInvest)
                        .Tip(
                            !Travel.HasInfluenceToInvest ? Texts._GAMETEXT11942
                            : Travel.CanInvest ? null
                            : Texts._GAMETEXT11868
                        )
                )
                .Gap(12)
                .At(Align.End)
        );
    }

    /// <summary>
    /// The trade must come before the reload, or the cards would be rebuilt from the figures before
    /// it and go on showing the old count, points and buttons.
    /// </summary>
    void Trade(Action trade)
    {
        trade();
        Reload();
    }
}
