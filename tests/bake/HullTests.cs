using Kelvarrin.Bake.Ships;

namespace Kelvarrin.Tests;

public sealed class HullTests
{
    [Fact]
    public void Every_small_ship_can_be_hit_by_a_homing_shot_and_has_guns_and_engines_on_its_hull()
    {
        // Tier 1 has the least room to spare.
        var jobs = new ShipStep().Jobs(Sources.Find()).Where(job => job.Name.StartsWith("PS_1_") || job.Name is [not 'P', .., '_', '1']);
        Assert.All(jobs, job =>
        {
            var output = new Output();
            job.Make(output);
            var hull = ContentJson.Parse<HullShape>(output.Rows.Single().Json, job.Name);
            var corners = hull.Outline;
            for (int i = 0; i < corners.Length; i++)
            {
                var side = Vector2.Normalize(corners[(i + 1) % corners.Length] - corners[i]);
                Assert.True(Vector2.Cross(side, -corners[i]) >= 0.7f, "The outline covers the centre.");
                Assert.All(corners, corner => Assert.True(Vector2.Cross(side, corner - corners[i]) > -0.001f, "It is convex."));
            }

            Assert.NotEmpty(hull.Engines);
            Assert.All(hull.Mounts.Values.SelectMany(points => points).Concat(hull.Engines.Select(engine => engine.Position)),
                point => Assert.True(MathF.Abs(point.X) <= hull.Length / 2 + 0.01f && MathF.Abs(point.Y) <= hull.Height / 2));
        });
    }
}
