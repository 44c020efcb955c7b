using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>
/// The picture of the world: sea, countries and labels. Each level of detail has its paths, made when the map is first
/// zoomed to it and kept, so that a frame in motion only draws what is already made.
/// </summary>
public sealed class GenerateUIMesh
{
    public const float CornerRadius = 12;

    /// <summary>The one scenario that careers are played in. It decides how three disputed borders are drawn.</summary>
    const int GameScenario = 1;

    const float UsualBorderSize = 0.003f;
    const float SpeckRadius = 3;

    /// <summary>
    /// How many pixels a coast may stray from the atlas. More is blunter; less strokes so many more borders in a frame
    /// that the map no longer moves smoothly on a slow computer.
    /// </summary>
    const float Stray = 3;

    /// <summary>The side of the squares that the borders are stroked by, in units of a level's tolerance.</summary>
    const float BorderSquares = 400;

    // Names grow with the room their country has on screen, from just legible to the size of a heading.
    const float SmallestLabel = 13;
    const float LargestLabel = 20;

    /// <summary>
    /// The size of a large country's name that fits nowhere at the smallest: still legible, as an atlas sets its
    /// smallest names, and better than leaving a gap in the world view, as Africa's countries were but for Algeria, or
    /// turning a name that a zoom of one notch would set level. A small country waits for the zoom to give it room.
    /// </summary>
    const float SmallLabel = 11;

    /// <summary>The area of land, in square map units, of a country large enough to take the smaller size.</summary>
    const float LargeLand = 500;

    /// <summary>The sizes that a name's room is measured at, the one it reads best at first.</summary>
    static readonly float[] Least = [SmallestLabel, SmallLabel];

    static readonly SKColor Sea = new(0xFF1B3558);
    static readonly SKColor Border = Sea.Toward(Palette.Text, 0.1f);
    static readonly SKColor Graticule = Sea.Toward(Palette.Muted, 0.1f);

    // How far apart on screen the lines of the graticule begin to fade, and where they are gone.
    const float GraticuleFading = 450;
    const float GraticuleGone = 800;

    readonly List<GenerateCountryPath> countries;
    readonly NameLayouts?[] names;
    readonly Dictionary<string, float> printedSizes = [];

    /// <summary>How far along which box each name was last moved, so that it stays there while nothing pushes it.</summary>
    readonly Dictionary<string, (SKPoint Spot, float Shift)> shifts = [];
    readonly ILookup<bool, GenerateCountryPath> layers;

    // Made from the records alone, so that every map shares them.
    static readonly Dictionary<(bool Layer, int Level), BorderPieces> Borders = [];

    // The scenario's records never change, and reading them anew held up every opening of the map.
    static readonly Lazy<(List<Country>, Dictionary<int, Lazy<SKPoint[][]>[]>, Dictionary<int, LabelRoom>)> Records =
        new(() =>
            (GameMapDraw.Countries(GameScenario), MapDetail.Outlines(GameScenario), MapDetail.LabelRooms(GameScenario))
        );

    static readonly Lazy<Task> Prepared = new(() =>
        Task.Run(() =>
        {
            var coarsest = new GenerateUIMesh();
            foreach (var layer in coarsest.layers)
                BordersOf(layer, level: 0);
        })
    );

    /// <summary>
    /// Reads the records and gathers the borders of the coarsest level on another thread, which the map's first
    /// opening would otherwise wait some tens of milliseconds for. It is done once; a map opened meanwhile shares the work.
    /// </summary>
    public static void Prepare() => _ = Prepared.Value;

    public GenerateUIMesh()
    {
        Tiles = new((canvas, scale) => DrawSheet(canvas, scale, shape => GameMapDraw.getCountryColor(shape.Status)));
        var (records, detail, rooms) = Records.Value;
        countries = records.ConvertAll(country => new GenerateCountryPath(
            country,
            detail[country.countryID],
            rooms.GetValueOrDefault(country.countryID)
        ));
        names = new NameLayouts?[countries.Count];
        // These overlap a neighbour, and go on a second layer to cover its border as well as its fill.
        layers = countries.ToLookup(shape =>
            shape.Country.countryID is CountryId.Palestine or CountryId.India or CountryId.Russia
        );
    }

