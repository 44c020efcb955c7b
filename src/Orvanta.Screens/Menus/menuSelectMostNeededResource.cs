/*
 * Lists the most needed resources, numbered from 1 to Travel.ResourceCount, as text without images
 * in four columns.
 */
namespace Orvanta.Screens;

public sealed class menuSelectMostNeededResource : DatabaseMenu
{
    protected override string MenuTitle => Texts._GAMETEXT10609;

    protected override int Columns => 4;

    protected override IEnumerable<Choice> Choices =>
        Enumerable
            .Range(1, Travel.ResourceCount)
            .Select(resource => new Choice(resource, Travel.countryMostNeededResourceText(resource)));
}
