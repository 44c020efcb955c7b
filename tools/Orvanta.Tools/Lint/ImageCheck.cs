using System.Reflection;
using System.Text.RegularExpressions;

namespace Orvanta.Tools;

/// <summary>Every image path that the game can ask for resolves: those it names, and those its image getters can give.</summary>
public sealed partial class ImageCheck : ILintCheck
{
    // Every id of every catalog, a few beyond, and the neutral country.
    static readonly int[] Ids = [.. Enumerable.Range(0, 201), CountryId.Neutral];

    // A literal that ends in a separator, or that a number or a name is added to, is only the beginning of a path.
    [GeneratedRegex("""(?<!\$|Numbered\()"(Images/[\w/-]*[A-Za-z0-9])"(?!\s*\+)""")]
    private static partial Regex WholePath { get; }

    public IEnumerable<string> Findings()
    {
        var catalog = ImageCatalog.Shipped;
        var paths = NamedInSource().Concat(GivenByGetters()).Concat(catalog.Listed).Distinct().ToList();
        Console.WriteLine($"images: {paths.Count} paths");
        return paths
            .Where(path => catalog.Find(path) is null)
            .Select(path => $"no image for {path}")
            .Concat(catalog.Repeated.Select(path => $"more than one catalog line for {path}"))
            .Concat(
                catalog
                    .Listed.Where(path => File.Exists(Resources.PathOf(path + ".svg")))
                    .Select(path => $"both a drawing and a catalog line for {path}")
            )
            .Concat(SharedIcons());
    }

    /// <summary>
    /// One icon stands for one thing: a knight for a difficulty and again for a skill reads as a link that is not
    /// there. Two paths that do mean the same thing say so, the second naming the first.
    /// </summary>
    public static IEnumerable<string> SharedIcons(IEnumerable<string>? lines = null) =>
        (lines ?? Directory.GetFiles(Resources.PathOf("Images/Catalog"), "*.txt").SelectMany(File.ReadLines))
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
            .Where(pair => pair is [_, var target] && target.StartsWith("icon:", StringComparison.Ordinal))
            .GroupBy(pair => pair[1], pair => pair[0])
            .Where(group => group.Count() > 1)
            .Select(group => $"{group.Key} stands for {string.Join(" and ", group.Order(StringComparer.Ordinal))}");

    static IEnumerable<string> NamedInSource() =>
        new[] { "src/Orvanta.Core", "src/Orvanta.Screens" }
            .SelectMany(project => Directory.GetFiles(Repository.PathOf(project), "*.cs", SearchOption.AllDirectories))
            .SelectMany(file => WholePath.Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);

    static IEnumerable<string> GivenByGetters() =>
        typeof(Game)
            .Assembly.GetExportedTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => Regex.IsMatch(method.Name, "[Ii]mage|Background") && method.ReturnType == typeof(string))
            .Where(method => method.GetParameters() is [{ ParameterType: var only }] && only == typeof(int))
            .SelectMany(getter => Ids.Select(id => getter.Invoke(null, [id])))
            .OfType<string>()
            .Where(path => path.Length > 0);
}