    /// <summary>The map in squares, for the frames in which it moves.</summary>
    public MapTiles Tiles { get; }

    public GenerateCountryPath this[int countryID] => countries.First(shape => shape.Country.countryID == countryID);

    /// <summary>The coarsest level of detail that strays by no more than a few pixels at this many to a map unit.</summary>
    public static int LevelAt(float scale)
    {
        var level = Array.FindIndex(MapDetail.Tolerances, tolerance => tolerance * scale <= Stray);
        return level < 0 ? MapDetail.Tolerances.Length - 1 : level;
    }

    /// <summary>Colours every country by the diplomat's standing, as loaded.</summary>
    public void updateCountryUI()
    {
        foreach (var shape in countries)
        {
            var status = Qv.diplomatID[shape.Country.countryID];
            if (status != shape.Status)
                Tiles.Forget();
            shape.Status = status;
        }
    }

    /// <summary>The country at a point of the screen; a dot counts a little beyond its edge.</summary>
    public GenerateCountryPath? CountryAt(SKPoint point, ControlMap view)
    {
        var place = view.ToMap(point);
        return countries.Find(shape =>
                shape.IsSpeck(view.Scale) && SKPoint.Distance(shape.Middle, place) * view.Scale < 2 * SpeckRadius
            ) ?? LandAt(place, LevelAt(view.Scale));
    }

