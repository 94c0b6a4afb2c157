/*
 * Covers the Christmas theme's switch and music, the snow on screen and in battle, and the event
 * hub with its date line, tiles, amounts and calendar. Pure rules are tested as tables without a
 * client, while anything that needs nodes, settings or frames runs inside a journey. The hub is
 * fed as it is in play, with JSON wrapped in a serialized vector, which the helpers Days and
 * Vector produce.
 */
using Port.UI;

namespace Zelk.Client.Tests;

/// <summary>The Christmas skin's switch, music and snow, and the event hub's drawing rules.</summary>
public sealed class ChristmasTests
{
    /// <summary>
    /// Upper case or a leading blank is enough to leave the theme off. With it on, background and
    /// battle tracks are swapped, while other names, the empty one included, pass through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("xmas", true, "background_0", "xmas_login")]
    [InlineData("xmas", true, "Battle_2", "xmas_battle")]
    [InlineData("xmas", true, "win", "win")]
    [InlineData("xmas", true, "", "")]
    [InlineData("XMAS", false, "background_0", "background_0")]
    [InlineData(" xmas", false, "Battle_1", "Battle_1")]
    [InlineData("", false, "background_1", "background_1")]
    public Task The_theme_is_xmas_exactly_and_then_the_music_follows_it(string text, bool on, string track, string played) =>
        Journey.Inside(client =>
        {
            client.Show(PopupTests.Backdrop);
            XmasTheme.Set(text);
            // A text that is not accepted is stored as an empty string, not as it was typed.
            Assert.Equal((on, on ? "xmas" : ""), (XmasTheme.On, Settings.GetString(XmasTheme.Pref)));
            Assert.Equal(played, XmasTheme.Music(track));
        });

    [Fact]
    public Task Screen_snow_is_laid_once_over_a_backdrop_and_falls_on_while_the_game_is_paused() => Journey.Inside(client =>
    {
        var backdrop = client.Show(PopupTests.Backdrop).Find("Canvas").Children[0];
        var flake = Resources.Load<Sprite>("xmas/flake");
        var snow = XmasSnow.Under(backdrop, flake, 46)!;
        // The second call returns null because the backdrop already has its snow.
        Assert.Null(XmasSnow.Under(backdrop, flake, 46));
        // The snow comes directly after the backdrop among its siblings, so it is drawn over the
        // backdrop but under whatever follows.
        Assert.Equal((1, 46, backdrop.SiblingIndex + 1), (backdrop.Parent!.Children.Count(child => child.Name == "XmasSnow"), snow.flakes.Count, snow.Node.SiblingIndex));

        Time.Scale = 0;
        // ToArray copies the heights now; a lazy query would read them only after the frames had
        // run and compare each flake with itself.
        var before = snow.flakes.Select(flake => flake.AnchoredPosition.Y).ToArray();
        client.Frames(10);
        // A flake has either fallen or, having left at the bottom, been put back above the area's
        // top.
        Assert.All(snow.flakes.Zip(before), pair => Assert.True(pair.First.AnchoredPosition.Y < pair.Second || pair.First.AnchoredPosition.Y > snow.area.Rect.Top));
        // The time scale is shared state, so the pause is undone before the test ends.
        Time.Scale = 1;
    });

    /// <summary>
    /// The two rows are the ends of the range, 0 for the smallest flake and 1 for the largest.
    /// </summary>
    [Theory]
    [InlineData(0f, 9f, 0.45f, 28f, 0.07f, 0.35f, 0.25f)]
    [InlineData(1f, 24f, 0.95f, 80f, 0.17f, 0.75f, 0.7f)]
    public void Larger_flakes_are_more_opaque_and_faster(float v, float side, float alpha, float speed, float width, float worldAlpha, float worldSpeed)
    {
        Assert.Equal((side, alpha, speed), XmasSnow.Look(v));
        var (w, a, s) = XmasSnowWorld.Look(v);
        // Rounded to four places, since values blended in floats miss the expected ones by tiny
        // amounts.
        Assert.Equal((width, worldAlpha, worldSpeed), (MathF.Round(w, 4), MathF.Round(a, 4), MathF.Round(s, 4)));
    }

    [Fact]
    public Task Battle_snow_follows_the_camera_and_comes_back_at_the_top_of_the_new_view() => Journey.Inside(client =>
    {
        client.Show(PopupTests.Backdrop);
        var camera = new Node("Camera").Add<Camera>();
        var snow = XmasSnowWorld.Begin(Resources.Load<Sprite>("xmas/flake"), 46)!;
        Assert.Null(XmasSnowWorld.Begin(Resources.Load<Sprite>("xmas/flake"), 46));

        // Moving the camera up by 20 leaves all the flakes below its view, so each has to be
        // brought back to the top edge.
        camera.Node.Position = new Vector2(0, 20);
        client.Frames(2);
        var top = 20 + camera.HalfHeight + 0.2f;
        // The flakes restart 0.2 above the view, and the tenth below that allows for their fall
        // during the frames just run.
        Assert.All(snow.flakes, flake => Assert.InRange(flake.LocalPosition.Y, top - 0.1f, top));
    });

