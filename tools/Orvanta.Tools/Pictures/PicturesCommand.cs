/*
 * Draws the whole set of artworks to SVG files, and contact sheets of them on request. Create
 * wires the command line to Draw, which renders each picture once, puts the page through the
 * checks, writes it, and then writes the catalogue of faces. WriteSheet reads the SVG files back
 * from disk, so it can only run after that loop.
 */
using SkiaSharp;
using Svg.Skia;
using static Orvanta.Tools.Palette;

namespace Orvanta.Tools;

/// <summary>Draws the game's illustrations into assets/Images.</summary>
internal sealed class PicturesCommand : IToolCommand
{
    private const int SheetWidth = 2000;
    private const int Gutter = 6;

    public Command Create()
    {
        var sheet = new Option<DirectoryInfo>("--sheet")
        {
            Description = "Also write a contact sheet of each folder here.",
        };
        var command = new Command("pictures", "Draws the scenes, portraits and tiles as SVG files.") { sheet };
        command.SetAction(result => Draw(result.GetValue(sheet)));
        return command;
    }

    private static void Draw(DirectoryInfo? sheets)
    {
        var pictures = Artwork.All.ToList();
        foreach (var picture in pictures)
        {
            var page = picture.Page();
            // The checks run in turn and the first finding ends the command before this picture is
            // written; those before it in the list are already on disk, and the catalogue and
            // sheets are not reached.
            if (
                (
                    ClearOfTheCards.Finding(picture, page)
                    ?? NobodySmilesInDangerCheck.Finding(picture, page)
                    ?? OneDiplomatCheck.Finding(picture, page)
                    ?? HostsDressedCheck.Finding(picture, page)
                ) is
                { } wrong
            )
                throw new InvalidOperationException(wrong);
            Directory.CreateDirectory(Path.GetDirectoryName(picture.File)!);
            File.WriteAllText(picture.File, page.ToString());
        }
        File.WriteAllLines(
            Repository.PathOf("assets/Images/Catalog/faces.txt"),
            ["# A portrait is its office's dress with the sitter's head set into it.", .. Portraits.CatalogLines]
        );
        if (sheets is not null)
        {
            sheets.Create();
            // Width is part of the key because WriteSheet takes its columns and cell size from the
            // first picture of a family.
            foreach (var family in pictures.GroupBy(picture => $"{Folder(picture.Path)}-{picture.Width}"))
                WriteSheet([.. family], Path.Combine(sheets.FullName, $"{family.Key}.png"));
        }
        var largest = pictures.MaxBy(picture => new FileInfo(picture.File).Length)!;
        Console.WriteLine(
            $"{pictures.Count} pictures; the largest is {largest.Path}, {new FileInfo(largest.File).Length / 1024} KB."
        );
    }

    private static string Folder(string path) =>
        path.Contains('/') ? path[..path.LastIndexOf('/')].Replace('/', '-') : path;

    private static void WriteSheet(Artwork[] family, string file)
    {
        var columns = family[0].Width == Artwork.SceneWidth ? (family.Length > 6 ? 4 : 2) : 8;
        var width = SheetWidth / columns;
        // Multiplying before dividing keeps the proportions in whole numbers: 500 * 1000 / 1600
        // gives 312, where 1000 / 1600 alone would give 0.
        var height = width * family[0].Height / family[0].Width;
        // The row count is rounded up: 17 pictures in 4 columns need (17 + 3) / 4 = 5 rows.
        using var surface = SKSurface.Create(
            new SKImageInfo(SheetWidth, height * ((family.Length + columns - 1) / columns))
        );
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor((uint)Ink.Rgb).WithAlpha(255));
        foreach (var (i, picture) in family.Index())
        {
            using var svg = new SKSvg();
            canvas.Save();
            canvas.Translate(i % columns * width, i / columns * height);
            // The cast keeps the fraction: a cell of 500 less the gutter, over 1600, is .30875,
            // not 0.
            canvas.Scale((width - Gutter) / (float)picture.Width);
            // Set after the scale, so it is in the picture's own units, and it keeps shapes that
            // overrun the page out of the neighbouring cells.
            canvas.ClipRect(SKRect.Create(picture.Width, picture.Height));
            canvas.DrawPicture(svg.Load(picture.File));
            canvas.Restore();
        }
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
