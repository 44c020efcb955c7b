namespace Orvanta.Screens;

/// <summary>One of the firm's six tabs or the world's four.</summary>
/// <param name="Panel">The panel that shows it.</param>
/// <param name="Caption">Its name in the line of tabs.</param>
/// <param name="Icon">The icon beside that name, and on its empty page.</param>
/// <param name="Music">Its <see cref="ScreenMusic"/>.</param>
/// <param name="ShowsOffers">Whether a mission offer may interrupt it.</param>
/// <param name="Reset">Forgets what the player last looked up there.</param>
public sealed record AreaTab(
    Type Panel,
    Entry Caption,
    string Icon,
    int Music,
    bool ShowsOffers = false,
    Action? Reset = null
)
{
    static readonly Type Titles = typeof(showGameFirm);
    static readonly Type WorldNews = typeof(showGameWorldNews);

    static readonly AreaTab[] Firm =
    [
        new(Titles, _GAMETEXT10296, "icon:medal", ScreenMusic.Firm, ShowsOffers: true),
        new(typeof(showGameFirmMissions), _GAMETEXT10674, "icon:briefcase", ScreenMusic.FirmMissions),
        new(typeof(showGameFirmBudget), _GAMETEXT10302, "icon:scale-balance", ScreenMusic.FirmBudget),
        new(typeof(showGameFirmLogs), _GAMETEXT10675, "icon:notebook", ScreenMusic.FirmLogs),
        new(typeof(showGameFirmInvestments), _GAMETEXT11800, "icon:chart-line", ScreenMusic.FirmInvestments),
        new(
            typeof(showGameFirmDatabase),
            _GAMETEXT11819,
            "icon:database-search",
            ScreenMusic.FirmDatabase,
            Reset: () => Qv.selectedDatabaseNumber = 0
        ),
    ];

    static readonly AreaTab[] World =
    [
        new(WorldNews, _GAMETEXT10499, "icon:newspaper-variant", ScreenMusic.WorldNews, ShowsOffers: true),
        new(
            typeof(showGameWorldRelations),
            _GAMETEXT10589,
            "icon:handshake",
            ScreenMusic.WorldRelations,
            ShowsOffers: true,
            Reset: () => Qv.RelationsCountryX = Qv.PlayerCountry
        ),
        new(typeof(showGameWorldWars), _GAMETEXT11607, "icon:sword-cross", ScreenMusic.WorldWars),
        new(typeof(showGameWorldMissions), _GAMETEXT11608, "icon:briefcase-search", ScreenMusic.WorldMissions),
    ];

    /// <summary>The firm's name, under the name of a firm's tab; a tab of the world is nobody's.</summary>
    public string? Owner => Firm.Contains(this) ? StatusHeader.FirmTitle : null;

    /// <summary>
    /// The screen's title. The firm's tabs are one screen, the firm's, titled as the office's button that opens it; the
    /// line of tabs says which is on show.
    /// </summary>
    public string Title => Firm.Contains(this) ? Texts._GAMETEXT10293 : Texts[Caption];

    public static AreaTab Of(Panel panel) => Of(panel.GetType());

    static AreaTab Of(Type panel) => Firm.Concat(World).Single(tab => tab.Panel == panel);

    /// <summary>
    /// Whether the other tab is of the same screen, so that it takes this one's place and going back from any tab
    /// leaves the screen.
    /// </summary>
    public bool IsBeside(Type other) => Firm.Contains(Of(other)) == Firm.Contains(this);

    /// <summary>
    /// Where going back from a tab leads: out of the firm's or the world's screen, whichever tab is on show, to the
    /// screen with the area buttons that it was opened from, or else the office.
    /// </summary>
    public static void Leave(Panel tab, Action<Type> go) =>
        go(tab.Stage.HubBehind(tab)?.GetType() ?? typeof(showGameMainOffice));

    /// <summary>Says why the tab has nothing to show, on a card that keeps the words clear of the office behind.</summary>
    public Stack EmptyPage(string reason, string? advice) => Empty(Icon, reason, advice);

    /// <summary>The line of this tab and its neighbours, with the tab's content under it.</summary>
    /// <param name="content">Fills the rest of the screen.</param>
    /// <param name="open">Opens the panel of the tab that was pressed, which may be this one.</param>
    public Column Around(Control content, Action<Type> open) =>
        Column(
                Tabs(
                    (Firm.Contains(this) ? Firm : World).Select(tab => new Tab(
                        Texts[tab.Caption],
                        tab == this,
                        () =>
                        {
                            tab.Reset?.Invoke();
                            open(tab.Panel);
                        },
                        tab.Icon
                    ))
                ),
                content.Grow()
            )
            .Gap(12);
}
