/*
 * Checks where the game gets its date from and that rewards still come due when the clock service
 * fails. The first test runs the real client against a small server on the loopback address; the
 * others replace or break the service. Serve gives the same answer to each request, and ClockAt
 * leads the client to it.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class WorldClockTests
{
    /// <summary>
    /// No length is sent, so the closing of the connection marks the end of the body.
    /// </summary>
    private const string Ok = "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n";
    private const string DeviceDay = "2030-03-14";

    /// <summary>
    /// In the first row 22:15 at five hours behind UTC is 03:15 UTC on the next day, hence 5 July.
    /// The year 9999 can be parsed, but the 61 seconds played below would run past the largest
    /// date. With null the server never replies and the request times out.
    /// </summary>
    [Theory]
    [InlineData(Ok + """{"currentDateTime":"2031-07-04T22:15-05:00","dayOfTheWeek":"Friday"}""", "2031-07-05")]
    [InlineData(Ok + """{"currentDateTime":"teatime"}""", DeviceDay)]
    [InlineData(Ok + """{"currentDateTime":"9999-12-31T23:59+00:00"}""", DeviceDay)]
    [InlineData(Ok + "<html>Sign in to this network</html>", DeviceDay)]
    [InlineData("HTTP/1.1 500 Oops\r\nConnection: close\r\n\r\n", DeviceDay)]
    [InlineData(null, DeviceDay)]
    public void The_clock_takes_a_servers_time_or_else_the_devices(string? answer, string day)
    {
        // Port 0 lets the system choose a free port, so parallel runs do not collide.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        if (answer is not null)
        {
            _ = Task.Run(() => Serve(server, answer));
        }

        var clock = new ClockAt($"http://{server.LocalEndpoint}/now", TimeSpan.FromSeconds(answer is null ? 0.1 : 10));
        using var game = Playthrough.Start(Outside.EveryRunWith(new OutsideServices { WorldClock = clock }));
        var waited = Stopwatch.StartNew();
        // The request takes real time while the game advances only by steps, so the loop does
        // both, for at most 30 real seconds.
        while (!WorldClockManager.Instance.IsWorldClockIntialized && waited.Elapsed.TotalSeconds < 30)
        {
            game.Step();
            Thread.Sleep(5);
        }

        game.Wait(61);
        Assert.Equal(DateOnly.Parse(day), DateOnly.FromDateTime(WorldClockManager.Instance.worldClockDate));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rewards_come_due_though_every_request_goes_wrong(bool throws)
    {
        var broken = Outside.Breaking(services => services.WorldClock, nameof(IWorldClock.Request), throws);
        using var game = Playthrough.AtPlanetMap(options: Outside.FirstRunWith(broken));

        game.Visit("DailyRewards", () => Assert.True(game.CanClick("Claim")));
    }

    [Fact]
    public void Rewards_come_due_though_the_uptime_cannot_be_read()
    {
        using var game = Playthrough.AtPlanetMap(options: Outside.FirstRunWith(new OutsideServices { WorldClock = new WithoutUptime() }));

        game.Visit("FreeRewards", () => Assert.True(game.CanClick("WatchForModules")));
        // Without an uptime the saved timer has to hold a plain zero that can still be parsed.
        Assert.Equal(0, long.Parse(GameDataManager.GData_Manager.gameHeader_ElapsedTimer, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Waits for the first bytes of a request before answering, and closes each connection after
    /// its answer. The loop ends when the disposed listener makes the next accept throw.
    /// </summary>
    private static async Task Serve(TcpListener server, string answer)
    {
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync();
            await client.GetStream().ReadAtLeastAsync(new byte[4096], 1);
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        }
    }

    private sealed class WithoutUptime : IWorldClock
    {
        public long MillisecondsSinceBoot => throw new InvalidOperationException("The system will not tell.");

        /// <summary>
        /// Requests still work as usual, so the unreadable uptime is the only fault.
        /// </summary>
        public ClockRequest Request(string url) => new LocalWorldClock().Request(url);
    }

    /// <summary>The real client, as if the settings named this address.</summary>
    private sealed class ClockAt(string address, TimeSpan timeout) : IWorldClock
    {
        public long MillisecondsSinceBoot => 0;

        /// <summary>
        /// Ignores the address the game asks for and uses the one of the test server.
        /// </summary>
        public ClockRequest Request(string url) => new LocalWorldClock { Timeout = timeout }.Request(address);
    }
}
