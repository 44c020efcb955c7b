using System.Text;

namespace Orvanta.Core;

public static class Placeholders
{
    /// <summary>
    /// Fills <c>{name}</c> placeholders in one pass, so a value that itself holds braces stays as it was typed.
    /// A placeholder without a value is left standing, where the gallery will find it.
    /// </summary>
    /// <example><c>Texts._GAMETEXT11611.Fill(("firmName", Qv.FirmName), ("money", amount))</c></example>
    public static string Fill(this string template, params ReadOnlySpan<(string Name, object? Value)> values)
    {
        var text = new StringBuilder();
        var rest = template.AsSpan();
        while (rest.IndexOf('}') is >= 0 and var close)
        {
            var open = rest[..close].LastIndexOf('{');
            var found = open < 0 ? -1 : IndexOf(values, rest[(open + 1)..close]);
            if (found < 0)
                text.Append(rest[..(close + 1)]);
            else
                text.Append(rest[..open]).Append(values[found].Value);
            rest = rest[(close + 1)..];
        }
        return text.Append(rest).ToString();
    }

    static int IndexOf(ReadOnlySpan<(string Name, object? Value)> values, ReadOnlySpan<char> name)
    {
        for (var i = 0; i < values.Length; i++)
            if (name.SequenceEqual(values[i].Name))
                return i;
        return -1;
    }
}
