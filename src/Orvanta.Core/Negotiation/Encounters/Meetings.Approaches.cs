namespace Orvanta.Core;

// The fifteen manners in which a diplomat can conduct a meeting. They change the words, never the odds.
public static partial class Meetings
{
    public const int ApproachCount = 15;

    /// <summary>Each approach has this many wordings of each answer, in consecutive entries.</summary>
    public const int AnswerVariants = 3;

    static readonly (Entry Name, Entry Speeches, string Icon)[] Approaches =
    [
        (_GAMETEXT11201, _GAMETEXT11211, "icon:account-group"),
        (_GAMETEXT11202, _GAMETEXT11214, "icon:gavel"),
        (_GAMETEXT11203, _GAMETEXT11217, "icon:chart-line"),
        (_GAMETEXT11204, _GAMETEXT11220, "icon:hand-heart"),
        (_GAMETEXT11205, _GAMETEXT11223, "icon:telescope"),
        (_GAMETEXT11206, _GAMETEXT11226, "icon:wrench"),
        (_GAMETEXT11207, _GAMETEXT11229, "icon:seal"),
        (_GAMETEXT11208, _GAMETEXT11232, "icon:glass-cocktail"),
        (_GAMETEXT11209, _GAMETEXT11235, "icon:umbrella"),
        (_GAMETEXT11210, _GAMETEXT11238, "icon:scale-balance"),
        (_GAMETEXT11190, _GAMETEXT11195, "icon:bookshelf"),
        (_GAMETEXT11191, _GAMETEXT11198, "icon:emoticon-wink"),
        (_GAMETEXT11192, _GAMETEXT11242, "icon:timer-sand"),
        (_GAMETEXT11193, _GAMETEXT11245, "icon:incognito"),
        (_GAMETEXT11194, _GAMETEXT11248, "icon:barley"),
    ];

    public static string selectYourGeneralApproachText(int approach) => Texts[Approaches[IndexOf(approach)].Name];

    public static string approachImage(int approach) => Approaches[IndexOf(approach)].Icon;

    public static string selectFromDeliverASpeechApproach(int approach, int variant) =>
        Wording(Approaches[IndexOf(approach)].Speeches, variant);

    public static string selectFromListenAndReviewApproach(int approach, int variant) =>
        Wording(_GAMETEXT11251 + AnswerVariants * IndexOf(approach), variant);

    public static string selectFromDevelopAPlanApproach(int approach, int variant) =>
        Wording(_GAMETEXT11296 + AnswerVariants * IndexOf(approach), variant);

    public static string selectFromExitApproach(int approach, int variant) =>
        Wording(_GAMETEXT11341 + AnswerVariants * IndexOf(approach), variant);

    public static string approachStatusText(bool succeeded) => succeeded ? Texts._GAMETEXT11403 : Texts._GAMETEXT11404;

    static int IndexOf(int approach) => approach is >= 1 and <= ApproachCount ? approach - 1 : 0;

    static string Wording(Entry first, int variant) =>
        variant is >= 1 and <= AnswerVariants ? Texts[first + variant - 1] : "";
}
