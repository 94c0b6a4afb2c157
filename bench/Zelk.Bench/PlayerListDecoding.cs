using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;
using Port.Net;

namespace Zelk.Bench;

/// <summary>
/// Decodes a list of 100 players with our codec, and the same bytes with the other protobuf implementation's reader into
/// plain objects of the same shape, as its generated code would.
/// </summary>
public class PlayerListDecoding
{
    const int Players = 100;

    readonly byte[] bytes = Proto.ToBytes(List());

    public static IEnumerable<Row> Measure(bool quick)
    {
        // Twenty iterations, since the machines that run this are often shared.
        var job = (quick ? Job.Dry : Job.ShortRun.WithWarmupCount(5).WithIterationCount(20)).WithToolchain(InProcessNoEmitToolchain.Instance);
        var config = ManualConfig.CreateEmpty().AddJob(job).AddLogger(NullLogger.Instance)
            .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "BenchmarkDotNet.Artifacts"))
            .WithOptions(ConfigOptions.DisableOptimizationsValidator);
        new PlayerListDecoding().Check();

        var summary = BenchmarkRunner.Run<PlayerListDecoding>(config);
        double Median(string method) =>
            summary.Reports.Single(report => report.BenchmarkCase.Descriptor.WorkloadMethod.Name == method).ResultStatistics!.Median / 1000;

        var (ours, theirs) = (Median(nameof(Ours)), Median(nameof(Theirs)));
        yield return new Row(
            $"decoding a {Players}-player list ({new PlayerListDecoding().bytes.Length:N0} bytes) against Google.Protobuf's reader",
            "at most 1.25 times", $"{ours:0.0} µs against {theirs:0.0} µs: {ours / theirs:0.00} times", ours <= 1.25 * theirs);
    }

    [Benchmark]
    public ProtoListUser Ours() => Proto.Parse<ProtoListUser>(bytes);

    [Benchmark(Baseline = true)]
    public PlainList Theirs() => PlainList.Parser.ParseFrom(bytes);

    /// <summary>Both readers have to see the same players, or the race is not fair.</summary>
    void Check()
    {
        var (ours, theirs) = (Ours(), Theirs());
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