    /// <summary>
    /// The names in sight, each with its box on screen. A name is printed where it fits on one of its country's largest
    /// lands, on one line or two, as large as the room there allows; where two would collide, the one with less room
    /// goes to another of its places, or waits for more zoom. A name that fits nowhere level runs along its country's
    /// length, or across its islands, turned as the land lies.
    /// </summary>
    /// <param name="covered">Parts of the map that other controls hide.</param>
    /// <param name="newNames">
    /// How many names may be set anew, where a frame in motion cannot wait for all of them. Those left over wait for a
    /// later frame, and a name that has grown is printed meanwhile at a size set before. In such a frame a name keeps
    /// the size it was last printed at, or takes a smaller one where that no longer fits.
    /// </param>
    public List<MapLabel> Labels(ControlMap view, IEnumerable<SKRect>? covered = null, int newNames = int.MaxValue)
    {
        var hidden = covered?.ToList() ?? [];
        List<MapLabel> placed = [];

        Paragraph? Set(string text, float size)
        {
            if (Paragraph.Recent(text, Style(size)) is { } made)
                return made;
            return newNames-- > 0 ? Paragraph.Of(text, Style(size)) : null;
        }

        // Made once, as every country in sight may ask it for a size.
        Func<string, float, Paragraph?> setting = Set;

        // In motion a name keeps the size it was last printed at, unless it no longer fits: a zoom would take it through
        // every size on the way, and set it and stroke its rim afresh at each. The map at rest grows it at once.
        var isMoving = newNames != int.MaxValue;

        Paragraph? Printed(string text, float size, float least)
        {
            if (isMoving && printedSizes.TryGetValue(text, out var before))
                (size, least) = (Math.Min(size, before), Math.Min(least, before));
            for (var smaller = size; smaller >= least; smaller--)
                if ((smaller == size ? Set(text, size) : Paragraph.Recent(text, Style(smaller))) is { } made)
                {
                    printedSizes[text] = smaller;
                    return made;
                }
            return null;
        }

        // Asked for at every box that is tried, and worked out anew at each asking.
        var (scale, toScreen) = (view.Scale, view.ToScreen);
        var toMap = toScreen.Invert();
        var sight = toMap.MapRect(view.Viewport);

        // The first layout that fits in some level box in sight, with those boxes, the roomiest first, and the size it
        // was measured at; the smaller size only where none fits at the smallest. A name that fits in no level box even
        // so takes its turned boxes, on one line: a level name reads more easily, and a turned one only where nothing
        // else would do. Where a layout has yet to be set, the name waits, rather than showing another.
        // Only the layouts' sizes are asked for, which are kept with the name: every country in sight is asked in every
        // frame of a moving map, and looking each layout up among the paragraphs set lately cost more than the rest.
        (string? Text, List<(LabelSpot Spot, float Fits)>? Spots, float Least) Fitting(LabelRoom room, NameLayouts name)
        {
            var sizes = room.Area >= LargeLand ? Least.Length : 1;
            for (var least = 0; least < sizes; least++)
            for (var i = 0; i < name.Texts.Length; i++)
            {
                if (name.SizeOf(i, least, setting) is not { } size)
                    return default;
                if (FittingIn(room.Level, size) is { } spots)
                    return (name.Texts[i], spots, Least[least]);
            }
            if (room.Turned.Spots.Length == 0)
                return default;
            // Chinese, Japanese and Korean stand their characters upright, one under another, where a name runs up
            // a land, and turn a line only where it leans.
            var stack = name.Texts.Length;
            for (var least = 0; least < sizes; least++)
            {
                if (
                    name.Stack is not null
                    && name.SizeOf(stack, least, setting) is { } column
                    && FittingIn(room.Turned, column, Turn.Upright) is { } upright
                )
                    return (name.Stack, upright, Least[least]);
                if (
                    name.SizeOf(0, least, setting) is { } size
                    && FittingIn(room.Turned, size, name.Stack is null ? Turn.Any : Turn.Leaning) is { } turned
                )
                    return (name.Texts[0], turned, Least[least]);
            }
            return default;
        }

        List<(LabelSpot, float)>? FittingIn(SpotSet boxes, SKSize size, Turn turn = Turn.Any)
        {
            if (turn != Turn.Upright && !boxes.MightFit(size, scale, sight))
                return null;
            List<(LabelSpot, float)>? spots = null;
            foreach (var spot in boxes.Spots)
                if (
                    sight.Contains(spot.Centre)
                    && (turn == Turn.Any || (turn == Turn.Upright) == RunsUp(spot))
                    && spot.Fits(turn == Turn.Upright ? Across(spot, size) : size, scale) is var fits and >= 1
                )
                    (spots ??= []).Add((spot, fits));
            spots?.Sort((a, b) => b.Item2.CompareTo(a.Item2));
            return spots;
        }

        List<(string Name, LabelRoom Room, List<(LabelSpot Spot, float Fits)> Spots, float Least)> fitting = [];
        for (var i = 0; i < countries.Count; i++)
            if (
                countries[i].LabelRoom is { } room
                && room.MayBeInSight(sight)
                && Fitting(room, NamesOf(i)) is (string name, { } spots, var least)
            )
                fitting.Add((name, room, spots, least));
        // The larger country is named first, as an atlas does, so that where two names collide a small country never
        // takes the place of its large neighbour's name for having a shorter one.
        fitting.Sort((a, b) => b.Room.Area.CompareTo(a.Room.Area));
        List<LabelRoom> named = [];
        List<List<(LabelSpot Spot, float Fits)>> placedSpots = [];
        foreach (var (name, room, spots, least) in fitting)
            if (Place(name, spots, least, makeWay: false) || Place(name, spots, least, makeWay: true))
                named.Add(room);
        WaitForLargerNeighbours();
        return placed;

        // A small country's name waits while the much larger country beside it is unnamed, as an atlas names Germany
        // before Austria: a map that names the small one alone reads as if it were the large one.
        void WaitForLargerNeighbours()
        {
            // Rooms by reference: comparing them as records, field by field, cost a moving frame more than the rest.
            var isNamed = new HashSet<LabelRoom>(named, ReferenceEqualityComparer.Instance);
            // The largest first, so that each name looks only as far down the list as a country three times its size.
            var unnamed = countries
                .Select(shape => shape.LabelRoom)
                .OfType<LabelRoom>()
                .Where(room => room.Spots.Length > 0 && sight.Contains(room.Main.Centre) && !isNamed.Contains(room))
                .OrderByDescending(room => room.Area)
                .ToList();
            for (var i = placed.Count - 1; i >= 0; i--)
            {
                var middle = toMap.MapPoint(placed[i].Box.MidX, placed[i].Box.MidY);
                var reach = placed[i].Box.Width / 2 / scale;
                foreach (var larger in unnamed)
                {
                    if (larger.Area < Larger * named[i].Area)
                        break;
                    if (SKPoint.Distance(larger.Main.Centre, middle) <= larger.Main.Half.Width + reach)
                    {
                        placed.RemoveAt(i);
                        named.RemoveAt(i);
                        break;
                    }
                }
            }
        }

        // Its name at the size its room allows, or where that would collide, at the least it was measured at, at the
        // first of its boxes where one is free; or, to make way, where only one name already set is in the way and that
        // one can move.
        bool Place(string name, List<(LabelSpot Spot, float Fits)> spots, float least, bool makeWay)
        {
            // Making way is tried at a name's roomiest boxes only, and with the other's roomiest, as it is tried in
            // every frame of a moving map.
            foreach (var (spot, fits) in makeWay ? spots.Take(MakingWay) : spots)
            {
                var sized = Printed(name, LabelSize(fits, least), least);
                var smallest = Set(name, least);
                foreach (var text in (ReadOnlySpan<Paragraph?>)[sized, smallest == sized ? null : smallest])
                {
                    if (text is null || (makeWay ? MadeWay(spot, text) : Free(spot, text)) is not { } label)
                        continue;
                    placed.Add(label.Label);
                    placedSpots.Add(spots);
                    shifts[text.Text] = (spot.Centre, label.Shift);
                    if (text != sized)
                        printedSizes[name] = least;
                    return true;
                }
            }
            return false;
        }

        // A name in the middle of its box, or, where that collides with a name already set, moved along the box as far
        // as the box has room, while its middle stays in the box's middle half.
        (MapLabel Label, float Shift)? Free(LabelSpot spot, Paragraph text)
        {
            foreach (var along in Along(spot, text))
                if (IsFree(along.Label))
                    return along;
            return null;
        }

        // Where a name collides with one other only, that other moves along its own box, or to another of its boxes where
        // it fits as printed, to let both be set, as two neighbours' names share the ground where their boxes meet.
        (MapLabel Label, float Shift)? MadeWay(LabelSpot spot, Paragraph text)
        {
            foreach (var along in Along(spot, text))
            {
                var label = along.Label;
                if (!view.Viewport.Contains(label.Bounds) || IsHidden(label))
                    continue;
                var inTheWay = Meeting(label);
                if (inTheWay < 0 || Meeting(label, after: inTheWay) >= 0)
                    continue;
                var printed = placed[inTheWay].Text;
                // The other keeps its size where it can, and else gives way at the smallest, as Austria's name does
                // for Switzerland's where the two meet at the Alps.
                var smallest = Set(printed.Text, SmallestLabel);
                if (smallest is not null && smallest.Size.Width >= printed.Size.Width)
                    smallest = null;
                foreach (var other in (ReadOnlySpan<Paragraph?>)[printed, smallest])
                {
                    if (other is null)
                        continue;
                    foreach (var (room, _) in placedSpots[inTheWay].Take(MakingWay))
                    {
                        // A name is moved out to sea only where it was set at first.
                        if (room.Fits(InBox(room, other), scale) < 1 || room.OffLand > 0)
                            continue;
                        foreach (var moved in Along(room, other))
                            if (!Collide(moved.Label, label) && Clears(moved.Label, inTheWay, label))
                            {
                                placed[inTheWay] = moved.Label;
                                shifts[other.Text] = (room.Centre, moved.Shift);
                                if (other != printed)
                                    printedSizes[other.Text] = SmallestLabel;
                                return along;
                            }
                    }
                }
            }
            return null;
        }

        // Where it was last moved to along this box comes first, so that a name keeps still as the map pans.
        IEnumerable<(MapLabel Label, float Shift)> Along(LabelSpot spot, Paragraph text)
        {
            var slack = Math.Clamp(spot.Half.Width - InBox(spot, text).Width / 2 / scale, 0, spot.Half.Width / 2);
            // A name out at sea stays where it reaches its land.
            if (slack <= 0 || spot.OffLand > 0)
                slack = 0;
            var last =
                shifts.TryGetValue(text.Text, out var before)
                && before.Spot == spot.Centre
                && Math.Abs(before.Shift) <= slack
                    ? before.Shift
                    : 0;
            yield return (Box(spot, last, text), last);
            foreach (var shift in (float[])[0, -slack, slack])
                if (shift != last && (shift == 0 || slack > 0))
                    yield return (Box(spot, shift, text), shift);
        }

        MapLabel Box(LabelSpot spot, float shift, Paragraph text) =>
            new(
                text,
                SKRect.Create(
                    toScreen.MapPoint(spot.Centre + new SKPoint(spot.Along.X * shift, spot.Along.Y * shift))
                        - new SKPoint(text.Size.Width / 2, text.Size.Height / 2),
                    text.Size
                ),
                IsStack(text.Text) ? 0 : spot.Angle,
                IsStack(text.Text)
            );

        // Where the name that gives way still meets one more, that one may give way too by taking the smallest size
        // where it stands, if that frees both.
        bool Clears(MapLabel box, int moving, MapLabel making)
        {
            if (IsFree(box, except: moving))
                return true;
            if (!view.Viewport.Contains(box.Bounds) || IsHidden(box))
                return false;
            var met = Enumerable.Range(0, placed.Count).Where(i => i != moving && Collide(placed[i], box)).ToList();
            if (met.Count != 1)
                return false;
            var third = met[0];
            var (text, at, angle, stacked) = placed[third];
            if (Set(text.Text, SmallestLabel) is not { } smaller || smaller.Size.Width >= text.Size.Width)
                return false;
            var shrunk = new MapLabel(
                smaller,
                SKRect.Create(
                    at.MidX - smaller.Size.Width / 2,
                    at.MidY - smaller.Size.Height / 2,
                    smaller.Size.Width,
                    smaller.Size.Height
                ),
                angle,
                stacked
            );
            if (
                Collide(shrunk, box)
                || Collide(shrunk, making)
                || placed.Where((_, i) => i != third && i != moving).Any(other => Collide(other, shrunk))
            )
                return false;
            placed[third] = shrunk;
            printedSizes[text.Text] = SmallestLabel;
            return true;
        }

        // Half a name at the edge of the map, or under the legend, would read as another word.
        // Asked many times for every name in every frame of a moving map, so it goes through the lists by hand.
        bool IsFree(in MapLabel box, int except = -1)
        {
            if (!view.Viewport.Contains(box.Bounds) || IsHidden(box))
                return false;
            for (var i = 0; i < placed.Count; i++)
                if (i != except && Collide(placed[i], box))
                    return false;
            return true;
        }

        bool IsHidden(in MapLabel box)
        {
            foreach (var area in hidden)
                if (box.Meets(area))
                    return true;
            return false;
        }

        // The first name set after this one that a name would meet, or -1.
        int Meeting(in MapLabel box, int after = -1)
        {
            for (var i = after + 1; i < placed.Count; i++)
                if (Collide(placed[i], box))
                    return i;
            return -1;
        }

        // Two names keep more than a space apart along their lines, or they read as one name of two words, as two
        // names without spaces of their own do in Japanese.
        static bool Collide(in MapLabel one, in MapLabel other) =>
            one.Meets(SKRect.Inflate(other.Box, 6, 0), other.Angle);
    }

