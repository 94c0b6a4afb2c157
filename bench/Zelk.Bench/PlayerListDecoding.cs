using System.Diagnostics;
using com.proto;
using Port.Net;

namespace Zelk.Bench;

/// <summary>
/// Decodes a list of 100 players with our codec, and the same bytes with the other protobuf implementation's reader into
/// plain objects of the same shape, as its generated code would.
/// </summary>
static class PlayerListDecoding
{
    const int Players = 100;

    // The two readers take turns, a short batch of lists each, so that load from elsewhere on a shared machine falls on both
    // alike; which of them goes first changes every round. The figure is the median of the rounds' ratios.
    const int Rounds = 3_000;
    const int Batch = 20;
    static readonly TimeSpan Warming = TimeSpan.FromSeconds(1);

    public static IEnumerable<Row> Measure(bool quick)
    {
        var bytes = Proto.ToBytes(List());
        Func<object> ours = () => Proto.Parse<ProtoListUser>(bytes), theirs = () => PlainList.Parser.ParseFrom(bytes);
        Check((ProtoListUser)ours(), (PlainList)theirs());

        // Long enough for both readers to reach their fully optimised code.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < Warming && !quick;)
        {
            Time(ours);
            Time(theirs);
        }

        var (oursEach, theirsEach) = (new List<double>(), new List<double>());
        for (var round = 0; round < (quick ? 10 : Rounds); round++)
        {
            if (round % 2 == 0)
                oursEach.Add(Time(ours));
            theirsEach.Add(Time(theirs));
            if (round % 2 == 1)
                oursEach.Add(Time(ours));
        }

        var ratios = oursEach.Zip(theirsEach, (a, b) => a / b).ToList();
        var ratio = ratios.Median();
        yield return new Row(
            $"decoding a {Players}-player list ({bytes.Length:N0} bytes) against Google.Protobuf's reader", "at most 1.25 times",
            $"{oursEach.Median():0.0} µs against {theirsEach.Median():0.0} µs: {ratio:0.00} times (middle half of {ratios.Count:N0} rounds " +
            $"{ratios.Percentile(0.25):0.00} to {ratios.Percentile(0.75):0.00})",
            ratio <= 1.25);
    }

    /// <summary>The time of one decoding in a batch, in microseconds.</summary>
    static double Time(Func<object> decode)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < Batch; i++)
            GC.KeepAlive(decode());
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / Batch;
    }

    /// <summary>Both readers have to see the same players, or the race is not fair.</summary>
    static void Check(ProtoListUser ours, PlainList theirs)
    {
        if (ours.aUser.Count != Players || theirs.Users.Count != Players ||
            !ours.aUser.Zip(theirs.Users).All(pair => pair.First.name == pair.Second.Name && pair.First.clanName == pair.Second.ClanName &&
                pair.First.avatar.SequenceEqual(pair.Second.Avatar) && pair.First.infor.SequenceEqual(pair.Second.Infor)))
            throw new InvalidOperationException("The two readers disagree on the player list.");
    }

    static ProtoListUser List()
    {
        var random = new Random(7);
        var list = new ProtoListUser();
        for (var i = 0; i < Players; i++)
        {
            var user = new ProtoUser
            {
                id = 100_000 + i,
                username = $"player{i:000}",
                name = $"Người chơi {i}",
                gem = random.Next(5_000),
                gold = random.Next(1_000_000),
                online = random.Next(2) == 0 ? 1 : random.Next(86_400),
                exp = random.Next(100_000),
                lvl = 1 + random.Next(60),
                trophy = random.Next(3_000),
                rank = i + 1,
                atomic = random.Next(10),
                medal = random.Next(500),
                clanName = "Bom Vàng",
            };
            user.avatar.AddRange(Enumerable.Range(0, 21).Select(_ => random.Next(300)));
            user.settings.Add(random.Next(2));
            user.energy.AddRange([random.Next(30), 30, random.Next(600)]);
            user.infor.AddRange([random.Next(10), random.Next(10_000), random.Next(20), 1, 2]);
            user.winRate.AddRange([random.Next(500), random.Next(500)]);
            user.clan.AddRange([random.Next(1_000), random.Next(4), random.Next(20), random.Next(50)]);
            list.aUser.Add(user);
        }

        return list;
    }
}