    /// <summary>
    /// 90061 seconds are one day, one hour, one minute and one second, and the line drops what is
    /// less than an hour. An event that is off reads as over, however much time is left.
    /// </summary>
    [Theory]
    [InlineData(90061, true, null, "còn 1 ngày 1 giờ")]
    [InlineData(90061, true, "01/12 - 25/12", "01/12 - 25/12 · còn 1 ngày 1 giờ")]
    [InlineData(90061, false, "01/12 - 25/12", "01/12 - 25/12 · đã kết thúc")]
    [InlineData(0, false, null, "đã kết thúc")]
    public void The_hub_tells_the_time_left_or_that_the_event_is_over(long ends, bool on, string? range, string line)
    {
        var state = JsonTree.NewObject();
        (state["ends"], state["on"]) = (ends, on);
        // The key is added only when there is a range, so the null rows test a missing key and not
        // a null value.
        if (range != null)
            state["range"] = range;
        Assert.Equal(line, NoelHub.DateLine(state));
    }

    /// <summary>
    /// States 1 to 3 choose their own tile, even on a last day. Any other state, such as 7, is
    /// locked, or big when the index is at least the number of days less two: 23 of 25 is big,
    /// while 24 of 27 is not.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 25, "tile_today")]
    [InlineData(2, 24, 25, "tile_done")]
    [InlineData(3, 0, 25, "tile_miss")]
    [InlineData(0, 22, 25, "tile_lock")]
    [InlineData(0, 23, 25, "tile_big")]
    [InlineData(7, 24, 25, "tile_big")]
    [InlineData(0, 24, 27, "tile_lock")]
    public void A_tile_shows_its_day_s_state_and_the_last_two_days_are_big(int state, int index, int days, string tile) =>
        Assert.Equal(tile, NoelHub.TileOf(state, index, days));

    /// <summary>
    /// Below a thousand the amount gets an x in front; above, it is divided and a zero decimal is
    /// dropped, so 1500 is 1.5K and 2,000,000 is 2M.
    /// </summary>
    [Theory]
    [InlineData(999, "x999")]
    [InlineData(1500, "1.5K")]
    [InlineData(2_000_000, "2M")]
    public void A_gift_s_amount_is_short_from_a_thousand_on(long amount, string shown) => Assert.Equal(shown, NoelHub.Amount(amount));

    [Fact]
    public Task The_hub_draws_25_days_at_most_and_an_empty_calendar_says_so() => Journey.Inside(client =>
    {
        client.Show(PopupTests.Backdrop);
        NoelHub.Show(Vector(Days(27)));
        client.Frames(1);
        var tiles = Node.FindActive("NoelHub")!.Require("Frame/Days").Children.Select(tile => tile.Name).ToList();
        // Days 26 and 27 would be the big ones, and are not drawn.
        Assert.Equal((25, "Day25", "tile_lock", "tile_lock"), (tiles.Count, tiles[^1], client.Image("Days/Day23").Sprite?.Name, client.Image("Days/Day25").Sprite?.Name));

        // Showing the hub again redraws it with the new state. The fields left out fall back to
        // zero times, zero turns and a default shop name.
        NoelHub.Show(Vector("""{"on": true, "days": []}"""));
        client.Frames(1);
        Assert.Equal("Lịch quà mở từ ngày đầu sự kiện", client.Text("NoelHub/Frame/Days/Text"));
        Assert.Equal(("còn 0 ngày 0 giờ", "Còn 0/0 lượt", "Quà Noel"),
            (client.Text("NoelHub/Frame/DateText/Text"), client.Text("NoelHub/Frame/Hunt/Chip/Text"), client.Text("NoelHub/Frame/Shop/Chip/Text")));
    });

    [Fact]
    public Task The_event_s_switches_come_with_each_content_answer_and_the_shop_s_tab_is_asked_for_once() => Journey.Inside(client =>
    {
        NoelUi.Take(Json.Parse("""{"shop": false, "hub": true, "currency": 300}"""));
        // While the shop is off the currency sent with it is ignored, so it stays at 100 instead
        // of 300.
        Assert.Equal((false, true, 100), (NoelUi.ShopOn, NoelUi.HubOn, NoelUi.Currency));
        NoelUi.Take(Json.Parse("""{"shop": true, "hub": true, "currency": 300}"""));
        Assert.Equal(300, NoelUi.Currency);
        NoelUi.Take(null);
        // A missing answer switches both off but keeps the last currency.
        Assert.Equal((false, false, 300), (NoelUi.ShopOn, NoelUi.HubOn, NoelUi.Currency));

        NoelUi.Take(Json.Parse("""{"shop": true}"""));
        // The shop being on does not by itself move the opening tab: 3 comes back both times.
        Assert.Equal((3, 3), (NoelUi.StartTab(3), NoelUi.StartTab(3)));
    });

    /// <summary>
    /// All days are alike: state 0, which is neither open, done nor missed, with one gift of 1500.
    /// </summary>
    static string Days(int count) =>
        "{\"on\": true, \"ends\": 90061, \"days\": [" + string.Join(",", Enumerable.Repeat("""{"s": 0, "r": [[1, 0, 1500]]}""", count)) + "]}";

    /// <summary>
    /// The JSON travels as the first string of the vector.
    /// </summary>
    static byte[] Vector(string json) => Port.Net.Proto.ToBytes(new CommonVector { aString = { json } });
}