    /// <summary>Which of a name's turned boxes it is measured in: all, those that run up a land, or those that lean.</summary>
    enum Turn
    {
        Any,
        Upright,
        Leaning,
    }

    /// <summary>Whether a box runs up its land rather than leaning, so that a column of upright characters follows it.</summary>
    static bool RunsUp(LabelSpot spot) => Math.Abs(spot.Angle) >= 45;

    /// <summary>The size that an upright column covers along a turned box and across it.</summary>
    static SKSize Across(LabelSpot spot, SKSize column)
    {
        var (sin, cos) = MathF.SinCos(spot.Angle * MathF.PI / 180);
        (sin, cos) = (Math.Abs(sin), Math.Abs(cos));
        return new(column.Width * cos + column.Height * sin, column.Width * sin + column.Height * cos);
    }

    /// <summary>What a name covers of a box, along it and across it: a column stands upright in a turned box.</summary>
    static SKSize InBox(LabelSpot spot, Paragraph text) =>
        spot.IsTurned && IsStack(text.Text) ? Across(spot, text.Size) : text.Size;

    /// <summary>Whether a name is written in a script that stands its characters upright, as Chinese, Japanese and Korean do.</summary>
    static bool StandsUpright(string name) =>
        name.Any(letter =>
            letter is (>= '\u3040' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uAC00' and <= '\uD7A3')
        );

    /// <summary>
    /// A name one character under another. The long vowel mark, which lies along a line, stands up in a column, and a
    /// space between words takes a character's height.
    /// </summary>
    static string Stacked(string name) =>
        string.Join(
            '\n',
            name.Select(letter =>
                letter switch
                {
                    'ー' => '丨',
                    ' ' => '\u3000',
                    _ => letter,
                }
            )
        );

    /// <summary>Whether a text is a name stacked one character under another.</summary>
    static bool IsStack(string text) =>
        text.Length > 1
        && text.Length % 2 == 1
        && Enumerable.Range(0, text.Length).All(i => (i % 2 == 1) == (text[i] == '\n'));

    /// <summary>The name that a stacked text spells.</summary>
    public static string Unstacked(string text) =>
        new([
            .. text.Where((_, i) => i % 2 == 0)
                .Select(letter =>
                    letter switch
                    {
                        '丨' => 'ー',
                        '\u3000' => ' ',
                        _ => letter,
                    }
                ),
        ]);

    /// <summary>The layouts of a country's name as it now reads, kept while its language and font stay.</summary>
    NameLayouts NamesOf(int country)
    {
        var name = Map.CountryText(countries[country].Country.countryID);
        var known = names[country];
        return known is not null && known.Name == name && known.Font == Typography.Font
            ? known
            : names[country] = new(name, Typography.Font, Layouts(name), StandsUpright(name) ? Stacked(name) : null);
    }

    /// <summary>
    /// A name on one line; where that does not fit and it has several words, on two, broken at the space nearest its
    /// middle; and one of three words or more on three, as an atlas stacks the name of a small country. Thai marks the
    /// breaks between its words with zero-width spaces, which serve as spaces do.
    /// </summary>
    static string[] Layouts(string name)
    {
        var breaks = Enumerable.Range(0, name.Length).Where(i => name[i] is ' ' or '\u200B').ToList();
        if (breaks.Count == 0 || name.Contains('\n'))
            return [name];
        string Broken(params int[] at)
        {
            var lines = name.ToCharArray();
            foreach (var i in at)
                lines[i] = '\n';
            return new(lines);
        }
        var middle = breaks.MinBy(i => Math.Abs(2 * i - name.Length));
        if (breaks.Count == 1)
            return [name, Broken(middle)];
        // The two breaks that leave the longest of the three lines shortest.
        var (first, second) = breaks
            .SelectMany(a => breaks.Where(b => b > a).Select(b => (a, b)))
            .MinBy(pair => Math.Max(pair.a, Math.Max(pair.b - pair.a, name.Length - pair.b)));
        return [name, Broken(middle), Broken(first, second)];
    }

    /// <summary>A name's layouts, and the size of each at the smallest type once it has been set in the font.</summary>
    /// <param name="stack">The name one character under another, in a script that stands its characters upright.</param>
    sealed class NameLayouts(string name, string font, string[] texts, string? stack)
    {
        public string Name => name;

        public string Font => font;

        public string[] Texts => texts;

        public string? Stack => stack;

        // The stack's sizes follow the layouts'.
        readonly SKSize?[,] sizes = new SKSize?[texts.Length + 1, Least.Length];

        /// <summary>The size of a layout at one of the least sizes, set where it has yet to be; null while it waits.</summary>
        public SKSize? SizeOf(int layout, int least, Func<string, float, Paragraph?> set) =>
            sizes[layout, least] ??= set(layout < texts.Length ? texts[layout] : stack!, Least[least])?.Size;
    }

    /// <summary>
    /// Grows more slowly than the room, so that large and small countries read as one map, and in whole sizes only,
    /// so that the layouts and glyphs of one frame serve the next.
    /// </summary>
    /// <param name="least">The size that the room was measured at; a name that fits only at the smaller stays at it.</param>
    static float LabelSize(float fits, float least) =>
        least < SmallestLabel ? least : Math.Min(MathF.Floor(SmallestLabel * MathF.Sqrt(fits)), LargestLabel);

    /// <summary>How many of a name's boxes, and of the boxes of the one in its way, are tried to make way for it.</summary>
    const int MakingWay = 4;

    /// <summary>How many times the land of a country has to be another's for its name to be waited for.</summary>
    const float Larger = 3;

    static TextStyle Style(float size) => new(size, Bold: true, Align.Center, Leading: 1.05f);

    /// <summary>Fills the view with the sea and the countries, each in the colour it is given.</summary>
    public void DrawLand(SKCanvas canvas, ControlMap view, Func<GenerateCountryPath, SKColor> colorOf)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(canvas.Snap(view.Viewport));
        canvas.Concat(view.ToScreen);
        DrawSheet(canvas, view.Scale, colorOf);
    }

