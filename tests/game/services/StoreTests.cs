/*
 * Buys bundles from a store that charges nothing and checks that each purchase is credited exactly
 * once. The tests break single billing calls, refuse writes to the disk, or copy the disk in the
 * middle of a purchase and start a new game from each copy. In all of them the final stock is read
 * after a restart, because that is when an unfinished purchase is delivered or a finished one
 * might be paid again.
 */
using com.quillmoor;
using Kelvarrin.Scenes;
using static Kelvarrin.Tests.Outside;

namespace Kelvarrin.Tests;

public sealed class StoreTests
{
    private static readonly PreparedSave Broke = new() { Fuel = 0 };

    /// <summary>
    /// The list counts from zero, so this is the bundle behind the button Buy2.
    /// </summary>
    private static Goods SecondBundle => ServiceContent.Load().Bundles[1].Goods;

    [Fact]
    public void A_bundle_costs_nothing_and_is_credited_once()
    {
        using var game = Playthrough.AtPlanetMap(Broke);

        game.Visit("Store", () =>
        {
            Assert.True(game.Shows("Nothing is charged") && game.Shows("USD 1.99"));
            game.Click("Buy2");
            game.WaitUntil(() => game.Shows("PURCHASE DONE!"), seconds: 1);
        });
        game.ComeBackToMap();

        Assert.Equal(SecondBundle, Stock);
        var events = File.ReadLines(Path.Combine(game.DataFolder, LocalAnalytics.FileName));
        // The event log must hold the purchase once, even though the game has been restarted
        // since.
        Assert.Single(events, line => line.Contains("IAPBundlePurchaseDoneEvent"));
    }

    /// <summary>
    /// The last value tells whether the purchase itself went through. Failing to connect or to
    /// purchase leaves nothing to deliver, whereas a failure in Inventory or Consume leaves a
    /// purchase that must arrive by the next start.
    /// </summary>
    [Theory]
    [InlineData(nameof(IBilling.Connect), false, false)]
    [InlineData(nameof(IBilling.Connect), true, false)]
    [InlineData(nameof(IBilling.Inventory), true, true)]
    [InlineData(nameof(IBilling.Purchase), false, false)]
    [InlineData(nameof(IBilling.Purchase), true, false)]
    [InlineData(nameof(IBilling.Consume), false, true)]
    [InlineData(nameof(IBilling.Consume), true, true)]
    public void Whichever_call_fails_a_bundle_is_neither_lost_nor_paid_twice_nor_locked(string call, bool throws, bool bought)
    {
        using var game = Playthrough.AtPlanetMap(Broke, FirstRunWith(Breaking(services => services.Billing, call, throws)));

        // If the bundle is on offer it is bought and the store closed; if not, the store must show
        // a message that OK dismisses. Either way the player gets out.
        game.Visit("Store", () => Assert.True(game.ClickIfOffered("Buy2") ? game.ClickIfOffered("Close") : game.ClickIfOffered("OK")));
        game.ComeBackToMap();

        Assert.Equal(bought ? SecondBundle : new Goods(), Stock);
        // With sound services the same bundle must sell again, so an unfinished purchase cannot
        // block its product.
        game.Visit("Store", () =>
        {
            game.Click("Buy2");
            game.WaitUntil(() => game.Shows("PURCHASE DONE!"), seconds: 1);
        });
    }

    [Fact]
    public void A_bundle_that_could_not_be_saved_is_reported_as_failed_and_arrives_with_the_next_start()
    {
        var disk = new RefusingSaves();
        using var game = Playthrough.AtPlanetMap(Broke, new PlaythroughOptions { AdjustHost = host => host with { Files = disk } });
        game.Click("Store");

        // Set only after the store has opened, so that the refusal strikes the saving of the
        // purchase.
        disk.Refuses = true;
        game.Click("Buy2");
        game.WaitUntil(() => game.Shows("PURCHASE FAILED!"), seconds: 1);
        game.CloseWindowAndRestart();
        // The disk refuses until the old run has closed, so closing cannot save the bundle either.
        // It has to come from the store's own record.
        disk.Refuses = false;
        game.WaitForMap();

        Assert.Equal(SecondBundle, Stock);
    }

    [Fact]
    public void Wherever_a_purchase_is_cut_short_a_damaged_save_does_not_lose_the_bundle_or_pay_it_twice()
    {
        var disk = new Disk();
        var moments = new List<Disk>();
        string save;
        using (var game = Playthrough.AtPlanetMap(Broke, new PlaythroughOptions().On(disk)))
        {
            game.Click("Store");
            // Used as a hook and not to refuse: it returns false for each operation, but copies
            // the disk whenever a rename is requested. Each copy is a moment at which the purchase
            // could have been cut short.
            disk.Refuses = operation =>
            {
                moments.AddRange(operation == Disk.Operation.Rename ? [disk.Copy()] : []);
                return false;
            };
            game.Click("Buy2");
            game.WaitUntil(() => game.Shows("PURCHASE DONE!"), seconds: 1);
            disk.Recover();
            Assert.Empty(App.Services.Billing.Inventory.Purchases);
            (save, moments) = (Saves.SaveName, [.. moments, disk.Copy()]);
        }

        // It is bought once the store's books hold it: this is their first purchase.
        Assert.All(moments, moment =>
        {
            var isBought = moment.Content.Names.Any(name =>
                name.StartsWith("store-", StringComparison.Ordinal) && name.EndsWith(".json", StringComparison.Ordinal));
            if (moment.Content.Read(save) is { } latest)
            {
                // Dropping the last byte damages the newest save, so the bundle cannot simply be
                // read from it. Copies without that save are left as they are.
                moment.Content.Write(save, latest[..^1]);
            }

            using var game = Playthrough.Start(new PlaythroughOptions().On(moment), started => started.ContinueCampaign());
            Assert.Equal(isBought ? SecondBundle : new Goods(), Stock);
        });
    }

    [Fact]
    public void A_product_that_the_service_does_not_list_has_no_price()
    {
        using var game = Playthrough.Start();

        Assert.Equal("NA", new InAppProductInstance { bundlePurchaseSKU = "withdrawn" }.ProductCostInfo);
    }

    /// <summary>A disk that can refuse the game's own files while the services go on keeping theirs.</summary>
    private sealed class RefusingSaves : IFiles
    {
        private readonly MemoryFiles disk = new();

        /// <summary>
        /// Can be switched during a run; reading, renaming and deleting go on working regardless.
        /// </summary>
        public bool Refuses { get; set; }

        public byte[]? Read(string name) => disk.Read(name);

        /// <summary>
        /// The exception is thrown while the argument is evaluated, before the inner write is
        /// reached, so the earlier content stays intact. Names containing .json belong to the
        /// services and are let through.
        /// </summary>
        public void Write(string name, byte[] content) =>
            disk.Write(name, Refuses && !name.Contains(".json") ? throw new IOException("The disk is full.") : content);

        public void Rename(string from, string to) => disk.Rename(from, to);

        public void Delete(string name) => disk.Delete(name);
    }
}
