namespace Orvanta.Core;

/// <summary>Names for the people a diplomat meets. One list serves every country, gender and language.</summary>
public static class RandomName
{
    static readonly List<string> Names = EmbeddedTable.Read("given-names.txt").ConvertAll(row => row[0]);

    public static string RandomNameSelect() => Names[Functions.generateNum(Names.Count - 1, 0)];

    public static string GetPersonName() => RandomNameSelect() + " " + RandomNameSelect();
}
