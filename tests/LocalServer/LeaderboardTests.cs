namespace Zelk.LocalServer.Tests;

/// <summary>The leaderboards and the trophy season.</summary>
public sealed class LeaderboardTests : ServerTest
{
    [Fact]
    public void The_top_holds_a_hundred_and_a_player_beyond_it_reads_place_zero_with_the_value()
    {
        for (var i = 0; i < 100; i++)
            Controls.CreatePlayer($"top{i:D3}", player => player.Trophies = 1000 + i);

        var mai = InLobby("mai", player => player.Trophies = 7);
        var top = mai.Ask<ProtoTopPlayer>(RANK_TOP_MONITOR, Vector.Of(Leaderboards.Players, Leaderboards.Trophies));
        Assert.Equal(100, top.aUser.Count);
        Assert.Equal((1099L, 1000L), (top.aUser[0].trophy, top.aUser[^1].trophy));
        Assert.Equal([0, 7], top.myRank);

        // Saturday 12:00 UTC is 19:00 in UTC+7; the season ends on Monday at 00:00 there.
        Assert.Equal((long)TimeSpan.FromHours(29).TotalSeconds, top.nextReset);
        Assert.Equal(0, mai.Ask<ProtoTopPlayer>(RANK_TOP_MONITOR, Vector.Of(Leaderboards.Players, Leaderboards.Level)).nextReset);
    }

    [Fact]
    public void A_season_s_end_mails_the_tier_s_reward_to_those_who_played_once_and_keeps_the_standings()
    {
        var played = Controls.CreatePlayer("mai", player => (player.Wins, player.Rank, player.Trophies) = (1, 2, 45));
        var idle = Controls.CreatePlayer("nam", player => player.Rank = 2);
        Pass(0.1);
        Clock.Advance(TimeSpan.FromHours(29));
        Pass(0.1);
        Clock.Advance(TimeSpan.FromHours(1));
        Pass(0.1);

        var letters = Controls.Player(played.Id).Inbox;
        Assert.Equal([new Reward(RewardKind.Gold, 1000), new Reward(RewardKind.Gems, 10)], letters.Single().Attachment);
        Assert.Empty(Controls.Player(idle.Id).Inbox);
        Assert.Equal(45, Controls.Player(played.Id).Trophies);
    }
}
