namespace Orvanta.Core;

// The names and icons of gender, difficulty and game speed.
public static partial class Map
{
    public const int FastestSpeed = 5;

    /// <summary>
    /// The speed at which the pause key first starts the clock. The slowest speed gives a day half a minute, and a week
    /// to the first conference then takes more than three minutes of waiting; at this one, a day takes 15 seconds, and a
    /// first half hour holds the conference, a trip and a meeting.
    /// </summary>
    public const int FirstSpeed = 3;

    static readonly float[] SecondsPerDay =
    [
        Constants.Speed1,
        Constants.Speed2,
        Constants.Speed3,
        Constants.Speed4,
        Constants.Speed5,
    ];

    static readonly string[] DifficultyIcons = ["easy", "normal", "hard", "very_hard", "impossible"];

    public static string genderText(int select) =>
        select == Gender.Female ? Texts._GAMETEXT10252 : Texts._GAMETEXT10251;

    public static string genderImage(int select) =>
        select == Gender.Male ? "Images/icons/main_gender_male" : "Images/icons/main_gender_female";

    static readonly Entry[] DifficultyNames =
    [
        _GAMETEXT10262,
        _GAMETEXT10263,
        _GAMETEXT10264,
        _GAMETEXT10265,
        _GAMETEXT10266,
    ];

    /// <summary>The name of a difficulty, or the prompt to choose one.</summary>
    public static string difficultyText(int select) =>
        select is >= DifficultyLevel.Easy and <= DifficultyLevel.Impossible
            ? Texts[DifficultyNames[select - DifficultyLevel.Easy]]
            : Texts._GAMETEXT10258;

    public static string difficultyImageSprite(int select) =>
        $"Images/icons/main_{DifficultyIcons.ElementAtOrDefault(select - DifficultyLevel.Easy) ?? "select"}_difficulty";

    /// <summary>Seconds of real time per game day; 0 while paused.</summary>
    public static float gameSpeed(int select) => SecondsPerDay.ElementAtOrDefault(select - 1);

    public static string gameSpeedImage(int select) =>
        IsRunning(select) ? $"Images/icons/icon_arrow{select}" : "Images/icons/icon_pause";

    /// <summary>How the clock stands at the speed: paused, or the speed's name.</summary>
    public static string gameSpeedTextShort(int select) =>
        IsRunning(select) ? gameSpeedName(select) : Texts._GAMETEXT10509;

    /// <summary>What pressing the clock at the speed does.</summary>
    public static string gameSpeedAction(int select) => IsRunning(select) ? Texts._GAMETEXT11677 : Texts._GAMETEXT11676;

    /// <summary>The speed's number, as the speed menu names it.</summary>
    public static string gameSpeedName(int select) => Texts._GAMETEXT11997.Fill(("speed", select));

    /// <summary>How long a day of the speed lasts, in a sentence.</summary>
    public static string gameSpeedLength(int select) => Texts._GAMETEXT11996.Fill(("seconds", gameSpeed(select)));

    public static string gameSpeedTextAccessibility(int select) =>
        IsRunning(select) ? $"{gameSpeedName(select)}\n{gameSpeedLength(select)}" : Texts._GAMETEXT10509;

    static bool IsRunning(int speed) => speed is >= 1 and <= FastestSpeed;
}
