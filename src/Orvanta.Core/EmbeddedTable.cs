using System.Globalization;
using System.Reflection;

namespace Orvanta.Core;

/// <summary>Reads the fixed tables that are compiled in from the Data folders.</summary>
public static class EmbeddedTable
{
    /// <summary>The rows of a table, without blank lines and # comments, cells trimmed.</summary>
    /// <param name="fileName">Its bare file name, such as "relations.txt".</param>
    /// <param name="separator">What stands between two cells. A blank means any run of blanks and tabs.</param>
    /// <param name="owner">The assembly that embeds it, if not this one.</param>
    public static List<string[]> Read(string fileName, char separator = '|', Assembly? owner = null)
    {
        using var reader = new StreamReader(
            (owner ?? typeof(EmbeddedTable).Assembly).GetManifestResourceStream(fileName)
                ?? throw new FileNotFoundException("No such table is embedded.", fileName)
        );
        var rows = new List<string[]>();
        while (reader.ReadLine() is { } line)
        {
            if (line.AsSpan().TrimStart() is [] or ['#', ..])
                continue;
            rows.Add(
                separator == ' '
                    ? line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
                    : line.Split(separator, StringSplitOptions.TrimEntries)
            );
        }
        return rows;
    }

    /// <summary>A cell as a whole number, whatever the player's culture.</summary>
    public static int Int(this string[] row, int column) => int.Parse(row[column], CultureInfo.InvariantCulture);
}
