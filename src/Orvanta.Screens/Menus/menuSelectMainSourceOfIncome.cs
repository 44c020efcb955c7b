/*
 * Lists the main sources of income by number, from 1 up to and including Travel.IncomeSourceCount,
 * each with its text and image, in two columns.
 */
namespace Orvanta.Screens;

public sealed class menuSelectMainSourceOfIncome : DatabaseMenu
{
    protected override string MenuTitle => Texts._GAMETEXT10608;

    protected override int Columns => 2;

    protected override IEnumerable<Choice> Choices =>
        Enumerable
            .Range(1, Travel.IncomeSourceCount)
            .Select(source => new Choice(
                source,
                Travel.countryMainSourceOfIncomeText(source),
                Travel.countryMainSourceOfIncomeImage(source)
            ));
}
