namespace Orvanta.Screens;

public sealed class menuSelectLanguage : PickMenu
{
    /// <summary>The numbers of the languages on offer, in the order of the menu.</summary>
    public static readonly IReadOnlyList<int> Offered =
    [
        1,
        11,
        10,
        4,
        14,
        5,
        2,
        8,
        12,
        6,
        15,
        7,
        20,
        19,
        9,
        28,
        21,
        30,
        27,
        26,
        13,
        33,
        34,
        35,
        36,
        42,
        3,
        18,
        25,
        41,
    ];

    protected override string MenuTitle => Texts._GAMETEXT10005;

    protected override IEnumerable<Choice> Choices =>
        Offered.Select(number => new Choice(number, Texts[InterfaceLanguage.Of(number).Name]));

    protected override int Current => Language.GlobalLanguageVariable;

    protected override int Columns => 5;

    public override void selectedOption(int optionNumber)
    {
        Language.Instance.SetLangugae(optionNumber);
        goBack();
    }

    public override void goBack() => Open<showGameStartScreen>(keepSound: true);

    bool hinted;

    // The very first screen tells once, aloud, how to switch the reader on, for a player who cannot see it.
    protected override void OnShow()
    {
        base.OnShow();
        if (!hinted && SaveManager.PlayerSettings.login < 3)
            Stage.Reader.Hint(Texts._GAMETEXT11964);
        hinted = true;
    }

    // The first thing a new player meets, so the reader must be within reach of it: A is the switch here, not a letter
    // to jump to.
    protected internal override bool SwitchesReader => true;
}
