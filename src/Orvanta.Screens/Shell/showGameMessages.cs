namespace Orvanta.Screens;

/// <summary>
/// What the diplomat has been told: finished studies and research, donations, incidents abroad and missions failed while
/// away, newest first.
/// </summary>
public sealed class showGameMessages : ClockedPanel
{
    const int AllMessages = 0;

    static readonly (int Group, Entry Caption)[] Filters =
    [
        (AllMessages, _GAMETEXT10522),
        (EventGroup.News, _GAMETEXT10519),
        (EventGroup.Learning, _GAMETEXT10520),
        (EventGroup.Research, _GAMETEXT10521),
        (EventGroup.Mission, _GAMETEXT11100),
    ];

    int MessageType;

    // The messages that had not been seen when the list was opened, or that came while it was open. The header counts
    // them until the list is opened, and the list marks them, so that the count and the list agree.
    HashSet<int> fresh = [];

    protected override int? Music => ScreenMusic.Messages;

    /// <summary>The screen whose header opened the list, which Escape goes back to.</summary>
    public Type Opener { get; set; } = typeof(showGameMainOffice);

    public override void goBack() => Go(Opener, afresh: false);

    protected override void Restart() => Filter(AllMessages);

    protected override void OnShow()
    {
        fresh = [.. Unread()];
        Qv.getEventsData();
    }

    // A message that arrives while the list is open is in plain sight, so it is read too.
    protected override void OnDayPassed()
    {
        fresh.UnionWith(Unread());
        Qv.getEventsData();
    }

    static IEnumerable<int> Unread() =>
        Db.getEventsDataAll()
            .Where(message => message.EventStatus == EventState.Unread)
            .Select(message => message.EventID);

    protected override Control Build() =>
        Screen(
            Texts._GAMETEXT10295,
            Pager.View(
                Tabs(
                    Filters.Select(filter => new Tab(
                        Texts[filter.Caption],
                        filter.Group == MessageType,
                        () => Filter(filter.Group)
                    ))
                ),
                MessageType == AllMessages ? Db.getEventsDataAll() : Db.getEventsDataByType(MessageType),
                message => MessageRow(Inbox.Describe(message), message.EventType, fresh.Contains(message.EventID)),
                Empty("icon:email-open-outline", Texts._GAMETEXT10523, Texts._GAMETEXT11892)
            )
        );

    // The icon of each kind of message, for one whose own picture is a drawing. A language's letter is no drawing, even
    // where it is drawn as a shape for a script that the font lacks, and stays.
    static readonly Dictionary<int, string> KindIcons = new()
    {
        [EventKind.Skill] = "Images/icons/menu_skills",
        [EventKind.Culture] = "Images/icons/menu_culture",
        [EventKind.Technology] = "Images/technology/icon_research_technology",
        [EventKind.Future] = "Images/future/icon_research_future",
    };

    // Each message takes the focus, so that the keys go through them one by one and the reader says each alone.
    static Control MessageRow(GameMessagesData message, int kind, bool isNew)
    {
        // A message is there to be read again, so its detail is never cut: an incident's cost ends its story.
        var (headline, more) = (message.Text.Split('\n')[0], string.Join('\n', message.Text.Split('\n').Skip(1)));
        return new Box(
            ListRow(
                (
                    KindIcons.TryGetValue(kind, out var icon)
                        ? RowTile(message.Image, icon)
                        : Tile(message.Image, RowLead)
                ),
                headline,
                more == "" ? null : RowDetailWhole(more),
                // Whether it is new, and the day it came, at the row's end, as the log dates its entries; both are said
                // after the message.
                Row(
                        isNew ? Badge(Texts._GAMETEXT11750, Palette.Gold) : null,
                        message.Date == "" ? null : Small(message.Date).Aligned(Align.End).OneLine()
                    )
                    .Gap(12)
            )
        )
        {
            HoldsFocus = true,
            Radius = 8,
        }.Spoken(
            string.Join(
                '\n',
                new[] { message.Text, isNew ? Texts._GAMETEXT11750 : "", message.Date }.Where(part => part != "")
            )
        );
    }

    void Filter(int group)
    {
        MessageType = group;
        Pager.Restart();
        Reload();
    }
}
