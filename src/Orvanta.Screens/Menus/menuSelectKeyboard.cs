/*
 * Shows a fixed list of keys and what they do, and returns to the settings. Each row is made by
 * Keys from a meaning, an optional note and the key caps; nothing here binds a key, so a change of
 * binding has to be repeated in this list by hand.
 */
namespace Orvanta.Screens;

/// <summary>The keyboard help. A key that works on a few screens only says which.</summary>
public sealed class menuSelectKeyboard : Panel
{
    public override void goBack() => ReturnTo<showGameSettings>();

    protected override Control Build()
    {
        // Shared by the two switches below, S and A or F1, whose captions show both states and not
        // the current one.
        var onOrOff = $"{Texts._GAMETEXT10031} / {Texts._GAMETEXT10032}";
        return Dialog(
            Texts._GAMETEXT10035,
            Column(
                    Keys(Texts._GAMETEXT10006, null, Texts._GAMETEXT11763),
                    Keys(Texts._GAMETEXT11907, null, Texts._GAMETEXT11764, "← ↑ ↓ →"),
                    Keys(Texts._GAMETEXT10261, null, Texts._GAMETEXT11765, Texts._GAMETEXT11766),
                    Keys(Texts._GAMETEXT11415, null, Texts._GAMETEXT11767, Texts._GAMETEXT11768),
                    Keys(Texts._GAMETEXT11416, null, Texts._GAMETEXT11769, Texts._GAMETEXT11770),
                    Keys(Texts._GAMETEXT11417, null, "1–4"),
                    Keys(Texts._GAMETEXT10297, null, "+", "−"),
                    Keys(Texts._GAMETEXT11678, Texts._GAMETEXT11679, "P", Texts._GAMETEXT11680),
                    Keys(Captioned(Texts._GAMETEXT10030, onOrOff), Texts._GAMETEXT11771, "S"),
                    Keys(Captioned(Texts._GAMETEXT10029, onOrOff), Texts._GAMETEXT11772, "A", "F1"),
                    Keys(Texts._GAMETEXT11452, Texts._GAMETEXT11453, "F2")
                )
                .Gap(12)
        );
    }

    /// <summary>
    /// The caps stand in a column of fixed width, so the meanings line up whether a row has one key
    /// or two. A cap is at least 44 wide, which keeps a single letter from shrinking its box. A
    /// null note leaves its line out.
    /// </summary>
    static Row Keys(string meaning, string? where, params string[] keys) =>
        Row(
                Flow(
                        keys.Select(key =>
                            Surface(Palette.Raised, Palette.Line, Strong(key).Aligned(Align.Center))
                                .Pad(12, 8)
                                .AtLeast(width: 44)
                        )
                    )
                    .Width(208),
                Column(Body(meaning), where is null ? null : Muted(where)).Gap(0).At(y: Align.Center).Grow()
            )
            .Gap(16);
}
