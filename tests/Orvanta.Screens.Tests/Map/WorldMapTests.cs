using SkiaSharp;

namespace Orvanta.Screens.Tests;

public class WorldMapTests
{
    static readonly SKPoint Poland = new(503, 135);
    static readonly SKPoint Dublin = Place(-6.26, 53.35);

    const int Japanese = 42;
    const int Arabic = 2;

    /// <summary>The views of the gallery, in map units; the world is the map as it opens.</summary>
    static readonly Dictionary<string, SKRect> Views = new()
    {
        // The world a notch of the wheel closer than the map opens.
        ["world-closer"] = new(39, 54, 919, 488),
        ["europe"] = new(410, 84, 570, 202),
        // The same, a notch of the wheel closer.
        ["europe-closer"] = new(426, 96, 554, 190),
        ["middle-east"] = new(510, 164, 640, 284),
        ["south-east-asia"] = new(690, 220, 830, 370),
        ["west-africa"] = new(370, 220, 500, 320),
        ["deepest"] = new(496, 160, 516, 180),
        ["levant"] = new(516, 188, 576, 224),
    };

    [Fact]
    public void A_country_takes_its_new_colour_when_the_map_is_next_opened()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainMap>();
        player.Do(() =>
        {
            Qv.diplomatID[CountryId.Poland] = DiplomatStatus.Culture;
            Qv.updatePlayerDiplomat();
        });
        Assert.Equal(GameMapDraw.getCountryColor(DiplomatStatus.None), ColourAt(player, Poland));

        player.Press(Key.Escape).Press(Texts._GAMETEXT10297);

