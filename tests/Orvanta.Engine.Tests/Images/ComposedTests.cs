using SkiaSharp;
using Svg.Skia;

namespace Orvanta.Engine.Tests;

public sealed class ComposedTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // A room of grey with a place for the head's hair behind, then a body of blue over it, then the neck's and the face's places.
    const string Room = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
        <defs>
        </defs>
        <path fill="#808080" d="M0 0h40v40h-40z"/>
        <g id="host-behind" transform="matrix(2 0 0 2 20 20) translate(-50 -50)"/>
        <path fill="#0000ff" d="M16 16h8v24h-8z"/>
        <g id="host-neck" transform="matrix(2 0 0 2 20 20) translate(-50 -50)"/>
        <g id="host-front" transform="matrix(2 0 0 2 20 20) translate(-50 -50)"/>
        </svg>
        """;

    // Hair of red, wider than the body, in a clip of its own; a neck of yellow; a face of green through a gradient of its own.
    const string Head = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
        <defs>
        <linearGradient id="h0"><stop offset="0" stop-color="#00ff00"/><stop offset="1" stop-color="#00ff00"/></linearGradient>
        <clipPath id="h1"><path d="M0 0h100v100h-100z"/></clipPath>
        </defs>
        <g id="behind">
        <g clip-path="url(#h1)">
        <path fill="#ff0000" d="M44 44h12v12h-12z"/>
        </g>
        </g>
        <g id="neck">
        <path fill="#ffff00" d="M49 51h2v3h-2z"/>
        </g>
        <g id="front">
        <path fill="url(#h0)" d="M48 46h4v3h-4z"/>
        </g>
        </svg>
        """;

    [Fact]
    public void A_head_is_set_into_its_places_in_the_scene_the_hair_behind_the_body_and_the_neck_and_face_before_it()
    {
        var (room, head) = (Path.Combine(folder, "room.svg"), Path.Combine(folder, "head.svg"));
        File.WriteAllText(room, Room);
        File.WriteAllText(head, Head);

        using var svg = new SKSvg();
        using var stream = Composed.Open(Composed.Of(room, head));
        using var bitmap = new SKBitmap(40, 40);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawPicture(svg.Load(stream));

        Assert.Equal(SKColors.Red, bitmap.GetPixel(10, 10));
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(20, 32));
        Assert.Equal(SKColors.Yellow, bitmap.GetPixel(20, 24));
        Assert.Equal(SKColors.Lime, bitmap.GetPixel(20, 15));
        Assert.Equal(new SKColor(0x80, 0x80, 0x80), bitmap.GetPixel(2, 2));
    }

    // A guest in a blue coat, and the host in the same coat with a magenta tie, a collar of the suit and trousers, and a
    // medal in the blue of the coat.
    const string Hosted = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
        <defs>
        <linearGradient id="d0"><stop offset="0" stop-color="#0000ff"/><stop offset="1" stop-color="#0000ff"/></linearGradient>
        </defs>
        <path fill="#808080" d="M0 0h40v40h-40z"/>
        <path fill="url(#d0)" d="M0 0h8v8h-8z"/>
        <g data-shades="#0000ff #ff00ff #ffff00">
        <path fill="url(#d0)" d="M16 0h8v40h-8z"/>
        <path fill="#ffff00" d="M16 36h8v4h-8z"/>
        <g id="attire-suit">
        <path fill="#ff00ff" d="M18 2h4v4h-4z"/>
        </g><!--attire-->
        <g id="attire-trousers">
        <path fill="#ffffff" d="M18 30h4v4h-4z"/>
        </g><!--attire-->
        <g id="ornament-medal">
        <path fill="#0000ff" d="M26 10h4v4h-4z"/>
        </g><!--ornament-->
        </g><!--dress-->
        </svg>
        """;

    // An ornament is the office's, and keeps its colours where the coat of the same blue is recoloured.
    [Theory]
    [InlineData("suit skirt")]
    [InlineData("trousers")]
    [InlineData("suit skirt medal")]
    public void A_host_is_dressed_in_the_clothes_and_skin_of_the_dress_and_the_head_and_wears_what_the_dress_does(
        string attire
    )
    {
        const string Skin = """<svg><defs></defs><g id="skin" data-shades="#00ff00"/></svg>""";
        var dress = $"""<svg><g id="dress" data-shades="#ff0000 #00ffff" data-attire="{attire}"/></svg>""";

        using var svg = new SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(Composed.Set(Hosted, Skin, dress)));
        using var bitmap = new SKBitmap(40, 40);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawPicture(svg.Load(stream));

        Assert.Equal(SKColors.Blue, bitmap.GetPixel(4, 4));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(20, 20));
        Assert.Equal(SKColors.Lime, bitmap.GetPixel(20, 38));
        var suit = attire.StartsWith("suit", StringComparison.Ordinal);
        Assert.Equal(suit ? SKColors.Cyan : SKColors.Red, bitmap.GetPixel(20, 4));
        Assert.Equal(suit ? SKColors.Red : SKColors.White, bitmap.GetPixel(20, 32));
        Assert.Equal(
            attire.EndsWith("medal", StringComparison.Ordinal) ? SKColors.Blue : new SKColor(0x80, 0x80, 0x80),
            bitmap.GetPixel(28, 12)
        );
    }
}
