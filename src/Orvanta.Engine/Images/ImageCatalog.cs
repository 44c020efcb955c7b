using System.Collections.Concurrent;

namespace Orvanta.Engine;

/// <summary>
/// Finds the image behind a resource path: the SVG file of that path if there is one, or else what a line of
/// Images/Catalog gives for it. A line reads <c>path = target</c>, and the target is an icon (<c>icon:</c> and its name),
/// a flag (<c>flag:</c> and its code), a letter (<c>letter:Ж</c>) or another path. <c>frame + inset</c> sets one
/// target in the middle of another, and <c>scene with head</c> a scene with a head set into the place it leaves for one,
/// <c>scene with head in dress</c> with its host in a portrait's dress too. A target can also be asked for directly.
/// </summary>
public sealed class ImageCatalog
{
    // The lines are read the first time a path is not a picture of its own, which the start screen never asks for:
    // the portraits alone have thousands of lines, and reading them would hold up the first frame.
    readonly Lazy<Lines> lines = new(Read);
    readonly ConcurrentDictionary<string, IImage?> found = [];

    ImageCatalog() { }

    public static ImageCatalog Shipped { get; } = new();

    /// <summary>The paths that the catalog files list.</summary>
    public IEnumerable<string> Listed => lines.Value.Targets.Keys;

    /// <summary>What a line of the catalog gives for a path, if one does.</summary>
    public string? TargetOf(string path) => lines.Value.Targets.GetValueOrDefault(path);

    /// <summary>The paths that have more than one line.</summary>
    public IReadOnlyList<string> Repeated => lines.Value.Repeated;

    sealed record Lines(Dictionary<string, string> Targets, List<string> Repeated);

    static Lines Read()
    {
        var read = new Lines([], []);
        foreach (
            var line in Directory
                .GetFiles(Resources.PathOf("Images/Catalog"), "*.txt")
                .Order(StringComparer.Ordinal)
                .SelectMany(File.ReadLines)
        )
            if (
                !line.StartsWith('#')
                && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var path, var target]
                && !read.Targets.TryAdd(path, target)
            )
                read.Repeated.Add(path);
        return read;
    }

    /// <summary>
    /// The image behind a path, on any thread. Two threads that ask for a new path at once may both resolve it, and the
    /// first to finish gives the image that every thread draws from then on.
    /// </summary>
    public IImage? Find(string path) =>
        found.TryGetValue(path, out var image) ? image : found.GetOrAdd(path, Resolve(path));

    IImage? Resolve(string path) =>
        path.Split(':', 2) switch
        {
            _ when path.Split(" + ") is [var outer, var inner] => Find(outer) is { } frame && Find(inner) is { } inset
                ? new FramedImage(frame, inset)
                : null,
            _ when path.Split(" with ") is [var scene, var head] => SvgFile(scene) is { } room
            && SvgFile(head.Split(" in ")[0]) is { } face
                ? head.Split(" in ") switch
                {
                    [_] => new SvgImage(Composed.Of(room, face), isDrawing: true),
                    [_, var dress] when SvgFile(dress) is { } worn => new SvgImage(
                        Composed.Of(room, face, worn),
                        isDrawing: true
                    ),
                    _ => null,
                }
                : null,
            ["icon", var name] => SvgFile("Icons/" + name) is { } file ? new IconImage(file) : null,
            ["flag", var code] => SvgFile("Flags/" + code) is { } file ? new SvgImage(file, isDrawing: false) : null,
            ["letter", var letter] => new LetterImage(letter),
            _ when SvgFile(path) is { } file => new SvgImage(file, isDrawing: true),
            _ => lines.Value.Targets.TryGetValue(path, out var target) ? Find(target) : null,
        };

    static string? SvgFile(string path) =>
        Resources.PathOf(path + ".svg") is var file && File.Exists(file) ? file : null;
}