        Assert.Equal(Palette.Bad, ColourAt(player, Poland));
        Assert.Equal(Palette.Gold, ColourAt(player, Place(1.5, 43.9)));
    }

    [Fact]
    public void No_two_colours_of_the_legend_can_be_mistaken()
    {
        int[] statuses =
        [
            DiplomatStatus.None,
            DiplomatStatus.Language,
            DiplomatStatus.Culture,
            DiplomatStatus.LanguageAndCulture,
            DiplomatStatus.Completed,
            DiplomatStatus.Home,
        ];
        var colours = statuses.Select(GameMapDraw.getCountryColor).ToList();

        var closest = colours.SelectMany((one, i) => colours.Skip(i + 1).Select(other => Difference(one, other))).Min();

        Assert.True(closest >= 25, $"Two fills of the legend differ by only {closest:0} in lightness and hue.");
    }

    [Fact]
    public void A_click_on_a_country_opens_nothing_while_the_tag_names_it()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainMap>();
        var map = MapOf(player);
        map.View.Frame(SKRect.Create(Dublin - new SKPoint(10, 6), new(20, 12)));
        var pointer = player.Scene.Pointer;

        pointer.Move(OnScreen(player, Dublin));
        Assert.Equal(CountryId.Ireland, map.Pointed?.Country.countryID);
        pointer.Down(OnScreen(player, Dublin));
        pointer.Up(OnScreen(player, Dublin));
        player.Frames(10);

        Assert.IsType<showGameMainMap>(player.Panel);
        Assert.Equal(CountryId.Ireland, MapOf(player).Pointed?.Country.countryID);
    }

    [Theory]
    [InlineData(-71, 0, 1029, 542)]
    [InlineData(410, 84, 570, 202)]
    [InlineData(510, 164, 640, 284)]
    [InlineData(370, 220, 500, 320)]
    [InlineData(690, 220, 830, 370)]
    [InlineData(420, 110, 440, 130)]
    [InlineData(496, 160, 516, 180)]
    public void Every_name_is_printed_on_its_own_country_or_the_sea_off_it(
        float left,
        float top,
        float right,
        float bottom
    )
    {
        using var game = TestGame.NewCareer();
        var map = MapOf(new Player().Open<showGameMainMap>());
        map.View.Frame(new(left, top, right, bottom));
        var world = new GenerateUIMesh();

        var labels = world.Labels(map.View);

        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            var name = label.Text.Text.Replace('\n', ' ');
            Assert.Contains(NameAt(world, map.View, new(label.Box.MidX, label.Box.MidY)), new[] { name, null });
            // Along its middle line, turned as the name is, a name reaches over its land.
            Assert.Contains(name, AlongMiddle(label).Select(point => NameAt(world, map.View, point)));
        }
        // No name crosses another, turned or level.
        foreach (var label in labels)
        foreach (var other in labels.Where(other => other != label))
            Assert.False(
                Within(other).Any(point => Holds(label, point)),
                $"{label.Text.Text} crosses {other.Text.Text}"
            );
    }

    /// <summary>
    /// Two names side by side on one line keep apart by more than a space, or they read as one name of two words, as
    /// Korea's and Japan's did in Japanese, which leaves no spaces between its words.
    /// </summary>
    [Theory]
    [InlineData(Japanese, 1280)]
    [InlineData(Japanese, 960)]
    [InlineData(InterfaceLanguage.English, 1280)]
    [InlineData(InterfaceLanguage.English, 960)]
    public void Names_side_by_side_keep_more_than_a_space_apart(int language, int width)
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(language);
        foreach (var area in Views.Values.Prepend(ControlMap.Sheet))
        {
            var (world, map) = WorldAt(width);
            map.View.Frame(area);
            var level = world.Labels(map.View, map.Covered?.Invoke()).Where(label => !label.IsTurned).ToList();

            foreach (var one in level)
            foreach (var other in level.Where(other => other.Box.Left >= one.Box.Right))
                if (other.Box.Top < one.Box.Bottom && one.Box.Top < other.Box.Bottom)
                    Assert.True(
                        other.Box.Left - one.Box.Right >= 6,
                        $"{one.Text.Text} and {other.Text.Text} stand {other.Box.Left - one.Box.Right:0.0} apart."
                    );
        }
    }

    /// <summary>Points over a name's box, turned as it is, a little in from its edges.</summary>
    static IEnumerable<SKPoint> Within(MapLabel label)
    {
        var turn = SKMatrix.CreateRotationDegrees(label.Angle, label.Box.MidX, label.Box.MidY);
        var inner = SKRect.Inflate(label.Box, -1, -1);
        return from x in Enumerable.Range(0, 9)
            from y in Enumerable.Range(0, 3)
            select turn.MapPoint(inner.Left + inner.Width * x / 8, inner.Top + inner.Height * y / 2);
    }

    static bool Holds(MapLabel label, SKPoint point) =>
        label.Box.Contains(
            SKMatrix.CreateRotationDegrees(-label.Angle, label.Box.MidX, label.Box.MidY).MapPoint(point)
        );

    [Fact]
    public void West_Africa_is_named_once_it_fills_the_map()
    {
        using var game = TestGame.NewCareer();
        var map = MapOf(new Player().Open<showGameMainMap>());
        map.View.Frame(new(370, 220, 500, 320));

        var names = map.Labels.Select(name => name.Replace('\n', ' ')).ToList();

        foreach (var country in new[] { CountryId.IvoryCoast, CountryId.Ghana, CountryId.Guinea, CountryId.Mali })
            Assert.Contains(Map.CountryText(country), names);
    }

    /// <summary>
    /// Countries whose land, or the sea beside it, holds their names at the smallest size, each at a view that the map
    /// is often seen at, in the designed window and in the smallest.
    /// </summary>
    public static TheoryData<string, int, int, int[]> NamedAtEachView
    {
        get
        {
            (string View, int Language, int[] Countries)[] named =
            [
                (
                    "world",
                    InterfaceLanguage.English,
                    [
                        CountryId.Russia,
                        CountryId.Canada,
                        CountryId.USA,
                        CountryId.China,
                        CountryId.Brazil,
                        CountryId.Australia,
                        CountryId.SaudiArabia,
                        CountryId.SouthAfrica,
                        CountryId.CongoDemocraticRepublic,
                        CountryId.Algeria,
                        CountryId.Argentina,
                        CountryId.Indonesia,
                        CountryId.Sudan,
                        CountryId.Mali,
                        CountryId.Niger,
                        CountryId.Libya,
                    ]
                ),
                (
                    "europe",
                    InterfaceLanguage.English,
                    [
                        CountryId.Sweden,
                        CountryId.UnitedKingdom,
                        CountryId.Ireland,
                        CountryId.Portugal,
                        CountryId.Denmark,
                        CountryId.Greece,
                        CountryId.Switzerland,
                        CountryId.Austria,
                        CountryId.Netherlands,
                    ]
                ),
                (
                    "europe",
                    Japanese,
                    [
                        CountryId.Sweden,
                        CountryId.UnitedKingdom,
                        CountryId.Ireland,
                        CountryId.Portugal,
                        CountryId.Denmark,
                        CountryId.Greece,
                        CountryId.Italy,
                        CountryId.Norway,
                        CountryId.Hungary,
                        CountryId.Bulgaria,
                    ]
                ),
                (
                    "south-east-asia",
                    InterfaceLanguage.English,
                    [
                        CountryId.Myanmar,
                        CountryId.Vietnam,
                        CountryId.Laos,
                        CountryId.Cambodia,
                        CountryId.Malaysia,
                        CountryId.Philippines,
                        CountryId.PapuaNewGuinea,
                    ]
                ),
                (
                    "middle-east",
                    InterfaceLanguage.English,
                    [
                        CountryId.Jordan,
                        CountryId.UnitedArabEmirates,
                        CountryId.Uzbekistan,
                        CountryId.Lebanon,
                        CountryId.Cyprus,
                    ]
                ),
                (
                    "levant",
                    InterfaceLanguage.English,
                    [CountryId.Israel, CountryId.Lebanon, CountryId.Qatar, CountryId.Jordan]
                ),
                (
                    "west-africa",
                    InterfaceLanguage.English,
                    [CountryId.Gambia, CountryId.GuineaBissau, CountryId.CaboVerde]
                ),
                ("deepest", InterfaceLanguage.English, [CountryId.NorthMacedonia, CountryId.Montenegro]),
            ];
            // Their land, with the sea beside it, holds these names in the designed window only: in the smallest,
            // Cambodia's room is some 55 pixels wide for a name of 65, and the Emirates' on three lines, over their
            // land and the Gulf, is half as wide again as the room between Qatar, Iran and Oman.
            // The smallest window draws the world at under four fifths of a pixel to a map unit, where Libya's name,
            // set first at the smallest size, meets its neighbours'; and Chad's has no room even at the smaller size. A
            // notch of the wheel names both.
            // Switzerland's land at the view of Europe is some 70 pixels wide in the smallest window for a name of 76,
            // and the Netherlands' as short of room; both are named a notch of the wheel closer.
            int[] designedOnly =
            [
                CountryId.Switzerland,
                CountryId.Netherlands,
                CountryId.Cambodia,
                CountryId.UnitedArabEmirates,
                CountryId.Libya,
            ];
            var data = new TheoryData<string, int, int, int[]>();
            foreach (var (view, language, countries) in named)
            {
                data.Add(view, language, 1280, countries);
                data.Add(view, language, 960, [.. countries.Except(designedOnly)]);
            }
            data.Add("europe-closer", InterfaceLanguage.English, 960, [CountryId.Switzerland, CountryId.Netherlands]);
            data.Add("world-closer", InterfaceLanguage.English, 960, [CountryId.Libya, CountryId.Chad]);
            // Israel's name stands up along its land; in the smallest window it is named at the view of the Levant.
            data.Add("middle-east", InterfaceLanguage.English, 1280, [CountryId.Israel]);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(NamedAtEachView))]
    public void A_country_whose_land_holds_its_name_is_named_at_each_view(
        string view,
        int language,
        int width,
        int[] countries
    )
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(language);
        var player = new Player();
        player.Scene.Resize(new(width, width * 5 / 8));
        var map = MapOf(player.Open<showGameMainMap>());
        if (Views.GetValueOrDefault(view) is { IsEmpty: false } area)
            map.View.Frame(area);

        var names = map.Labels.Select(name => name.Replace('\n', ' ')).ToList();

        var missing = countries.Select(Map.CountryText).Except(names).ToList();
        Assert.True(missing.Count == 0, $"The view of {view} at {width} wide leaves out {string.Join(", ", missing)}.");
    }

    /// <summary>
    /// Where no level name fits, a long thin country is named along its length, turned as it lies, as Argentina and
    /// Chile are at the world view in the smallest window, and Madagascar in the designed one.
    /// </summary>
    [Theory]
    [InlineData(1280, CountryId.Madagascar)]
    [InlineData(960, CountryId.Argentina)]
    [InlineData(960, CountryId.Chile)]
    public void A_long_thin_country_is_named_along_its_length_at_the_world_view(int width, int country)
    {
        using var game = TestGame.NewCareer();
        var (world, map) = WorldAt(width);

        var name = Map.CountryText(country);
        var label = world.Labels(map.View, map.Covered?.Invoke()).Single(label => label.Text.Text == name);

        Assert.InRange(Math.Abs(label.Angle), 30, 90);
        // Along the whole of its middle line, the name lies over its land.
        Assert.All(AlongMiddle(label), point => Assert.Equal(name, NameAt(world, map.View, point) ?? name));
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(960)]
    public void Indonesias_name_lies_across_its_islands_and_the_sea_between_them(int width)
    {
        using var game = TestGame.NewCareer();
        var (world, map) = WorldAt(width);
        var name = Map.CountryText(CountryId.Indonesia);

        var label = world.Labels(map.View, map.Covered?.Invoke()).Single(label => label.Text.Text == name);

        // Land, sea and land again, all its own.
        var under = AlongMiddle(label).Select(point => NameAt(world, map.View, point)).ToList();
        Assert.All(under, country => Assert.Contains(country, new[] { name, null }));
        var crossings = under.Where((country, i) => i == 0 || country != under[i - 1]).ToList();
        Assert.True(crossings.Count(country => country == name) >= 2, string.Join(", ", crossings));
    }

    /// <summary>
    /// A name turns only where no level name fits: Mexico's, turned along its land at the world view in the smallest
    /// window, stood level a notch of the wheel closer. A large country takes the smaller size level before it turns.
    /// </summary>
    [Fact]
    public void A_large_country_that_fits_level_at_the_smaller_size_is_not_turned()
    {
        using var game = TestGame.NewCareer();
        var (world, map) = WorldAt(960);
        var name = Map.CountryText(CountryId.Mexico);

        var label = world.Labels(map.View, map.Covered?.Invoke()).Single(label => label.Name == name);

        Assert.False(label.IsTurned);
    }

    /// <summary>
    /// Japanese stands its characters upright: a name that runs up a country is a column, one character under another,
    /// as Argentina's is at the world view in the smallest window, never a line turned on its side.
    /// </summary>
    [Theory]
    [InlineData(1280)]
    [InlineData(960)]
    public void A_Japanese_name_runs_up_a_country_as_a_column_of_upright_characters(int width)
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(Japanese);
        var (world, map) = WorldAt(width);
        var argentina = Map.CountryText(CountryId.Argentina);
        List<MapLabel> every = [];
        foreach (var area in Views.Values.Prepend(ControlMap.Sheet))
        {
            map.View.Frame(area);
            every.AddRange(world.Labels(map.View, map.Covered?.Invoke()));
        }

        Assert.DoesNotContain(every, label => Math.Abs(label.Angle) >= 45);
        var columns = every.Where(label => label.IsStacked).ToList();
        Assert.NotEmpty(columns);
        Assert.All(
            columns,
            column =>
            {
                Assert.Equal(column.Name.Length, column.Text.LineCount);
                Assert.True(
                    column.Box.Height > column.Name.Length * column.Box.Width / 2,
                    $"{column.Name} {column.Box}"
                );
            }
        );
        if (width == 960)
            Assert.Contains(columns, label => label.Name == argentina);
    }

    // The world, and Greenland alone as close as the map zooms.
    [Theory]
    [InlineData(600, 250)]
    [InlineData(60, 25)]
    public void Greenland_takes_Denmarks_colour_but_never_its_name(float width, float height)
    {
        using var game = TestGame.NewCareer();
        var map = MapOf(new Player().Open<showGameMainMap>());
        var greenland = Place(-42, 72);
        var half = new SKPoint(width, height);

        map.View.Frame(new(greenland.X - half.X, greenland.Y - half.Y, greenland.X + half.X, greenland.Y + half.Y));

        var onScreen = map.View.ToScreen.MapPoint(greenland);
        Assert.Equal(CountryId.Denmark, new GenerateUIMesh().CountryAt(onScreen, map.View)?.Country.countryID);
        Assert.DoesNotContain(Map.CountryText(CountryId.Denmark), map.Labels);
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(960)]
    public void A_small_country_is_not_named_while_its_large_neighbour_waits_for_room(int width)
    {
        using var game = TestGame.NewCareer();
        var player = new Player();
        player.Scene.Resize(new(width, width * 5 / 8));
        var map = MapOf(player.Open<showGameMainMap>());

        // From the world to Europe, around Germany, as the wheel zooms.
        for (var half = 320f; half > 70; half *= 0.93f)
        {
            map.View.Frame(new(490 - half, 140 - half * 0.45f, 490 + half, 140 + half * 0.45f));
            var names = map.Labels.ToList();
            if (names.Contains(Map.CountryText(CountryId.Austria)))
                Assert.Contains(Map.CountryText(CountryId.Germany), names);
        }
    }

    [Fact]
    public void The_tag_of_the_country_pointed_at_keeps_clear_of_the_names_beside_it()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainMap>();
        var map = MapOf(player);
        var world = ((showGameMainMap)player.Panel!).World;
        var australia = world
            .Labels(map.View, map.Covered?.Invoke())
            .Single(label => label.Text.Text == "Australia")
            .Box;

        // Under the name and to its left, where a tag above the pointer and to its right would hide it.
        player.Scene.Pointer.Move(new(australia.Left + 8, australia.Bottom + 10));
        player.Scene.ToPng();

        Assert.Equal(CountryId.Australia, map.Pointed?.Country.countryID);
        var names = world.Labels(map.View, map.Covered?.Invoke()).Select(label => label.Box);
        Assert.DoesNotContain(names, map.NameTag.IntersectsWith);
    }

    // West Africa, where Niger's tag fell over "Nigeria", and Europe, where the names are thickest.
    [Theory]
    [InlineData("west-africa")]
    [InlineData("europe")]
    public void No_name_is_printed_under_the_tag_and_each_comes_back_once_it_goes(string view)
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainMap>();
        var map = MapOf(player);
        map.View.Frame(Views[view]);
        var pointer = player.Scene.Pointer;
        pointer.Leave();
        player.Scene.ToPng();
        var everyName = map.Printed.Select(label => label.Text.Text).ToList();

        var covering = 0;
        for (var x = 0.1f; x < 1; x += 0.1f)
        for (var y = 0.1f; y < 1; y += 0.1f)
        {
            pointer.Move(new(map.Bounds.Left + x * map.Bounds.Width, map.Bounds.Top + y * map.Bounds.Height));
            player.Scene.ToPng();
            if (map.Pointed is null)
                continue;
            Assert.DoesNotContain(map.Printed, label => label.Meets(map.NameTag));
            covering += everyName.Except(map.Printed.Select(label => label.Text.Text)).Any() ? 1 : 0;
        }
        pointer.Leave();
        player.Scene.ToPng();

        Assert.True(covering > 0, "The tag never stood where a name had been, so nothing was shown to give way.");
        Assert.Equal(everyName, map.Printed.Select(label => label.Text.Text));
    }

    [Theory]
    [InlineData(InterfaceLanguage.English, false)]
    [InlineData(Arabic, true)]
    public void The_legend_stands_where_a_line_of_the_language_begins(int language, bool onTheRight)
    {
        using var game = TestGame.NewCareer();
        Language.Instance.SetLangugae(language);
        var map = MapOf(new Player().Open<showGameMainMap>());

        var legend = map.Covered!().First();

        Assert.Equal(onTheRight, legend.MidX > map.Bounds.MidX);
    }

    [Fact]
    public void The_wheel_zooms_on_the_pointer_and_names_smaller_countries_as_they_grow()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainMap>();
        player.Scene.Pointer.Move(OnScreen(player, Poland));
        Assert.DoesNotContain("Poland", MapOf(player.Frames(60)).Labels);

        player.Scene.Pointer.Wheel(4);
        var map = MapOf(player.Frames(60));
        Assert.Contains("Poland", map.Labels);
        Assert.DoesNotContain("Hungary", map.Labels);
        player.Scene.Pointer.Wheel(3);
        map = MapOf(player.Frames(60));

        Assert.Contains("Poland", map.Labels);
        Assert.Contains("Hungary", map.Labels);
        Assert.Equal(CountryId.Poland, map.Pointed?.Country.countryID);
    }

    [Fact]
    public void The_map_follows_a_drag_through_a_rebuild_and_stops_at_its_edge()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainMap>();
        var (view, pointer) = (MapOf(player).View, player.Scene.Pointer);
        var start = view.Viewport.Center();
        pointer.Pinch(start, 4);
        var held = view.ToMap(start);

        pointer.Down(start);
        pointer.Move(start + new SKPoint(40, 10));
        player.Do(() => { });
        pointer.Move(start + new SKPoint(120, -60));
        Assert.Equal(0, SKPoint.Distance(held, view.ToMap(start + new SKPoint(120, -60))), tolerance: 0.01);

        pointer.Up(start + new SKPoint(9000, 9000));
        Assert.Equal(
            0,
            SKPoint.Distance(ControlMap.Sheet.Location, view.ToMap(view.Viewport.Location)),
            tolerance: 0.1
        );
    }

    [Fact]
    public void Keys_and_pinches_keep_to_the_same_limits_and_zooming_out_recentres_the_world()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainMap>();
        var view = MapOf(player).View;
        var whole = view.ToScreen;

        player.Scene.Pointer.Pinch(OnScreen(player, Poland), 50);
        Assert.Equal(ControlMap.MaxZoom, view.Zoom);
        player.Press(Key.Plus).Frames(60);
        Assert.Equal(ControlMap.MaxZoom, view.Zoom);

        for (var press = 0; press < 15; press++)
            player.Press(Key.Minus);
        player.Frames(60);
        Assert.Equal(whole, view.ToScreen);
    }

    static (GenerateUIMesh World, MapView Map) WorldAt(int width)
    {
        var player = new Player();
        player.Scene.Resize(new(width, width * 5 / 8));
        player.Open<showGameMainMap>();
        return (((showGameMainMap)player.Panel!).World, MapOf(player));
    }

    /// <summary>Points along a name's middle line, from end to end, turned as the name is.</summary>
    static IEnumerable<SKPoint> AlongMiddle(MapLabel label)
    {
        var middle = new SKPoint(label.Box.MidX, label.Box.MidY);
        var along = SKMatrix.CreateRotationDegrees(label.Angle).MapVector(new(label.Box.Width, 0));
        return Enumerable
            .Range(0, 25)
            .Select(i => middle + new SKPoint(along.X * (i / 24f - 0.5f), along.Y * (i / 24f - 0.5f)));
    }

    static SKPoint Place(double longitude, double latitude)
    {
        var (x, y) = GameMapDraw.Project(longitude, latitude);
        return new((float)x, (float)y);
    }

    static string? NameAt(GenerateUIMesh world, ControlMap view, SKPoint point) =>
        world.CountryAt(point, view) is { } shape ? Map.CountryText(shape.Country.countryID) : null;

    /// <summary>How far apart two colours look: the distance of their lightness and hue in the CIE Lab space.</summary>
    static double Difference(SKColor one, SKColor other)
    {
        static (double L, double A, double B) Lab(SKColor colour)
        {
            static double Linear(byte channel) =>
                channel / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
            static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16 / 116.0;
            var (r, g, b) = (Linear(colour.Red), Linear(colour.Green), Linear(colour.Blue));
            var x = F((0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.9505);
            var y = F(0.2126 * r + 0.7152 * g + 0.0722 * b);
            var z = F((0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.089);
            return (116 * y - 16, 500 * (x - y), 200 * (y - z));
        }
        var (a, b) = (Lab(one), Lab(other));
        return Math.Sqrt(Math.Pow(a.L - b.L, 2) + Math.Pow(a.A - b.A, 2) + Math.Pow(a.B - b.B, 2));
    }

    static MapView MapOf(Player player) => player.Scene.Controls.OfType<MapView>().Single();

    static SKPoint OnScreen(Player player, SKPoint place) => MapOf(player).View.ToScreen.MapPoint(place);

    static SKColor ColourAt(Player player, SKPoint place)
    {
        player.Scene.Pointer.Leave();
        using var picture = SKBitmap.Decode(player.Scene.ToPng());
        var point = OnScreen(player, place);
        return picture.GetPixel((int)point.X, (int)point.Y);
    }
}
