namespace Orvanta.Screens;

/// <summary>The tutorial videos that have an address. Choosing one opens it in the browser and leaves the menu on show.</summary>
public sealed class menuSelectTutorial : PickMenu
{
    static readonly Entry[] Subjects =
    [
        _GAMETEXT11815,
        _GAMETEXT11817,
        _GAMETEXT10558,
        _GAMETEXT10299,
        _GAMETEXT10505,
        _GAMETEXT10506,
        _GAMETEXT10447,
        _GAMETEXT10293,
        _GAMETEXT10499,
        _GAMETEXT11818,
    ];

    protected override string MenuTitle => Texts._GAMETEXT11816;

    protected override int Columns => 2;

    protected override IEnumerable<Choice> Choices =>
        Subjects
            .Select((subject, index) => new Choice(index + 1, Texts[subject], "icon:play-circle-outline"))
            .Where(choice => Settings.Tutorials.ContainsKey($"{choice.Number}"));

    public override void selectedOption(int optionNumber) => Stage.OpenLink(Settings.Tutorials[$"{optionNumber}"]);

    public override void goBack() => Open<showGameStartScreen>();
}
