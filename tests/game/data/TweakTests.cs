/*
 * Tests the exchange that fetches a version table and a table of mission tweaks, checks the rows
 * against an encrypted digest and stores them. The constructor puts a matching pair of tables on a
 * local server, and each test starts games on one disk with their endpoint pointed there. Tests
 * then spoil, withhold or delay the answers and look at what was stored.
 */
using System.Diagnostics;
using com.quillmoor;
using static Kelvarrin.Tests.Saves;

namespace Kelvarrin.Tests;

public sealed class TweakTests : IDisposable
{
    private const string Versions = "VerGDTable";
    private const string Tweaks = "LvlGDTable";
    private const int Mission = 1;
    /// <summary>
    /// The same two rows as the constructor hashes, so a change here needs the same change there.
    /// Both name mission 1, and the battle is expected to use the 40 of the initialized one.
    /// </summary>
    private const string Rows = """[{"lvlIndx": 1, "XPF": 9}, {"lvlIndx": 1, "isInitialized": true, "W3": 0.25, "HUBoostVal": 40}]""";

    private readonly SpreadsheetServer server = new();
    private readonly Disk disk = new();

    public TweakTests()
    {
        LvlGDTable[] rows =
            [new() { lvlIndx = Mission, XPF = 9 }, new() { lvlIndx = Mission, isInitialized = true, W3 = 0.25f, HUBoostVal = 40 }];
        // The keys are read from GameConfigManager, so the digest is made inside a briefly started
        // game.
        var crossValue = Reopen(disk, () => AesEncryptor.EncryptKeyIV(
            Extensions.GetSHA1HashData(rows), GameConfigManager.GCM_Script.game_AESKey, GameConfigManager.GCM_Script.game_IVKey));
        server.Tables[Versions] = $$"""[{"docVersion": 2, "crossValue": " {{crossValue}} "}]""";
        server.Tables[Tweaks] = Rows;
    }

    private static GameGoDocManager Exchange => GameGoDocManager.docManagerScript;

    private PlaythroughOptions Connected => BuildWith("spreadsheetEndpoint", server.Endpoint);

    public void Dispose() => server.Dispose();

    [Fact]
    public void Verified_rows_are_fetched_once_and_change_their_mission()
    {
        using (var game = Playthrough.SignedIn(Connected.On(disk)))
        {
            PlayUntil(game, () => Exchange._curState == GDocState.dataSaved2PlayerFile);
        }

        using (var game = Playthrough.InBattle(Mission, options: Connected.On(disk)))
        {
            Assert.Equal(40, CurrentLevel_Handler.instance.levelHullBoostVal);
        }

        // Two starts, yet one request for the tweaks: the second start used the stored rows.
        Assert.Single(server.Asked, Tweaks);
    }

    [Theory]
    [InlineData(Versions, "<html>Please sign in</html>")]
    [InlineData(Versions, "[]")]
    [InlineData(Versions, """[{"docVersion": 2}]""")]
    [InlineData(Versions, """[{"docVersion": 2, "crossValue": "not a digest"}]""")]
    [InlineData(Tweaks, "null")]
    [InlineData(Tweaks, """[{"lvlIndx": "one"}]""")]
    [InlineData(Tweaks, """[{"lvlIndx": 1, "isInitialized": true, "HUBoostVal": 9999}]""")]
    [InlineData(Versions, null)]
    [InlineData(Tweaks, null)]
    public void Nonsense_or_silence_stores_nothing_and_the_next_start_tries_again(string table, string? answer)
    {
        // The good table is kept for the second start. With a null answer it stays missing, which
        // makes the server hang.
        server.Tables.TryRemove(table, out var sound);
        if (answer is not null)
        {
            server.Tables[table] = answer;
        }

        using (var game = Open(disk, Connected))
        {
            // Silence never ends the processing state, so that case waits only until the request
            // has reached the server.
            PlayUntil(game, () => answer is null ? server.Asked.Contains(table) : Exchange._curReqState != RequestStatus.Processing);
            game.Wait(1);
            Assert.Equal(answer is null, Exchange._curReqState == RequestStatus.Processing);
            Assert.Equal((0, false), (Hub.gameHeader_GDocVersion, Hub.has_LvlGDocObj4Key(Mission)));
            // Saves the profile, so that anything wrongly accepted would be there for the next
            // start to find.
            Profile.save_PlayerProfile_GOObj();
        }

        server.Tables[table] = sound!;
        using var next = Open(disk, Connected);
        PlayUntil(next, () => Hub.has_LvlGDocObj4Key(Mission));
    }

    [Fact]
    public void Offline_the_exchange_waits_for_the_network()
    {
        var network = new LocalConnectivity(NetworkStatus.Offline);
        using var game = Open(disk,
            new() { AdjustHost = host => Connected.AdjustHost(host) with { Services = new() { Connectivity = network } } });
        // Open has already played five steps, and the exchange has not begun.
        Assert.Equal(GDocState.None, Exchange._curState);

        network.ChangeTo(NetworkStatus.Verified);

        PlayUntil(game, () => Hub.has_LvlGDocObj4Key(Mission));
    }

    // The server keeps real time, not the game's.
    private static void PlayUntil(Playthrough game, Func<bool> condition)
    {
        // Each turn plays one step and sleeps a real millisecond, giving the server's tasks time
        // to answer. After 15 real seconds the test fails with the state reached.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 15, $"The exchange is stuck at {Exchange._curState}, {Exchange._curReqState}.");
            game.Step();
        }
    }
}
