using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Zelk.Engine.Tests;

/// <summary>A stage on which the host "game.test" leads to a real web server on loopback; every other host is refused.</summary>
sealed class WebFixture : IDisposable
{
    readonly WebApplication server;

    public WebFixture(RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        server = builder.Build();
        server.UseWebSockets().Run(answer);
        server.StartAsync().Wait();

        var port = new Uri(server.Urls.Single()).Port;
        Network.Current.Route = target => target.Host == "game.test" ? new DnsEndPoint("127.0.0.1", port) : null;
    }

    public TestStage Test { get; } = new();

    public static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(20)));

    /// <summary>Waits until the wire is quiet, and steps the one frame that shows the outcome.</summary>
    public T Finish<T>(T transfer) where T : Transfer
    {
        Await(() => Network.Current.Pending == 0);
        Assert.False(transfer.IsDone);
        Test.Step();
        Assert.True(transfer.IsDone);
        return transfer;
    }

    public void Dispose()
    {
        Test.Dispose();
        ((IDisposable)server).Dispose();
    }
}
