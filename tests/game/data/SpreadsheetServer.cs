/*
 * Answers HTTP requests on a loopback port: one background loop accepts callers, and each gets its
 * own Answer task, which logs the table name in Asked before looking it up in Tables. Dispose
 * cancels the token that ends the loop and the waiting answers.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelvarrin.Tests;

/// <summary>A web-app on this machine that serves tables by name. Asked for one that it lacks, it hangs.</summary>
internal sealed class SpreadsheetServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public SpreadsheetServer()
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                // Not awaited, so a caller left hanging does not hold up the next.
                _ = Answer(await listener.AcceptSocketAsync(closing.Token));
            }
        });
    }

    public string Endpoint => $"http://{listener.LocalEndpoint}/exec";

    public ConcurrentDictionary<string, string> Tables { get; } = new();

    public ConcurrentQueue<string> Asked { get; } = new();

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Answer(Socket caller)
    {
        using var connection = caller;
        var (request, buffer) = ("", new byte[4096]);
        // A request may arrive in pieces, so reading goes on until the table name ends it or the
        // caller closes.
        while (!request.EndsWith("GDTable") && await connection.ReceiveAsync(buffer, closing.Token) is var count and > 0)
        {
            request += Encoding.ASCII.GetString(buffer, 0, count);
        }

        var table = request.Split("table=")[^1];
        Asked.Enqueue(table);
        if (!Tables.TryGetValue(table, out var rows))
        {
            await Task.Delay(Timeout.Infinite, closing.Token);
        }

        // No length is sent: closing the connection ends the body.
        await connection.SendAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{rows}"));
    }
}
