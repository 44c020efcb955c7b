using SkiaSharp;

namespace Orvanta.Screens.Tests;

public class WorldMapTests
{
    static readonly SKPoint Poland = new(503, 135);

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
        Assert.Equal(SKColor.Parse("#dedede"), ColourAt(player, Poland));

        player.Press(Key.Escape).Press(Texts._GAMETEXT10297);

        Assert.Equal(SKColor.Parse("#ffbd5e"), ColourAt(player, Poland));
        Assert.Equal(SKColor.Parse("#87ff78"), ColourAt(player, new(458, 150)));
    }

    [Fact]
    public void The_wheel_zooms_on_the_pointer_and_the_fifth_notch_brings_out_the_labels()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<showGameMainMap>();
        player.Scene.Pointer.Move(OnScreen(player, Poland));

        player.Scene.Pointer.Wheel(4);
        Assert.Empty(MapOf(player.Frames(60)).Labels);
        player.Scene.Pointer.Wheel(1);
        var map = MapOf(player.Frames(60));

        Assert.Contains("Poland", map.Labels);
        Assert.DoesNotContain("Hungary", map.Labels);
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