    /// <summary>
    /// Lays the map out of squares already drawn, in the colours of the diplomat's standing, and lightens the country
    /// pointed at over them. Returns false, having drawn nothing, while the squares do not yet cover the view.
    /// </summary>
    public bool DrawMoving(
        SKCanvas canvas,
        ControlMap view,
        GenerateCountryPath? pointed,
        Func<GenerateCountryPath, bool, SKColor> colorOf
    )
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(canvas.Snap(view.Viewport));
        if (!Tiles.Draw(canvas, view))
            return false;
        if (pointed is null)
            return true;
        canvas.Concat(view.ToScreen);
        var level = LevelAt(canvas.TotalMatrix.ScaleX);
        var path = pointed.PathAt(level);
        canvas.DrawPath(path, Painter.Solid(colorOf(pointed, true)));
        using var border = new SKPaint
        {
            IsStroke = true,
            IsAntialias = true,
            Color = Border,
        };
        canvas.DrawPath(path, border);
        return true;
    }

    /// <summary>Draws the sea, the graticule and the countries, on a canvas that maps map units to its pixels.</summary>
    /// <param name="scale">Screen units to a map unit.</param>
    void DrawSheet(SKCanvas canvas, float scale, Func<GenerateCountryPath, SKColor> colorOf)
    {
        canvas.DrawColor(Sea);
        DrawGraticule(canvas, scale);
        DrawCountries(canvas, scale, colorOf);
    }

    /// <summary>Paints over the corners of a drawn map. A rounded clip would be tested at each of its pixels.</summary>
    public static void RoundCorners(SKCanvas canvas, SKRect map, SKColor surround)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(canvas.Snap(map));
        canvas.Outline(SKRect.Inflate(map, CornerRadius, CornerRadius), surround, 2 * CornerRadius, CornerRadius);
    }

    /// <param name="newNames">How many names may be set anew in this frame; see <see cref="Labels"/>.</param>
    /// <returns>The names printed.</returns>
    public List<MapLabel> DrawLabels(
        SKCanvas canvas,
        ControlMap view,
        IEnumerable<SKRect>? covered = null,
        int newNames = int.MaxValue
    )
    {
        var labels = Labels(view, covered, newNames);
        DrawLabels(canvas, view, labels);
        return labels;
    }

    /// <summary>Prints names where <see cref="Labels"/> has placed them.</summary>
    public static void DrawLabels(SKCanvas canvas, ControlMap view, List<MapLabel> labels)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(view.Viewport);

        // On whole pixels, a name's letters fall on the pixels alike wherever the map has moved to, so that the letters
        // and rims drawn for one frame serve the next: stroking a rim anew is most of what a name costs.
        var toDevice = canvas.TotalMatrix;
        var toLayout = toDevice.Invert();
        SKPoint OnPixels(SKPoint place)
        {
            var pixel = toDevice.MapPoint(place);
            return toLayout.MapPoint(new(MathF.Round(pixel.X), MathF.Round(pixel.Y)));
        }

        // No two names overlap, so all the rims can go first and the letters after, each kind to the card in one batch.
        foreach (var label in labels)
            Print(label, (text, at) => text.DrawHalo(canvas, at, Palette.Ink));
        foreach (var label in labels)
            Print(label, (text, at) => text.Draw(canvas, at, Palette.Text));

        // A turned name is printed on a canvas turned about its middle; it falls on whole pixels only where it is level.
        void Print(MapLabel label, Action<Paragraph, SKPoint> draw)
        {
            if (!label.IsTurned)
            {
                draw(label.Text, OnPixels(label.Box.Location));
                return;
            }
            using var turned = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(label.Angle, label.Box.MidX, label.Box.MidY);
            draw(label.Text, label.Box.Location);
        }
    }

    /// <summary>
    /// Meridians and parallels every 30 degrees, from Greenwich and the equator. They fade as the map is zoomed in,
    /// where a single line left in sight would read as a seam in the sea rather than as a grid.
    /// </summary>
    static void DrawGraticule(SKCanvas canvas, float scale)
    {
        var apart = (float)(GameMapDraw.Project(30, 0).X - GameMapDraw.Project(0, 0).X) * scale;
        var seen = Math.Clamp((GraticuleGone - apart) / (GraticuleGone - GraticuleFading), 0, 1);
        if (seen <= 0)
            return;
        using var pen = new SKPaint { Color = Graticule.WithAlpha((byte)(Graticule.Alpha * seen)) };
        var sight = canvas.LocalClipBounds;
        for (var degrees = -270; degrees <= 270; degrees += 30)
        {
            var (x, y) = GameMapDraw.Project(degrees, degrees);
            canvas.DrawLine((float)x, sight.Top, (float)x, sight.Bottom, pen);
            canvas.DrawLine(sight.Left, (float)y, sight.Right, (float)y, pen);
        }
    }

    void DrawCountries(SKCanvas canvas, float scale, Func<GenerateCountryPath, SKColor> colorOf)
    {
        // By the pixels of the display, which on a sharp one are several to a unit of the layout.
        var level = LevelAt(canvas.TotalMatrix.ScaleX);
        // Plain fills and hairlines are far the quickest to draw, and the smooth border hides the fill's jagged edge.
        using var fill = new SKPaint();
        using var border = new SKPaint { IsStroke = true, IsAntialias = true };
        foreach (var layer in layers)
        {
            // Draws of one kind in a row go to the graphics card together.
            foreach (var shape in layer)
            {
                var path = shape.PathAt(level);
                if (canvas.QuickReject(path.Bounds))
                    continue;
                fill.Color = colorOf(shape);
                canvas.DrawPath(path, fill);
            }
            BordersOf(layer, level).Draw(canvas, border, Border, Border.WithAlpha(160));
        }
        using var dot = new SKPaint { IsAntialias = true };
        foreach (var shape in countries.Where(shape => shape.IsSpeck(scale)))
        {
            dot.Color = Sea;
            canvas.DrawCircle(shape.Middle, (SpeckRadius + 1) / scale, dot);
            dot.Color = colorOf(shape);
            canvas.DrawCircle(shape.Middle, SpeckRadius / scale, dot);
        }
    }

    // The squares of the map in motion are drawn on another thread, which may want the same level at the same time.
    static BorderPieces BordersOf(IGrouping<bool, GenerateCountryPath> layer, int level)
    {
        lock (Borders)
            return Borders.TryGetValue((layer.Key, level), out var made)
                ? made
                : Borders[(layer.Key, level)] = new(
                    layer.Select(shape => (shape.PolygonsAt(level), shape.Country.BorderSize < UsualBorderSize)),
                    BorderSquares * MapDetail.Tolerances[level]
                );
    }

    GenerateCountryPath? LandAt(SKPoint place, int level) =>
        countries.FindLast(shape =>
        {
            var path = shape.PathAt(level);
            return path.Bounds.Contains(place) && path.Contains(place.X, place.Y);
        });
}
