/*
 * Looks up what a diplomat says in a meeting by two numbers that count from 1, the approach and
 * the variant. Speeches sit in the approach's own row, while the other answers and the exit lines
 * sit in flat tables that Of cuts into blocks of three. IndexOf turns the approach into a row, and
 * Wording picks the variant and fetches its text. Numbers out of range do not throw: a wrong
 * approach counts as the first, and a wrong variant gives an empty string.
 */
namespace Orvanta.Core;

// The fifteen manners in which a diplomat can conduct a meeting. They change the words, never the odds.
public static partial class Meetings
{
    /// <summary>
    /// Must equal the number of rows in Approaches, and each flat table must hold 15 × 3 = 45
    /// entries. A sixteenth approach needs a row, three entries at the end of each flat table and
    /// this count raised; until then 16 is read as approach 1.
    /// </summary>
    public const int ApproachCount = 15;

    /// <summary>Each approach has this many wordings of each answer.</summary>
    public const int AnswerVariants = 3;

    /// <summary>Each approach: its name, its three wordings of a speech, and its icon.</summary>
    static readonly (Entry Name, Entry[] Speeches, string Icon)[] Approaches =
    [
        (_GAMETEXT11201, [_GAMETEXT11211, _GAMETEXT11212, _GAMETEXT11213], "icon:account-group"),
        (_GAMETEXT11202, [_GAMETEXT11214, _GAMETEXT11215, _GAMETEXT11216], "icon:gavel"),
        (_GAMETEXT11203, [_GAMETEXT11217, _GAMETEXT11218, _GAMETEXT11219], "icon:chart-line"),
        (_GAMETEXT11204, [_GAMETEXT11220, _GAMETEXT11221, _GAMETEXT11222], "icon:hand-heart"),
        (_GAMETEXT11205, [_GAMETEXT11223, _GAMETEXT11224, _GAMETEXT11225], "icon:telescope"),
        (_GAMETEXT11206, [_GAMETEXT11226, _GAMETEXT11227, _GAMETEXT11228], "icon:wrench"),
        (_GAMETEXT11207, [_GAMETEXT11229, _GAMETEXT11230, _GAMETEXT11231], "icon:seal"),
        (_GAMETEXT11208, [_GAMETEXT11232, _GAMETEXT11233, _GAMETEXT11234], "icon:glass-cocktail"),
        (_GAMETEXT11209, [_GAMETEXT11235, _GAMETEXT11236, _GAMETEXT11237], "icon:umbrella"),
        (_GAMETEXT11210, [_GAMETEXT11238, _GAMETEXT11239, _GAMETEXT11240], "icon:scale-balance"),
        (_GAMETEXT11190, [_GAMETEXT11195, _GAMETEXT11196, _GAMETEXT11197], "icon:bookshelf"),
        (_GAMETEXT11191, [_GAMETEXT11198, _GAMETEXT11199, _GAMETEXT11200], "icon:emoticon-wink"),
        (_GAMETEXT11192, [_GAMETEXT11242, _GAMETEXT11243, _GAMETEXT11244], "icon:timer-sand"),
        (_GAMETEXT11193, [_GAMETEXT11245, _GAMETEXT11246, _GAMETEXT11247], "icon:incognito"),
        (_GAMETEXT11194, [_GAMETEXT11248, _GAMETEXT11249, _GAMETEXT11250], "icon:barley"),
    ];

