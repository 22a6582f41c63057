/*
 * Each test opens a zoom view in a given stage, taps its parts and follows the puzzle by the
 * animation names that Playing returns. Open starts the game, sets flags, enters the room and
 * opens the view, in that order; the caller disposes the result. RoomGame's indexer looks in the
 * top zoom view while one is open and in the room otherwise, so the same call can mean another
 * place after a view has closed.
 */
namespace Morvane.Game.Tests;

/// <summary>The zoom scripts that move skeletons, played in the game's own maps.</summary>
public sealed class ShippedZoomTests
{
    /// <summary>
    /// The order 5, 50, 100, 500 fails: input is locked, the buzzer sounds and the coins come back.
    /// The order 50, 500, 5, 100 succeeds, and reopening the view shows that this lasts, with the
    /// coins gone and the box in default1.
    /// </summary>
    [Fact]
    public void The_offering_box_gives_wrong_coins_back_and_its_prize_for_the_right_order()
    {
        string[] coins = ["5", "50", "100", "500"];
        using var room = Open("2_4", "bg_haidenmae", "zmbg_haidenmae_saisen", flags: [.. coins.Select(coin => "s_coin" + coin)]);

        room.Tap(coins);
        // Looked at before Settle, because the lock lasts only while the failure plays.
        Assert.False(Input.Enabled);
        Assert.Contains("failure_bubu", RoomGame.Sounds);
        room.Story.Settle();
        Assert.All(coins, coin => Assert.True(room[coin].IsActive));

        room.Tap("50", "500", "5", "100");
        room.Story.Settle();
        room.Game.WaitUntil(() => Playing(room) is ["animation"] && room.Story.IsIdle);
        room.Close();
        room.Open("zmbg_haidenmae_saisen");
        Assert.Equal(["default1"], Playing(room));
        Assert.DoesNotContain(coins, coin => room[coin].IsActive);
        Assert.Empty(room.Game.Errors);
    }

    /// <summary>
    /// Left, right, left, mouth starts the water. Its volume in the view is the measure for the
    /// rest: half of it in the room, and the full value once the view is open again. Leaving for
    /// bg_black silences it, and the return shows that the room now starts it by itself.
    /// </summary>
    [Fact]
    public void The_basin_starts_the_water_for_its_room_too()
    {
        using var room = Open("1_2", "bg_tyouzuya", "zmbg_tyouzuya_mizuba");
        Assert.Empty(Playing(room));

        room.Tap("pegs/tap_left", "pegs/tap_right", "pegs/tap_left", "pegs/tap_mouth");
        Assert.Equal(["first"], Playing(room));
        float close = Water().Volume;
        room.Game.WaitUntil(() => Playing(room) is ["loop"] && room.Story.IsIdle);
        room.Close();
        room.Game.Step();
        Assert.Equal(close / 2, Water().Volume);
        Assert.NotNull(room[""].GetInChildren<SkeletonView>());

        room.Open("zmbg_tyouzuya_mizuba");
        Assert.Equal(close, Water().Volume);
        room.Enter("bg_black");
        room.Game.Wait(0.3f);
        Assert.DoesNotContain("water", RoomGame.Sounds);
        room.Enter("bg_tyouzuya");
        Assert.Contains("water", RoomGame.Sounds);
        Assert.NotNull(room[""].GetInChildren<SkeletonView>());
        Assert.Empty(room.Game.Errors);

        // Single throws on none and on two, so it also shows that the room and the view do not
        // play the sound twice.
        static Sound Water() => Audio.Mixer.Playing.Single(sound => sound.Name == "water");
    }

