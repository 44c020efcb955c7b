namespace Orvanta.Core;

/// <summary>A technology of either line of research. It is bought as a number of uses, and can be researched again.</summary>
/// <param name="Figure">The size of its effect: a percentage, days, influence or years, as its benefit text says.</param>
/// <param name="Instructions">How it is used, where the kind of encounter does not say it all.</param>
public sealed record Technology(
    int Kind,
    int Id,
    string Icon,
    Entry Name,
    Entry Description,
    Entry Benefit,
    int Money,
    int Days,
    int Figure,
    Entry? Instructions = null
) : Course(Kind, Id)
{
    public override string Title => Texts[Name];
    public override string Image => (IsFuture ? "Images/future/future_" : "Images/technology/technology_") + Icon;
    public override string Benefits => Texts[Benefit].Fill(("extra", Figure), ("yearsRemove", Figure));
    public override int Level => Uses;
    public override Price Price => new(Research.technologyReducePrice(Money), 0, Research.technologyReduceTime(Days));

    public string Information => Texts[Description];
    public int UsesPerResearch =>
        IsFuture ? Constants.howManyTimesCanUseFuture : Constants.howManyTimesCanUseTechnology;

    /// <summary>The uses that the diplomat has left.</summary>
    public ref int Uses => ref (IsFuture ? Qv.FutureTechnologies : Qv.Technologies)[Id];

    /// <summary>When and where it is switched on.</summary>
    public string ActivationText =>
        Texts[
            Instructions
                ?? Research.Usable.First(usable => usable.Source == this).Encounter switch
                {
                    EncounterKind.Meeting => _GAMETEXT11161,
                    EncounterKind.Conference => _GAMETEXT11162,
                    _ => _GAMETEXT11165,
                }
        ];

    protected override int[] LearningTime => IsFuture ? Qv.learningTimeFutureID : Qv.learningTimeTechnologyID;

    bool IsFuture => Kind == QueueKind.Future;

    protected override void BookSpending(int money)
    {
        if (IsFuture)
            Qv.SpendingsFutureTech += money;
        else
            Qv.SpendingsTechnology += money;
    }

    internal override void Grant() => Uses += UsesPerResearch;
}
