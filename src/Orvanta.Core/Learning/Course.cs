namespace Orvanta.Core;

/// <summary>
/// Anything that is paid for now and granted after some days in the learning queue. A course keeps no state: its level
/// and price are read from the game each time, so they are right even when a day has passed under an open view.
/// </summary>
public abstract record Course(int Kind, int Id)
{
    public static Course Of(int kind, int id) =>
        kind switch
        {
            QueueKind.Skill => new SkillCourse(id),
            QueueKind.Language => new LanguageCourse(id),
            QueueKind.Culture => new CultureCourse(id),
            QueueKind.Technology => TechnologyCatalog.TechnologyCostTable[id - 1],
            QueueKind.Future => TechnologyCatalog.FutureCostTable[id - 1],
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    public abstract string Title { get; }
    public abstract string Image { get; }
    public abstract string Benefits { get; }

    /// <summary>What the diplomat holds now: a level, 1 for a known culture, or the uses left of a technology.</summary>
    public abstract int Level { get; }

    /// <summary>The price of the next step, after every reduction.</summary>
    public abstract Price Price { get; }

    /// <summary>Whether it is learned as basic, intermediate and master.</summary>
    public bool HasLevels => Kind is QueueKind.Skill or QueueKind.Language;

    public virtual bool IsComplete => HasLevels && Level >= Proficiency.Master;

    /// <summary>How far the course has come, or null when it is not in the queue.</summary>
    public (int Done, int Total)? Progress =>
        QueueRowOfKind is { } row && row.QueueSelected == Id ? (DaysSpent, DaysSpent + row.QueueDays) : null;

    /// <summary>What stands in the way of beginning now, in words for the player; null when nothing does.</summary>
    public virtual string? Obstacle
    {
        get
        {
            if (IsComplete)
                return Texts._GAMETEXT10372;
            if (QueueRowOfKind is { } row)
                return Texts._GAMETEXT11871.Fill(("name", Of(Kind, row.QueueSelected).Title));
            return Shortfall;
        }
    }

    /// <summary>Which part of the price the diplomat cannot meet; null when it is affordable.</summary>
    public string? Shortfall =>
        Qv.Money < Price.Money ? Texts._GAMETEXT11868
        : Price.Experience > 0 && Qv.ExperienceCanUse < Price.Experience ? Texts._GAMETEXT11869
        : Qv.totalDaysLeft < Price.Days ? Texts._GAMETEXT11870
        : null;

    internal ref int DaysSpent => ref LearningTime[Id];

    protected abstract int[] LearningTime { get; }

    // Only one course of each kind runs at a time.
    TblQueue? QueueRowOfKind => Db.getQueueData().FirstOrDefault(row => row.QueueType == Kind);

    /// <summary>Pays for the next step and queues it.</summary>
    /// <returns>False, with nothing changed, when there is an <see cref="Obstacle"/>.</returns>
    public bool Begin()
    {
        Qv.getPlayerData();
        Qv.LoadLearning();
        if (Obstacle is not null)
            return false;
        var price = Price;
        Qv.Money -= price.Money;
        Qv.ExperienceUsed += price.Experience;
        Qv.ExperienceCanUse -= price.Experience;
        BookSpending(price.Money);
        Qv.updatePlayerData();
        Qv.QueueEnterType = Kind;
        Qv.QueueEnterSelected = Id;
        Qv.QueueEnterLevel = HasLevels ? Level : 1;
        Qv.QueueEnterDays = price.Days;
        Qv.addQueueData();
        SaveManager.Save();
        return true;
    }

    /// <summary>The name of a level of a skill or a language.</summary>
    public static string LevelName(int level) =>
        level switch
        {
            Proficiency.Basic => Texts._GAMETEXT10366,
            Proficiency.Intermediate => Texts._GAMETEXT10367,
            Proficiency.Master => Texts._GAMETEXT10368,
            _ => Texts._GAMETEXT10373,
        };

    /// <summary>Adds the money to this kind's line of the firm's budget.</summary>
    protected abstract void BookSpending(int money);

    /// <summary>Gives the diplomat what was paid for. The queue writes the rows back.</summary>
    internal abstract void Grant();
}
