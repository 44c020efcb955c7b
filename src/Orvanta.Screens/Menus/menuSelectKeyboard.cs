namespace Orvanta.Screens;

/// <summary>The keyboard help.</summary>
public sealed class menuSelectKeyboard : Panel
{
    public override void goBack() => ReturnTo<showGameSettings>();

    protected override Control Build()
    {
        var onOrOff = $"{Texts._GAMETEXT10031} / {Texts._GAMETEXT10032}";
        return Dialog(
            Texts._GAMETEXT10035,
            Column(
                    Keys(Texts._GAMETEXT10006, "Esc"),
                    Keys(Texts._GAMETEXT11907, "Tab"),
                    Keys(Texts._GAMETEXT10261, "Enter"),
                    Keys(Texts._GAMETEXT11415, "PgUp", "PgDn"),
                    Keys(Texts._GAMETEXT11416, "Home", "End"),
                    Keys(Texts._GAMETEXT11417, "1–4"),
                    Keys(Texts._GAMETEXT10297, "+", "−"),
                    Keys(Captioned(Texts._GAMETEXT10030, onOrOff), "S"),
                    Keys(Captioned(Texts._GAMETEXT10029, onOrOff), "A", "F1")
                )
                .Gap(12)
        );
    }

    static Row Keys(string meaning, params string[] keys) =>
        Row(
            Row(
                    keys.Select(key =>
                        Surface(Palette.Raised, Palette.Line, Strong(key).Aligned(Align.Center))
                            .Pad(12, 8)
                            .AtLeast(width: 44)
                    )
                )
                .Width(168),
            Body(meaning).Grow()
        );
}
