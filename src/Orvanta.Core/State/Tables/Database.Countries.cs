using System.Text;

namespace Orvanta.Core;

// The regions and the search for a country by name.
public sealed partial class Database
{
    public void addRegionData(TblRegion row) => State.tblRegion.Add(row);

    public void addCountriesOrderData(TblCountriesOrder row) => State.tblCountriesOrder.Add(row);

    public int countCountriesFound(int langID, string? countryName) => getCountriesFoundData(langID, countryName).Count;

    /// <summary>The countries with a name that contains the text, whatever its case; each country once.</summary>
    public List<TblCountriesOrder> getCountriesFoundData(int langID, string? countryName)
    {
        var typed = Folded(countryName ?? "");
        return
        [
            .. CountryNamesIn(langID)
                .Where(r => Folded(r.countryName).Contains(typed, StringComparison.OrdinalIgnoreCase))
                .DistinctBy(r => r.countryID),
        ];
    }

    // The index holds only the language in which the career began, and in places another spelling than the one shown.
    static IEnumerable<TblCountriesOrder> CountryNamesIn(int langID) =>
        State
            .tblCountriesOrder.Where(r => r.langID == langID)
            .Concat(CountryNameIndex.ShownNames(InterfaceLanguage.Of(langID)))
            .OrderBy(r => r.countryID);

    // Turkish pairs İ with i and I with ı, which no language-neutral folding of case does. Japanese names are written
    // in katakana, which a player may type in hiragana or in half-width forms before converting, so both are folded in.
    // A name may be shown with a typographic apostrophe (Ukrainian В’єтнам, French Côte d’Ivoire) that a keyboard
    // types as a straight one, so every apostrophe counts as the same. Hebrew writes its geresh and gershayim
    // (ג׳מייקה), which most keyboards type as an apostrophe and a double quote. Greek capitals are written without
    // accents (ΚΥΠΡΟΣ for Κύπρος), and many type the small letters without them too, so the tonos and the dialytika
    // are dropped. Thai marks the breaks between its words with zero-width spaces, which nobody types, so they go too.
    static string Folded(string text) =>
        string.Concat(
            text.Normalize(NormalizationForm.FormKC)
                .Replace("\u200B", "", StringComparison.Ordinal)
                .Replace('İ', 'i')
                .Replace('ı', 'i')
                .Replace('ʼ', '\'')
                .Replace('’', '\'')
                .Replace('‘', '\'')
                .Replace('׳', '\'')
                .Replace('״', '"')
                .Select(letter => letter is >= 'ぁ' and <= 'ゖ' ? (char)(letter + ('ァ' - 'ぁ')) : letter)
                .Select(GreekUnaccented)
        );

    static char GreekUnaccented(char letter) =>
        letter switch
        {
            'ά' => 'α',
            'έ' => 'ε',
            'ή' => 'η',
            'ί' or 'ϊ' or 'ΐ' => 'ι',
            'ό' => 'ο',
            'ύ' or 'ϋ' or 'ΰ' => 'υ',
            'ώ' => 'ω',
            'Ά' => 'Α',
            'Έ' => 'Ε',
            'Ή' => 'Η',
            'Ί' or 'Ϊ' => 'Ι',
            'Ό' => 'Ο',
            'Ύ' or 'Ϋ' => 'Υ',
            'Ώ' => 'Ω',
            _ => letter,
        };
}
