/*
 * Shows the credited works beside a card of facts about the game and the computer. OnShow gathers
 * those facts into device, and Build only lays them out next to Credits, so they are as old as the
 * last showing.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Orvanta.Screens;

/// <summary>Whose work the game stands on, and a few facts about this computer.</summary>
public sealed class showGameCreditScreen : Panel
{
    /// <summary>
    /// A property, so the headings and names are looked up in Texts at each Build and not once for
    /// the class. Each Fact pairs a work with its licence.
    /// </summary>
    static (string Icon, string Heading, Fact[] Works)[] Credits =>
        [
            (
                "icon:palette",
                Texts._GAMETEXT11612,
                [
                    new("Noto Sans", "SIL Open Font License 1.1"),
                    new("flag-icons", "MIT"),
                    new("Material Design Icons", "Apache 2.0"),
                    new(Texts._GAMETEXT11615, Texts._GAMETEXT11616),
                    new("Unicode CLDR", "Unicode License v3"),
                ]
            ),
            (
                "icon:music",
                Texts._GAMETEXT11613,
                [new(Texts._GAMETEXT11617, "MIT"), new(Texts._GAMETEXT11618, Texts._GAMETEXT11619)]
            ),
            (
                "icon:code-braces",
                Texts._GAMETEXT11614,
                [
                    new(".NET", "MIT"),
                    new("SDL 3, SDL3-CS", "zlib, MIT"),
                    new("Skia, SkiaSharp", "BSD 3-Clause, MIT"),
                    new("HarfBuzz, HarfBuzzSharp", "MIT"),
                    new("RichTextKit", "Apache 2.0"),
                    new("Svg.Skia, SVG.NET, ExCSS", "MIT, MS-PL"),
                    new("NVorbis, NLayer", "MIT"),
                ]
            ),
        ];

    /// <summary>
    /// Starts empty and not null, so that Facts gets an array even before OnShow has run.
    /// </summary>
    Fact[] device = [];

    protected override int? Music => ScreenMusic.Credits;

    public override void goBack() => Open<showGameStartScreen>();

    protected override void OnShow()
    {
        var (window, display) = (Stage.Scene.PixelSize, Stage.Platform.Display);
        // The formats round: 110.26 dots per inch reads 110.3, 96 reads 96 without a decimal, and
        // 59.94 Hz reads 60. GetIsNetworkAvailable tells only that some network connection is up,
        // not that the internet can be reached.
        device =
        [
            new(Texts._GAMETEXT11621, Constants.GameVersionNum),
            new(Texts._GAMETEXT11622, RuntimeInformation.OSDescription),
            new(Texts._GAMETEXT11623, $"{window.Width} × {window.Height}"),
            new(Texts._GAMETEXT11624, $"{display.DotsPerInch:0.#}"),
            new(Texts._GAMETEXT11625, $"{display.Width} × {display.Height} @ {display.Hertz:0} Hz"),
            new(
                Texts._GAMETEXT11626,
                NetworkInterface.GetIsNetworkAvailable() ? Texts._GAMETEXT11627 : Texts._GAMETEXT11628
            ),
        ];
    }

    protected override Control Build()
    {
        var about = Card(
            Icon("Images/logo", 96).At(Align.Center),
            new Label("Orvanta", 40, bold: true).Aligned(Align.Center),
            Prose(Texts._GAMETEXT11620).Colored(Palette.Muted).Aligned(Align.Center),
            Divider(),
            Facts(device)
        );
        var works = Column(
            Credits.Select(group =>
                Card(Row(Icon(group.Icon), Heading(group.Heading).Grow()), Facts(group.Works).Gap(4))
            )
        );
        // The two columns share the width as 2 to 3, so at the limit of 1200 they get about 480
        // and 720, less the gap.
        return Screen(Texts._GAMETEXT10014, Scroll(Panes(about.Grow(2), works.Gap(12).Grow(3)).AtMost(1200)));
    }
}
