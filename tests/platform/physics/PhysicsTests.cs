/*
 * Checks casts, contact notices and memory use of the physics in a sandbox scene. Random casts are
 * compared with a slow reference that samples the path in small steps, while the other cast and
 * contact tests use hand-placed shapes whose distances can be worked out on paper. The random test
 * and the allocation test draw their colliders from one seeded generator, so the order of the
 * draws decides the scene. xUnit constructs the class anew for each test, which gives every test a
 * fresh sandbox, generator and log.
 */
namespace Kelvarrin.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Vector2[] Dart = [new(3, 0), new(-1, 1.5f), new(-2, 0), new(-1, -1.5f)];

    private readonly Sandbox box = new();
    private readonly Random random = new(7);
    private readonly List<string> log = [];

    public void Dispose() => box.Dispose();

    [Fact]
    public void Casts_agree_with_creeping_along_the_line()
    {
        var colliders = Enumerable.Range(0, 30).Select(Scatter).ToArray();
        // There is one slot per collider, so no hit is cut off. The array is reused and searched
        // whole below, so a hit left beyond count by an earlier round would be found as well.
        var hits = new CastHit[colliders.Length];
        for (var round = 0; round < 150; round++)
        {
            colliders[round % colliders.Length].Owner.Position = Somewhere();
            var (origin, radius) = (Somewhere(), random.Range(0.2f, 2f));
            var direction = Rotations.Euler(0, 0, random.Range(0, 360)).Rotate(Vector3.UnitX);
            var count = Physics.SphereCastAll(origin, radius, direction, 20f, 1, hits);

            Assert.Equal(hits.Take(count).OrderBy(hit => hit.Distance), hits.Take(count));
            foreach (var collider in colliders)
            {
                var found = Array.Find(hits, hit => hit.Collider == collider);
                var distance = found.Collider is null ? 20.1f : found.Distance;
                // Creep moves in steps of 0.05 and so answers up to that much late. For a contact
                // at 7.32 the wider sphere gives about 7.35 - 0.06 = 7.29 and the narrower one
                // 7.35, which bracket the cast. A miss on both sides puts 20.1 between 20.04 and
                // 20.1.
                var earliest = Creep(collider, origin, direction, radius + 0.01f) - 0.06f;
                Assert.InRange(distance, earliest, Creep(collider, origin, direction, radius - 0.01f));
            }
        }
    }

    [Fact]
    public void The_three_casts_differ_on_what_they_start_in()
    {
        var own = box.Add(new BoxCollider(4, 2), new Vector3(0, 0, -3));
        var brushed = box.Add(new SphereCollider(1), new Vector3(0, 2.5f, -2));
        var ahead = box.Add(new BoxCollider(2, 2), new Vector3(10, 0, 0));
        var hits = new CastHit[5];

        Assert.True(Physics.Raycast(default, Vector3.UnitX, 50, 1, out var ray));
        Assert.Equal(new CastHit(ahead, 9, new Vector3(9, 0, 0)), ray);
        // The origin lies inside own, which this cast passes over. The rim of brushed is 2.5 - 1 =
        // 1.5 away, within the radius of 2, so it counts as hit at distance 0. Depth plays no
        // part: measured with z, the centres would be 3.2 apart, more than both radii together.
        Assert.True(Physics.SphereCast(default, 2, Vector3.UnitX, 50, 1, out var one));
        Assert.Equal(new CastHit(brushed, 0, default), one);
        Physics.SphereCastAll(default, 2, Vector3.UnitX, 50, 1, hits);
        Assert.Equal([own, brushed, ahead, null, null], hits.Select(hit => hit.Collider));

        ahead.Enabled = false;
        Assert.False(Physics.Raycast(default, Vector3.UnitX, 50, 1) || ahead.Raycast(default, Vector3.UnitX, 50, out _));
        Assert.True(own.Bounds.IntersectRay(default, Vector3.UnitY, out var toFace) && toFace == 1f);
    }

    [Fact]
    public void A_collider_switched_on_in_an_overlap_enters_at_the_next_step_and_leaves_only_by_moving()
    {
        Physics.LetTouch(1, 2);
        var sphere = box.Add(new SphereCollider(1), layer: 1);
        var volume = box.Add(new BoxCollider(5, 5) { Enabled = false }, layer: 2).Owner;
        // At the first contact this runs before the second witness has logged, so log is empty and
        // the sphere goes off, which must bring no exit. At the second contact log holds an entry
        // and the sphere stays on.
        volume.Add(new Witness([]) { AtContact = () => sphere.Enabled = log.Count > 0 });
        volume.Add(new Witness(log));
        box.Add(new SphereCollider(1), layer: 3);
        box.Step(3);
        log.Clear();

        volume.Get<Collider>()!.Enabled = true;
        Assert.Empty(log);
        box.Step(5);
        sphere.Enabled = true;
        box.Step(5);
        sphere.Owner.Position = new Vector3(9, 0, 0);
        box.Step(5);
        Assert.Equal(["enter", "enter", "exit"], log);
    }

    [Fact]
    public void A_busy_scene_allocates_nothing()
    {
        Physics.LetTouch(0, 0);
        var hits = new CastHit[5];
        IEnumerator<Wait> Sense(Body body)
        {
            while (true)
            {
                body.Velocity = new Vector3(MathF.Sin((float)Time.Now * 6) * body.Owner.Position.Y, 0, 0);
                Physics.SphereCastAll(body.Owner.Position, 2, Vector3.UnitX, 20, 1, hits);
                yield return Wait.PhysicsStep;
            }
        }

        foreach (var body in Enumerable.Range(0, 40).Select(i => Scatter(i).Owner.Add<Body>()))
        {
            body.Run(Sense(body));
        }

        // The warm-up takes the allocations that happen only once, such as buffers growing to
        // their working size, out of the measured steps.
        box.Step(300);
        var before = GC.GetAllocatedBytesForCurrentThread();
        box.Step(120);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static float Creep(Collider collider, Vector3 origin, Vector3 direction, float radius)
    {
        for (var travelled = 0f; travelled <= 20f; travelled += 0.05f)
        {
            var centre = origin + (direction * travelled);
            if (Vector3.Distance(centre, collider.ClosestPoint(centre)) <= radius)
            {
                return travelled;
            }
        }

        // A miss lies just past the cast length of 20 and equals the value the test uses for a
        // collider without a hit.
        return 20.1f;
    }

    private Collider Scatter(int index)
    {
        // Three shapes and two yaws make six combinations, which repeat every six indices.
        Collider collider = (index % 3) switch { 0 => new SphereCollider(2), 1 => new BoxCollider(9, 2), _ => new OutlineCollider(Dart) };
        var owner = box.Add(collider, Somewhere()).Owner;
        owner.Rotation = Rotations.Euler(random.Range(-80, 80), index % 2 == 0 ? 90 : 270, 0) * Rotations.SideOn;
        return collider;
    }

    private Vector3 Somewhere() => new(random.Range(-40, 40), random.Range(-20, 20), random.Range(-3, 0));
}
