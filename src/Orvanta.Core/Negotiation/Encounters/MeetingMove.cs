namespace Orvanta.Core;

/// <summary>One of the three ways to open a negotiation, with the texts that belong to it.</summary>
/// <param name="Successes">The first of six outcome texts; six failures follow them.</param>
/// <param name="SpeechPrompts">The first of nine prompts for the full text, one for each mission category.</param>
/// <param name="StockSpeech">The full text when no AI service writes one.</param>
/// <param name="Answer">The diplomat's line, from the general approach and a variant.</param>
/// <param name="MaxShift">How far luck may move the chance, up or down.</param>
public sealed record MeetingMove(
    Entry Label,
    Entry? Hint,
    Entry Successes,
    Entry StepPrompt,
    Entry Retry,
    Entry ReadSpeech,
    Entry SpeechTitle,
    Entry SpeechPrompts,
    Entry StockSpeech,
    Func<int, int, string> Answer,
    Func<int> MaxShift
)
{
    public const int OutcomeVariants = 6;

    public static readonly MeetingMove DeliverASpeech = new(
        Label: _GAMETEXT11186,
        Hint: null,
        Successes: _GAMETEXT11390,
        StepPrompt: _GAMETEXT11402,
        Retry: _GAMETEXT11421,
        ReadSpeech: _GAMETEXT11420,
        SpeechTitle: _GAMETEXT11389,
        SpeechPrompts: _GAMETEXT11425,
        StockSpeech: _GAMETEXT11857,
        Answer: Meetings.selectFromDeliverASpeechApproach,
        MaxShift: () => 0
    );

    public static readonly MeetingMove ListenAndReview = new(
        Label: _GAMETEXT11187,
        Hint: _GAMETEXT11485,
        Successes: _GAMETEXT11435,
        StepPrompt: _GAMETEXT11434,
        Retry: _GAMETEXT11487,
        ReadSpeech: _GAMETEXT11586,
        SpeechTitle: _GAMETEXT11187,
        SpeechPrompts: _GAMETEXT11588,
        StockSpeech: _GAMETEXT11858,
        Answer: Meetings.selectFromListenAndReviewApproach,
        MaxShift: () =>
            Qv.Skills[SkillId.ActiveListening] switch
            {
                Proficiency.Basic => Constants.listenAndReviewBasicChance,
                Proficiency.Intermediate => Constants.listenAndReviewIntermediateChance,
                Proficiency.Master => Constants.listenAndReviewMasterChance,
                _ => Constants.listenAndReviewDefaultChance,
            }
    );

    public static readonly MeetingMove DevelopAPlan = new(
        Label: _GAMETEXT11188,
        Hint: _GAMETEXT11486,
        Successes: _GAMETEXT11459,
        StepPrompt: _GAMETEXT11489,
        Retry: _GAMETEXT11488,
        ReadSpeech: _GAMETEXT11587,
        SpeechTitle: _GAMETEXT11188,
        SpeechPrompts: _GAMETEXT11597,
        StockSpeech: _GAMETEXT11859,
        Answer: Meetings.selectFromDevelopAPlanApproach,
        MaxShift: () => 10
    );

    public static IReadOnlyList<MeetingMove> All { get; } = [DeliverASpeech, ListenAndReview, DevelopAPlan];

    public string OutcomeText(bool succeeded, int variant) =>
        Texts[Successes + (succeeded ? 0 : OutcomeVariants) + variant - 1];

    /// <summary>Draws how far the chance moves, then tosses a coin for the direction.</summary>
    public int DrawShift()
    {
        var max = MaxShift();
        if (max == 0)
            return 0;
        var shift = max == 1 ? 1 : Functions.generateNum(max, 1);
        return Chance.Roll(Constants.chanceOfUpwardShift) ? shift : -shift;
    }
}
