using System.Text.RegularExpressions;
using static Orvanta.Core.Game;

namespace Orvanta.Core;

/// <summary>
/// What a prompt for the text service adds to its language's wording. The player's own words, the names that they
/// typed and a question, stand between marks that the prompt says are theirs, so that nothing typed can pass for the
/// game's instructions; and the person met is said to be the woman or the man whom the picture shows.
/// </summary>
public static class AiPrompt
{
    public const char Open = '⁅';
    public const char Close = '⁆';

    /// <summary>Words the player typed, between the marks; any mark of their own would end them early, so it goes.</summary>
    public static string Typed(string words) =>
        $"{Open}{words.Replace(Open, ' ').Replace(Close, ' ').ReplaceLineEndings(" ").Trim()}{Close}";

    /// <summary>
    /// A text of the game that quotes the diplomat's or the firm's name, such as a line the diplomat chose, with each
    /// set apart; one pass, so that a diplomat named as their firm begins is not set apart twice.
    /// </summary>
    public static string MarkTyped(string text)
    {
        string[] typed =
        [
            .. new[] { Qv.FirmName, Qv.DiplomatName }
                .Where(name => name.Trim() != "")
                .OrderByDescending(name => name.Length),
        ];
        return typed.Length == 0
            ? text
            : Regex.Replace(text, string.Join('|', typed.Select(Regex.Escape)), found => Typed(found.Value));
    }

    /// <summary>The prompt, followed by who the person met is and whose words stand between the marks.</summary>
    public static string Finish(string prompt, string personName, int country) =>
        Prose.Join(prompt, GenderOf(personName, country), Texts._GAMETEXT11841);

    /// <summary>The gender that the picture gives the person, by which the prompt's words agree with them.</summary>
    public static string GenderKey(string personName, int country) =>
        Gender.Key(IsWoman(personName, country) ? Gender.Female : Gender.Male);

    static string GenderOf(string personName, int country) =>
        (IsWoman(personName, country) ? Texts._GAMETEXT11842 : Texts._GAMETEXT11843).Fill(("personName", personName));

    static bool IsWoman(string personName, int country) => Faces.Of(personName, country).Gender == NameGender.Female;
}
