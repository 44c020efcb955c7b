using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Orvanta.Screens;

/// <summary>Whose work the game stands on, and a few facts about this computer. It is in English in every language.</summary>
public sealed class showGameCreditScreen : Panel
{
    static readonly (string Icon, string Heading, Fact[] Works)[] Credits =
    [
        (
            "icon:palette",
            "Fonts, flags, icons and map",
            [
                new("Noto Sans", "SIL Open Font License 1.1"),
                new("flag-icons", "MIT"),
                new("Material Design Icons", "Apache 2.0"),
                new("Natural Earth, through world-atlas", "Public domain, ISC"),
                new("Unicode CLDR", "Unicode License v3"),
            ]
        ),
        (
            "icon:music",
            "Sound & Music Credit",
            [
                new("Composed for Orvanta, played on the Fluid R3 instruments", "MIT"),
                new("Language samples spoken by eSpeak NG", "GPL 3.0 (the tool)"),
            ]
        ),
        (
            "icon:code-braces",
            "Libraries",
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

    Fact[] device = [];

    protected override int? Music => ScreenMusic.Credits;

    public override void goBack() => Open<showGameStartScreen>();

    protected override void OnShow()
    {
        var (window, display) = (Stage.Scene.PixelSize, Stage.Platform.Display);
        device =
        [
            new("Game version", Constants.GameVersionNum),
            new("Operating System", RuntimeInformation.OSDescription),
            new("Screen Metrics", $"{window.Width} × {window.Height}"),
            new("Screen Density", $"{display.DotsPerInch:0.#}"),
            new("Screen Size", $"{display.Width} × {display.Height} @ {display.Hertz:0} Hz"),
            new("Network Connectivity", NetworkInterface.GetIsNetworkAvailable() ? "Reachable" : "Not reachable"),
        ];
    }

    protected override Control Build()
    {
        var about = Card(
            Icon("Images/logo", 96).At(Align.Center),
            new Label("Orvanta", 40, bold: true).Aligned(Align.Center),
            Prose("Every conference, call and negotiation is written as you play it.")
                .Colored(Palette.Muted)
                .Aligned(Align.Center),
            Divider(),
            Facts(device)
        );
        var works = Column(
            Credits.Select(group =>
                Card(Row(Icon(group.Icon), Heading(group.Heading).Grow()), Facts(group.Works).Gap(4))
            )
        );
        return Screen("Credits", Scroll(Panes(about.Grow(2), works.Gap(12).Grow(3)).AtMost(1200)));
    }
}
