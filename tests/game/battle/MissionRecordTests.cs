/*
 * Tests mission records without starting a game: which zones the rules refuse, and when and where
 * a zone's ships arrive. Both work on plain data, through MissionRules.Problems and
 * FieldPlan.Arrivals.
 */
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

public sealed class MissionRecordTests
{
    [Theory]
    [InlineData("""{ "groups": [{ "ship": "vurrak_9" }] }""", "no ship \"vurrak_9\"")]
    [InlineData("""{ "groups": [{ "ship": "keym_1" }] }""", "Only Vurrak ships")]
    [InlineData("""{ "groups": [{ "ship": "vurrak_1", "advancedOnly": true }] }""", "both modes")]
    [InlineData("""{ "groups": [{ "ship": "vurrak_6", "from": "Middle" }] }""", "last zone")]
    [InlineData("""{ "groups": [{ "ship": "vurrak_1" }], "damage": 0 }""", "above 0")]
    [InlineData("""{ "groups": [{ "ship": "vurrak_1" }], "final": [{ "ship": "vurrak_2", "pause": 9 }] }""", "no pause")]
    public void A_zone_that_would_never_end_or_end_early_is_refused_by_name(string zone, string complaint)
    {
        // The zone under test comes first and a sound one follows, so it is not the last zone and
        // any complaint must name zone 1.
        var mission = Missions.Parse(1, $$"""
            { "name": "", "briefing": "", "normal": { "gold": 100 }, "objectives": [{ "goal": "ClearZones", "xp": 1 }],
              "zones": [{{zone}}, { "groups": [{ "ship": "vurrak_1" }] }] }
            """);

        // Every ship but vurrak_9 is said to exist. Single also demands that one fault gives
        // exactly one complaint for this file.
        var problem =
            Assert.Single(MissionRules.Problems([mission], ship => ship != "vurrak_9"), each => each.File == Missions.FileOf(1));

        Assert.Equal("mission 1, zone 1", problem.Key);
        Assert.Contains(complaint, problem.Problem);
    }

    [Fact]
    public void Groups_follow_each_other_unless_they_come_alongside_or_belong_to_the_other_mode()
    {
        GroupRecord[] groups =
        [
            new("vurrak_3", AdvancedOnly: true),
            new("vurrak_1", Count: 2, Entry.Top),
            new("vurrak_2", Count: 2, Entry.Bottom, Every: 3, Alongside: true),
            new("vurrak_4", From: Entry.Middle, Pause: 5),
        ];

        var arrivals = FieldPlan.Arrivals(groups, line: 100, advanced: false, earlier: []);

        // The advanced group is left out. vurrak_1 comes at 0 and 4, vurrak_2 alongside at 0 and
        // 3, and vurrak_4 at 13, which is 8 plus its pause of 5.
        Assert.Equal([(1, 0f, 33f), (2, 0, -33), (2, 3, -33), (1, 4, 33), (4, 13, 0)],
            arrivals.Select(ship => (ship.Group.Tier, ship.Delay, ship.Position.Y)));
    }
}
