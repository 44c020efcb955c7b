using System.Xml;

namespace Orvanta.Core;

/// <summary>Keeps the current interface language and tells the panels when to rebuild their texts.</summary>
public sealed class Language
{
    // The files never change while the game runs, so each is read once, when it is first asked for.
    static readonly Dictionary<int, LanguageData> Tables = [];

    /// <summary>The language of the running game.</summary>
    public static Language Instance => Game.Current.Language;

    /// <summary>The current language number.</summary>
    public static int GlobalLanguageVariable => Instance.Chosen.Number;

    public InterfaceLanguage Chosen { get; private set; } = InterfaceLanguage.Of(InterfaceLanguage.English);

    public LanguageData Current => TableOf(Chosen);

    /// <summary>The panels, in the order in which they were first shown.</summary>
    public List<ILanguageChangeBase> languageChangeBases { get; } = [];

    /// <summary>Raised with the new language number before the panels rebuild, so that fonts and direction are ready.</summary>
    public event Action<int>? onLanguageChanged;

    public static LanguageData TableOf(InterfaceLanguage language)
    {
        if (!Tables.TryGetValue(language.Number, out var table))
            Tables[language.Number] = table = Read(
                language.FilePath,
                language,
                language.Number == InterfaceLanguage.English ? null : TableOf(InterfaceLanguage.All[0])
            );
        return table;
    }

    /// <summary>Turns the two characters \n into a line break and drops every other backslash.</summary>
    /// <remarks>Text stays in logical order; a label shapes and orders it when it is drawn.</remarks>
    public static string checkLanguageDirection(string strValue) => strValue.Replace("\\n", "\n").Replace("\\", "");

    /// <summary>Switches the language for good. It is stored first, since the panels read it as they rebuild.</summary>
    public void SetLangugae(int languageCode)
    {
        SaveManager.PlayerSettings.langID = InterfaceLanguage.Of(languageCode).Number;
        SaveManager.Save();
        FinalSettings(languageCode);
    }

    /// <summary>Shows the game in a language without storing the choice.</summary>
    public void FinalSettings(int languageCode)
    {
        Chosen = InterfaceLanguage.Of(languageCode);
        onLanguageChanged?.Invoke(Chosen.Number);
        updateScreenLanguage();
    }

    public void updateScreenLanguage()
    {
        // By index: a panel may register while the others rebuild.
        for (var i = 0; i < languageChangeBases.Count; i++)
            languageChangeBases[i].ChangeLanguage(Current);
    }

    /// <summary>
    /// Reads a language file. One that is missing or broken gives the fallback, and a broken one is logged. English is
    /// the fallback of every other, so without it no screen has a word to show.
    /// </summary>
    /// <exception cref="DamagedInstallationException">The English file is missing or broken.</exception>
    internal static LanguageData Read(string path, InterfaceLanguage language, LanguageData? fallback)
    {
        if (fallback is not null && !File.Exists(path))
            return fallback;
        try
        {
            using var file = File.OpenText(path);
            return LanguageData.parseXmlFile(file, language, fallback);
        }
        catch (Exception error) when (fallback is not null && error is XmlException or IOException)
        {
            Log.LogError("The language file {File} cannot be used: {Reason}", Path.GetFileName(path), error.Message);
            return fallback!;
        }
        catch (Exception error) when (error is XmlException || error.IsFileError())
        {
            // A message box does not wrap its lines, so each part has one of its own; the reason goes to the log.
            throw new DamagedInstallationException(
                $"The English texts of the game are missing or damaged:\n{path}\n\nInstall Orvanta again to restore them. Your save is kept.",
                error
            );
        }
    }
}

/// <summary>A file that ships with the game cannot be used, so the game cannot start. Its message tells the player what to do.</summary>
public sealed class DamagedInstallationException(string message, Exception cause) : Exception(message, cause);
