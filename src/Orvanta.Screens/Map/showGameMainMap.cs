namespace Orvanta.Screens;

/// <summary>The world, coloured by how well the diplomat knows each country.</summary>
public sealed class showGameMainMap : MapPanel
{
    static readonly int[] LegendOrder =
    [
        DiplomatStatus.Home,
        DiplomatStatus.Completed,
        DiplomatStatus.LanguageAndCulture,
        DiplomatStatus.Culture,
        DiplomatStatus.Language,
        DiplomatStatus.None,
    ];

    readonly ControlMap view = new();

    public GenerateUIMesh World { get; } = new();

    protected override int? Music => ScreenMusic.Map;

    protected override void OnShow()
    {
        Qv.getPlayerDiplomatData(Qv.PlayerID);
        World.updateCountryUI();
    }

    /// <summary>The squares of the map in motion are drawn again when it next moves, rather than kept out of sight.</summary>
    protected override void OnHide() => World.Tiles.Forget();

    protected override void OnKey(Key key)
    {
        if (key is Key.Plus or Key.Minus)
            Zoom(key == Key.Plus ? 1 : -1);
        else
            base.OnKey(key);
    }

    protected override void showSearchCountryName() => Search(CountrySearch.FromMap, NameType.SearchFromMap);

    protected override Control Build()
    {
        var zoom = Column(
            IconButton("icon:plus", Texts._GAMETEXT11896, () => Zoom(2))
                .With(button => button.Background = Palette.Ink),
            IconButton("icon:minus", Texts._GAMETEXT11897, () => Zoom(-2))
                .With(button => button.Background = Palette.Ink)
        );

        // The map itself does not mirror, but the legend is read first, so it stands where a line begins: over the
        // South Pacific, or in a language written from the right, under New Zealand, which a pan brings out.
        var legend = Legend();
        var corners = new Stack(legend.At(Align.Start, Align.End), zoom.At(Align.End, Align.End));
        var map = new MapView(World, view) { Covered = () => [legend.Bounds, zoom.Bounds] };
        return MapScreen(
            Texts._GAMETEXT10297,
            new Stack(map.Spoken(Texts._GAMETEXT10297), corners.Pad(12)),
            AreaButton("icon:earth", Texts._GAMETEXT10297, Reload).Selected(true),
            hint: Texts._GAMETEXT11898
        );
    }

    static Box Legend()
    {
        var entries = LegendOrder.Select(status =>
            Row(
                new Box { Background = GameMapDraw.getCountryColor(status), Radius = 4 }.Size(14),
                Small(GameMapDraw.StatusText(status)).Colored(Palette.Text)
            )
        );
        return Surface(Palette.Ink, Palette.Line, Column([Strong(Texts._GAMETEXT10370), .. entries]).Gap(3))
            .Pad(16, 12);
    }

    // A zoom by the keys or the buttons says how near the map now is, for it changes nothing else that is read.
    void Zoom(int steps)
    {
        view.HandleZoom(steps, view.Viewport.Center());
        Stage.Reader.Announce(
            Captioned(
                steps > 0 ? Texts._GAMETEXT11896 : Texts._GAMETEXT11897,
                Figures.Percent((int)MathF.Round(view.ZoomGoal * 100))
            )
        );
    }
}
