/*
 * Breaks sharing and the opening of links together, then walks through the menus to show that
 * neither failure stops the game.
 */
using static Kelvarrin.Tests.Outside;

namespace Kelvarrin.Tests;

public sealed class SharingTests
{
    public static TheoryData<string, bool> Calls { get; } = FailingAndThrowing(nameof(ISharing.IsInstalled), nameof(ISharing.Share));

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_share_or_a_link_that_fails_claims_no_success_and_leaves_the_menus_working(string call, bool throws)
    {
        var broken = Breaking(services => services.Sharing, call, throws);
        FailuresOf(broken.Links).Fail(nameof(ILinks.Open));
        // There is no prepared save here, so the first launch is already the one under test.
        using var game = Playthrough.Start(EveryRunWith(broken));

        game.Click("Twitter");
        // Watches for a whole second, so a late success message would be noticed too.
        Assert.False(game.TryWaitUntil(() => game.Shows("Picture saved"), seconds: 1));
        game.PassTitle();
        game.Click("Privacy");

        Assert.True(game.ClickIfOffered("Options"));
    }
}
