/*
 * Rewrites the fingerprint files that lint compares with the English, so that chosen translations
 * count as made from its present text. The arguments are all checked first, and a bad one ends the
 * command with code 2 before any file is written. Then each chosen language is handled alone: its
 * fingerprints are read, its entries are paired with the English ones, and the file is written
 * back whole. It takes the translator's word and does not compare the texts.
 */
using System.Xml.Linq;

namespace Orvanta.Tools;

/// <summary>
/// Marks entries as translated from today's English, once a translator has brought them up to date, so that lint no
/// longer names them.
/// </summary>
internal sealed class TranslatedCommand : IToolCommand
{
    public Command Create()
    {
        var entries = new Argument<string[]>("entries")
        {
            Description = "The entries brought up to date, by name or by number (11567 is _GAMETEXT11567).",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var languages = new Option<string[]>("--lang")
        {
            Description =
                "The codes of the languages whose entries were brought up to date; by default every language.",
            AllowMultipleArgumentsPerToken = true,
        };
        var all = new Option<bool>("--all")
        {
            Description =
                "Marks every translated entry of the languages, for a language translated whole from today's English.",
        };
        var command = new Command(
            "translated",
            "Records that entries were translated from the English as it now stands."
        )
        {
            entries,
            languages,
            all,
        };
        command.SetAction(given =>
        {
            // Numbers become full entry names here, so 11567 and _GAMETEXT11567 fall together in
            // the set as one entry.
            var named = (given.GetValue(entries) ?? []).Select(Name).ToHashSet(StringComparer.Ordinal);
            var codes = given.GetValue(languages) ?? [];
            var everything = given.GetValue(all);
            if (named.Count == 0 && !everything)
            {
                Console.Error.WriteLine("translated: name the entries, or give --all with --lang.");
                return 2;
            }
            // Without this check, --all alone would mark every language, since an empty code list
            // below means no restriction.
            if (everything && codes.Length == 0)
            {
                Console.Error.WriteLine("translated: --all marks whole languages, so it needs --lang.");
                return 2;
            }
            var english = Read(InterfaceLanguage.English);
            // Names are checked even beside --all, where they choose nothing further.
            var unknown = named.Except(english.Select(entry => entry.Name)).ToList();
            var strange = codes.Where(code => InterfaceLanguage.All.All(language => language.Code != code)).ToList();
            if (unknown.Count > 0 || strange.Count > 0)
            {
                Console.Error.WriteLine(
                    $"translated: no such entry or language: {string.Join(", ", unknown.Concat(strange))}"
                );
                return 2;
            }
            foreach (var language in InterfaceLanguage.All)
            {
                // English has no fingerprints, being the source, so it is passed over even when
                // its code is given.
                if (language.Number == InterfaceLanguage.English || codes.Length > 0 && !codes.Contains(language.Code))
                    continue;
                var prints = Fingerprints.Read(language);
                var own = Read(language.Number);
                var marked = 0;
                // Zip pairs by position, not by name, so a fingerprint is right only while both
                // files hold the same entries in the same order.
                foreach (var ((name, text), source) in own.Zip(english))
                    if (text.Length == 0 || source.Text.Length == 0)
                        prints.Remove(name);
                    else if (everything || named.Contains(name))
                    {
                        prints[name] = Fingerprints.Of(source.Text);
                        // Counts entries whose fingerprint was already current too.
                        marked++;
                    }
                // Only names still in the language file are written, so fingerprints of entries
                // since removed from it drop out.
                Fingerprints.Write(language, prints, own.Select(entry => entry.Name));
                Console.WriteLine($"{language.Code}: {marked} marked");
            }
            return 0;
        });
        return command;
    }

    static string Name(string given) => given.All(char.IsAsciiDigit) ? "_GAMETEXT" + given : given;

    // The files of the source tree, which a translator has just changed, rather than the copies of the last build.
    static List<(string Name, string Text)> Read(int number) =>
        [
            .. XDocument
                .Load(
                    Repository.PathOf(Path.Combine("assets", "Languages", InterfaceLanguage.Of(number).Code + ".xml"))
                )
                .Root!.Elements()
                .Select(entry => ((string?)entry.Attribute("name") ?? "", entry.Value)),
        ];
}
