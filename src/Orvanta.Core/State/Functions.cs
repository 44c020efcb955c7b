namespace Orvanta.Core;

public static class Functions
{
    /// <summary>A uniform draw with both bounds included. The maximum comes first.</summary>
    public static int generateNum(int numMax, int numMin) => Dice.Next(numMin, numMax + 1);

    /// <summary>An amount for the player, grouped as the current language groups.</summary>
    public static string getFormatedAmount(long amount) => Figures.Number(amount);

    public static string getFormatedAmountLong(long amount) => getFormatedAmount(amount);

    /// <summary>
    /// The diplomat's age and the day of that year, in words: "41.117" would read as a decimal. A year's days are stored
    /// from 0, and a reader counts them from 1, so the first day of a year reads "day 1" and its last "day 365".
    /// </summary>
    public static string AgeAndDay(int age, int day) => Texts._GAMETEXT11906.Fill(("age", age), ("day", day + 1));

    /// <summary>The day of the year, as the header reads it, that comes so many days from today.</summary>
    public static int DayOfYearIn(int days) => (Qv.DayPass + days) % QV_Handler.DaysInYear + 1;

    public static string convertArrayToString2(IEnumerable<string?> array) => string.Join(',', array);

    /// <summary>The address of the help page in the player's language, else of the English one; empty without either.</summary>
    public static string openGameInformation() =>
        Settings.HelpPages.GetValueOrDefault(InterfaceLanguage.Of(SaveManager.PlayerSettings.langID).Code)
        ?? Settings.HelpPages.GetValueOrDefault("en", "");
}