    /// <summary>
    /// Only stage 2_2 has the dial. Elsewhere neither the arrows nor their buttons may be there; a
    /// layer that is missing counts as not shown.
    /// </summary>
    [Theory]
    [InlineData("1_2", false)]
    [InlineData("1_5", false)]
    [InlineData("2_2", true)]
    [InlineData("2_3", false)]
    public void The_watchman_shows_arrows_only_while_they_turn_his_eye(string stage, bool dial)
    {
        using var room = Open(stage, "bg_sandou", "zmbg_sandou_adodai");
        var zoom = room.Rooms.ListZoom[^1];

        foreach (string arrow in new[] { "left", "right" })
        {
            Assert.Equal(dial, zoom.Find("Zoom/" + arrow) is { IsActiveInWorld: true });
            Assert.Equal(dial, zoom.Find("Zoom/tap_" + arrow)?.GetInChildren<TiledButton>() is not null);
        }
    }

    /// <summary>
    /// The first tap plays the introduction and then draws a fortune without another tap; the
    /// second draws at once. Each talk's only line is its own name, so a line can be compared with
    /// an animation. The third draw is cut short by leaving the room, which must leave the story
    /// idle.
    /// </summary>
    [Fact]
    public void The_fortune_box_is_introduced_once_and_reads_each_fortune_that_it_draws()
    {
        string[] fortunes = ["daikichi", "cyukichi", "syokichi", "kyou", "daikyou"];
        string talks = string.Join('\n', fortunes.Append("hako").Select(name => $"s-{name}-e | {name}"));
        using var room = Open("1_3", "bg_haidenmae", "zmbg_ema_mikuji", talks);

        room.Tap("tap_hako_gc");
        room.Story.Settle();
        Assert.Equal("hako", room.Story.Line);
        room.Story.Next();
        ReadFortune();
        room.Tap("tap_hako_gc");
        Assert.False(Input.Enabled);
        ReadFortune();

        room.Tap("tap_hako_gc");
        room.Enter("bg_black");
        Assert.True(room.Story.IsIdle);
        Assert.Empty(room.Game.Errors);

        // Playing is evaluated before ReadOn, so the animation is caught while its talk is still
        // open; afterwards the box must be back in default1.
        void ReadFortune()
        {
            room.Game.WaitUntil(() => room.Story.Line.HasValue());
            room.Story.Settle();
            Assert.Contains(room.Story.Line, fortunes);
            Assert.Equal(Playing(room), room.Story.ReadOn());
            Assert.Equal(["default1"], Playing(room));
        }
    }

    /// <summary>
    /// A lone pull must fall back to default_1 first; the order left, left, right then drops the
    /// doll. The view closes by itself before the letter is read, so "tagata" is looked up in the
    /// room.
    /// </summary>
    [Fact]
    public void The_bells_return_to_their_idle_and_drop_the_doll()
    {
        using var room = Open("2_5", "bg_haidenmae", "zmbg_haidenmae_suzu", "s-iteminfo_katasiro3-e | A letter.");

        room.Tap("ringing/tap_right");
        Assert.Equal(["default_3", "pull_right"], Playing(room));
        room.Game.WaitUntil(() => Playing(room) is ["default_3", "default_1"]);
        room.Tap("ringing/tap_left", "ringing/tap_left", "ringing/tap_right");
        room.DismissGift();

        room.Game.WaitUntil(() => room.Rooms.ListZoom.Count == 0 && room.Story.Line == "A letter.");
        Assert.Equal(["iteminfo_katasiro3"], room.Items.GetListItemsName());
        Assert.False(room["tagata"].IsActive);
        Assert.Empty(room.Game.Errors);
    }

    private static RoomGame Open(string stage, string background, string zoom, string talks = "", string[]? flags = null)
    {
        var room = new RoomGame(talks, stage);
        // Set before the room and the view are built, so that both find the flags in place.
        flags?.Each(room.Flags.SetFlag);
        room.Enter(background);
        room.Open(zoom);
        return room;
    }

    /// <summary>
    /// Inactive skeletons are left out, so an empty list means that none is visible.
    /// </summary>
    private static List<string> Playing(RoomGame room) =>
        [.. room[""].GetAllInChildren<SkeletonView>().Select(view => view.AnimationName)];
}