    // The three wordings of each answer, approach after approach in the order above.
    static readonly Entry[] ListenAndReview =
    [
        _GAMETEXT11251,
        _GAMETEXT11252,
        _GAMETEXT11253,
        _GAMETEXT11254,
        _GAMETEXT11255,
        _GAMETEXT11256,
        _GAMETEXT11257,
        _GAMETEXT11258,
        _GAMETEXT11259,
        _GAMETEXT11260,
        _GAMETEXT11261,
        _GAMETEXT11262,
        _GAMETEXT11263,
        _GAMETEXT11264,
        _GAMETEXT11265,
        _GAMETEXT11266,
        _GAMETEXT11267,
        _GAMETEXT11268,
        _GAMETEXT11269,
        _GAMETEXT11270,
        _GAMETEXT11271,
        _GAMETEXT11272,
        _GAMETEXT11273,
        _GAMETEXT11274,
        _GAMETEXT11275,
        _GAMETEXT11276,
        _GAMETEXT11277,
        _GAMETEXT11278,
        _GAMETEXT11279,
        _GAMETEXT11280,
        _GAMETEXT11281,
        _GAMETEXT11282,
        _GAMETEXT11283,
        _GAMETEXT11284,
        _GAMETEXT11285,
        _GAMETEXT11286,
        _GAMETEXT11287,
        _GAMETEXT11288,
        _GAMETEXT11289,
        _GAMETEXT11290,
        _GAMETEXT11291,
        _GAMETEXT11292,
        _GAMETEXT11293,
        _GAMETEXT11294,
        _GAMETEXT11295,
    ];
    /// <summary>
    /// Position alone ties an entry to its approach, so one inserted midway would shift all that
    /// follow. Approach 2, variant 3 is at index 3 × 1 + 2 = 5, _GAMETEXT11301.
    /// </summary>
    static readonly Entry[] DevelopAPlan =
    [
        _GAMETEXT11296,
        _GAMETEXT11297,
        _GAMETEXT11298,
        _GAMETEXT11299,
        _GAMETEXT11300,
        _GAMETEXT11301,
        _GAMETEXT11302,
        _GAMETEXT11303,
        _GAMETEXT11304,
        _GAMETEXT11305,
        _GAMETEXT11306,
        _GAMETEXT11307,
        _GAMETEXT11308,
        _GAMETEXT11309,
        _GAMETEXT11310,
        _GAMETEXT11311,
        _GAMETEXT11312,
        _GAMETEXT11313,
        _GAMETEXT11314,
        _GAMETEXT11315,
        _GAMETEXT11316,
        _GAMETEXT11317,
        _GAMETEXT11318,
        _GAMETEXT11319,
        _GAMETEXT11320,
        _GAMETEXT11321,
        _GAMETEXT11322,
        _GAMETEXT11323,
        _GAMETEXT11324,
        _GAMETEXT11325,
        _GAMETEXT11326,
        _GAMETEXT11327,
        _GAMETEXT11328,
        _GAMETEXT11329,
        _GAMETEXT11330,
        _GAMETEXT11331,
        _GAMETEXT11332,
        _GAMETEXT11333,
        _GAMETEXT11334,
        _GAMETEXT11335,
        _GAMETEXT11336,
        _GAMETEXT11337,
        _GAMETEXT11338,
        _GAMETEXT11339,
        _GAMETEXT11340,
    ];
    /// <summary>
    /// The last approach takes indexes 42 to 44, so a table with fewer than 45 entries would make
    /// the slice in Of throw.
    /// </summary>
    static readonly Entry[] Exits =
    [
        _GAMETEXT11341,
        _GAMETEXT11342,
        _GAMETEXT11343,
        _GAMETEXT11344,
        _GAMETEXT11345,
        _GAMETEXT11346,
        _GAMETEXT11347,
        _GAMETEXT11348,
        _GAMETEXT11349,
        _GAMETEXT11350,
        _GAMETEXT11351,
        _GAMETEXT11352,
        _GAMETEXT11353,
        _GAMETEXT11354,
        _GAMETEXT11355,
        _GAMETEXT11356,
        _GAMETEXT11357,
        _GAMETEXT11358,
        _GAMETEXT11359,
        _GAMETEXT11360,
        _GAMETEXT11361,
        _GAMETEXT11362,
        _GAMETEXT11363,
        _GAMETEXT11364,
        _GAMETEXT11365,
        _GAMETEXT11366,
        _GAMETEXT11367,
        _GAMETEXT11368,
        _GAMETEXT11369,
        _GAMETEXT11370,
        _GAMETEXT11371,
        _GAMETEXT11372,
        _GAMETEXT11373,
        _GAMETEXT11374,
        _GAMETEXT11375,
        _GAMETEXT11376,
        _GAMETEXT11377,
        _GAMETEXT11378,
        _GAMETEXT11379,
        _GAMETEXT11380,
        _GAMETEXT11381,
        _GAMETEXT11382,
        _GAMETEXT11383,
        _GAMETEXT11384,
        _GAMETEXT11385,
    ];

    /// <summary>
    /// Gives the name for the opening page's manner line and for the placeholder in FillIn.
    /// </summary>
    public static string selectYourGeneralApproachText(int approach) => Texts[Approaches[IndexOf(approach)].Name];

    /// <summary>
    /// The icon is a plain key, returned as it stands without a lookup in Texts.
    /// </summary>
    public static string approachImage(int approach) => Approaches[IndexOf(approach)].Icon;

    /// <summary>
    /// The row already holds its own three wordings, so no slice is needed: approach 11, variant 2
    /// gives _GAMETEXT11196.
    /// </summary>
    public static string selectFromDeliverASpeechApproach(int approach, int variant) =>
        Wording(Approaches[IndexOf(approach)].Speeches, variant);

    /// <summary>
    /// Approach 6, variant 1 starts the block at index 15, _GAMETEXT11266.
    /// </summary>
    public static string selectFromListenAndReviewApproach(int approach, int variant) =>
        Wording(Of(approach, ListenAndReview), variant);

    public static string selectFromDevelopAPlanApproach(int approach, int variant) =>
        Wording(Of(approach, DevelopAPlan), variant);

    /// <summary>
    /// MeetingSteps passes an option number as the variant; one outside 1 to 3 would leave the exit
    /// option without words.
    /// </summary>
    public static string selectFromExitApproach(int approach, int variant) => Wording(Of(approach, Exits), variant);

    /// <summary>
    /// The page's verdict and the status told in prompts both come from here, so they agree.
    /// </summary>
    public static string approachStatusText(bool succeeded) => succeeded ? Texts._GAMETEXT11403 : Texts._GAMETEXT11404;

    /// <summary>
    /// 1 gives 0 and 15 gives 14; 0, 16 or a negative number gives 0, so the result is always a
    /// valid row.
    /// </summary>
    static int IndexOf(int approach) => approach is >= 1 and <= ApproachCount ? approach - 1 : 0;

    /// <summary>
    /// The end of the range is exclusive: approach 4 gives 9..12, the entries at 9, 10 and 11.
    /// Slicing an array copies it, so the shared table is not exposed.
    /// </summary>
    static Entry[] Of(int approach, Entry[] wordings) =>
        wordings[(AnswerVariants * IndexOf(approach))..(AnswerVariants * (IndexOf(approach) + 1))];

    /// <summary>
    /// The check is against AnswerVariants, not the array's length, so the array passed in must
    /// hold at least three entries.
    /// </summary>
    static string Wording(Entry[] wordings, int variant) =>
        variant is >= 1 and <= AnswerVariants ? Texts[wordings[variant - 1]] : "";
}
