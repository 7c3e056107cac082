/*
 * Checks the spreadsheet client against a real listener on the loopback address, and the
 * announcement of network changes. A test starts Serve in the background, sends a request with
 * AskFor, and runs engine frames on its own thread until an answer has been noted in heard.
 * Handlers report only through that list, so its entries show both the outcome and the order of
 * the events. The engine is started before each test and shut down after it.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelvarrin.Tests;

public sealed class OutsideServicesTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port. Endpoint can name it only once the listener has
    /// been started.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly List<string> heard = [];

    public OutsideServicesTests()
    {
        server.Start();
        Engine.Start(new Host { DataFolder = "" }, new GameDefinition([new SceneDefinition("Empty", _ => { })]));
    }

    private string Endpoint => $"http://{server.LocalEndpoint}/exec";

    public void Dispose()
    {
        Engine.Shutdown();
        server.Dispose();
    }

    [Fact]
    public async Task A_table_arrives_after_its_status_and_the_password_stays_out_of_the_address()
    {
        var served = Serve("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\n[{\"a\":1}]");
        AskFor("Tweaks", Endpoint);
        PlayUntilAnswered();

        // Playing stops at the first entry, so the status and the table must arrive in the same
        // frame, in this order.
        Assert.Equal(["True", "Tweaks [{\"a\":1}]"], heard);
        Assert.StartsWith("POST /exec HTTP", await served);
        Assert.Contains("ssid=sheet&pass=secret", await served);
    }

    [Theory]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 2\r\n\r\n[]")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 900\r\n\r\n[")]
    [InlineData("nonsense\r\n\r\n")]
    public async Task A_bad_answer_is_a_failed_request(string answer)
    {
        var served = Serve(answer);
        // The second answer promises 900 bytes but sends one before the connection closes; a body
        // cut short must not pass for a table.
        AskFor("Tweaks", Endpoint);
        PlayUntilAnswered();
        await served;
        Assert.Equal(["False"], heard);
    }

    [Fact]
    public void Frames_go_on_while_a_server_hangs_until_the_request_fails()
    {
        // Nobody calls Serve here, so the system accepts the connection but no answer ever comes,
        // and only the timeout of half a second ends the request.
        AskFor("Tweaks", Endpoint, timeoutSeconds: 0.5);
        Assert.True(PlayUntilAnswered() > 1);
        Assert.Equal(["False"], heard);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    public void Without_a_usable_endpoint_the_request_fails_in_a_later_frame(string endpoint)
    {
        AskFor("Tweaks", endpoint);
        // The failure must not be reported from inside the call, so that a caller hears of it in
        // the same way as of any other answer.
        Assert.Empty(heard);
        PlayUntilAnswered();
        Assert.Equal(["False"], heard);
    }

    [Fact]
    public void The_network_is_announced_in_a_later_frame_and_then_only_when_it_changes()
    {
        var network = new LocalConnectivity();
        network.StartWatching();
        // The handler reads the status when the message arrives. The repeated Verified is no
        // change and must add no entry.
        Dispatcher.Listen(IConnectivity.ChangedMessage, _ => heard.Add($"{network.Status}"));
        foreach (var status in new[] { NetworkStatus.Verified, NetworkStatus.Verified, NetworkStatus.Offline })
        {
            network.ChangeTo(status);
            Engine.Frame(1 / 60d);
        }

        Assert.Equal(["Verified", "Offline"], heard);
    }

    private void AskFor(string table, string endpoint, double timeoutSeconds = 20)
    {
        var client = new HttpSpreadsheetClient { Timeout = TimeSpan.FromSeconds(timeoutSeconds) };
        client.RequestFinished += success => heard.Add($"{success}");
        client.ResponseProcessed += (_, tables, texts) => heard.Add($"{tables[0]} {texts[0]}");
        client.GetTable(new SpreadsheetSource(endpoint, "sheet", "secret"), table);
    }

    private int PlayUntilAnswered()
    {
        var (frames, waited) = (0, Stopwatch.StartNew());
        // The limit of 30 seconds turns a lost answer into a failed assertion instead of an
        // endless loop, and the short sleep leaves time to the threads that carry the request.
        for (; heard.Count == 0 && waited.Elapsed.TotalSeconds < 30; frames++)
        {
            Engine.Frame(1 / 60d);
            Thread.Sleep(1);
        }

        return frames;
    }

    private Task<string> Serve(string answer) => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        using var connection = await server.AcceptSocketAsync(deadline.Token);
        var (request, buffer) = ("", new byte[4096]);
        // A request may arrive in several pieces, so this reads on until the table field of the
        // body is there. A count of 0 means that the client has closed the connection.
        while (!request.Contains("table=") && await connection.ReceiveAsync(buffer, deadline.Token) is var count and > 0)
        {
            request += Encoding.ASCII.GetString(buffer, 0, count);
        }

        await connection.SendAsync(Encoding.ASCII.GetBytes(answer));
        return request;
    });
}
