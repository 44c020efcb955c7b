using System.Reflection;

namespace Orvanta.Core.Tests;

/// <summary>
/// A rule that chooses among several texts picks from a table of entries beside it. Each entry of every such table
/// must exist and be written in English, or the rule would show an empty line or another rule's words.
/// </summary>
public sealed class EntryTableTests
{
    [Fact]
    public void Every_entry_of_every_table_exists_and_is_written_in_English()
    {
        using var game = new TestGame();
        var english = Language.TableOf(InterfaceLanguage.Of(InterfaceLanguage.English));
        var tables = Tables().ToList();
        Assert.True(tables.Count > 30, $"Only {tables.Count} tables were found.");
        Assert.All(
            tables.SelectMany(table => table.Entries.Select(entry => (table.Name, Entry: entry))),
            row =>
            {
                Assert.True(Enum.IsDefined(row.Entry), $"{row.Name} holds {(int)row.Entry}, which is no entry.");
                Assert.True(english.Has(row.Entry), $"{row.Name} holds {row.Entry}, which is empty in English.");
            }
        );
    }

    // A table that ran on into the entries that follow it would share them with the next table, or say its neighbour's words.
    [Fact]
    public void No_entry_stands_in_two_places_of_the_tables()
    {
        var places = Tables()
            .SelectMany(table => table.Entries.Select(entry => (table.Name, Entry: entry)))
            .GroupBy(row => row.Entry)
            .Where(group => group.Count() > 1)
            .Select(group => $"{group.Key} in {string.Join(", ", group.Select(row => row.Name))}");
        Assert.Empty(places);
    }

    [Fact]
    public void A_choice_by_number_reads_the_entry_its_table_names()
    {
        using var game = new TestGame();
        Assert.Equal(Texts._GAMETEXT10794, Conferences.conferenceIntroductionText(25));
        Assert.Equal(Texts._GAMETEXT10770, Conferences.conferenceIntroductionText(26));
        Assert.Equal(Texts._GAMETEXT11987, LearningLanguages.languageLevelText(3, "x").Replace("x", "{languageName}"));
        Assert.Equal(Texts._GAMETEXT11385, Meetings.selectFromExitApproach(15, 3));
        // The numbers of the languages skip two, which a count along the list would not.
        Assert.Equal("Português (Portugal)", Texts[InterfaceLanguage.Of(40).Name]);
    }

    // Every static table of entries in the game, alone or within the rows of a table.
    static IEnumerable<(string Name, IEnumerable<Entry> Entries)> Tables()
    {
        const BindingFlags anyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var type in typeof(Entry).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        foreach (var field in type.GetFields(anyStatic).Where(field => field.FieldType.IsArray))
        {
            var name = $"{type.Name}.{field.Name}";
            if (field.GetValue(null) is not Array rows)
                continue;
            if (field.FieldType == typeof(Entry[]))
                yield return (name, rows.Cast<Entry>());
            else if (
                field.FieldType.GetElementType() is { IsValueType: true } row
                && row.FullName!.StartsWith("System.ValueTuple", StringComparison.Ordinal)
            )
                yield return (name, rows.Cast<object>().SelectMany(EntriesOf));
        }

        // A list of the game's own records whose rows name entries, as each language names its own name. A row may name
        // one entry twice, as a move's label that is also its speech's title.
        foreach (var type in typeof(Entry).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        foreach (var field in type.GetFields(anyStatic).Where(field => RecordsHeld(field.FieldType) is not null))
        {
            var entries = RecordsHeld(field.FieldType)!
                .GetProperties()
                .Where(property => property.PropertyType == typeof(Entry))
                .ToList();
            if (entries.Count > 0 && field.GetValue(null) is IEnumerable<object> rows)
                yield return (
                    $"{type.Name}.{field.Name.Replace("k__BackingField", "").Trim('<', '>')}",
                    rows.SelectMany(row => entries.Select(property => (Entry)property.GetValue(row)!).Distinct())
                );
        }

        static Type? RecordsHeld(Type list) =>
            list.IsGenericType
            && list.GetGenericTypeDefinition() == typeof(IReadOnlyList<>)
            && list.GetGenericArguments()[0] is { IsClass: true } row
            && row.Assembly == typeof(Entry).Assembly
                ? row
                : null;

        static IEnumerable<Entry> EntriesOf(object row) =>
            row.GetType()
                .GetFields()
                .Select(item => item.GetValue(row))
                .SelectMany(value =>
                    value switch
                    {
                        Entry entry => [entry],
                        Entry[] entries => entries,
                        _ => Array.Empty<Entry>(),
                    }
                );
    }
}
