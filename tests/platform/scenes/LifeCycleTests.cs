/*
 * Checks the order in which objects and scenes are created, enabled, started and destroyed, along
 * with message delivery and turning. The life cycle tests put witnesses into a sandbox and compare
 * the log they share with the expected sequence. Several of them make a change in the middle of a
 * notice or a load, where a wrong order would lose or double an entry. Every test that needs a
 * sandbox creates its own, since the scenes differ.
 */
namespace Kelvarrin.Tests;

public class LifeCycleTests
{
    private readonly List<string> log = [];

    [Fact]
    public void A_scene_is_wholly_created_before_anything_starts_and_hidden_objects_wait()
    {
        SceneObject hidden = null!;
        using var box = new Sandbox(scene =>
        {
            scene.Add("a").Add(new Witness(log, "a"));
            hidden = scene.Add("b").SetActive(false);
            hidden.AddChild("child").Add(new Witness(log, "b"));
            scene.Add("c").Add(new Witness(log, "c"));
        });
        box.Step();
        // The object is still inactive, so this message must leave no trace in the log.
        hidden.Broadcast(nameof(Witness.Hear), 1);
        Assert.Equal(["a created", "c created", "a enabled", "c enabled", "a started", "c started"], log);

        log.Clear();
        hidden.SetActive(true).Broadcast(nameof(Witness.Hear), 2);
        box.Step();
        hidden.Destroy();
        hidden.Destroy();
        // Creation was put off until activation and happens inside SetActive, so the broadcast in
        // the same statement is heard; the start waits for the next step. The second Destroy adds
        // nothing.
        Assert.Equal(["b created", "b enabled", "b heard 2", "b started", "b disabled", "b destroyed"], log);
        Assert.False(hidden.Children[0].Get<Witness>().Exists());
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("moved")]
    [InlineData("destroyed")]
    public void A_child_is_disabled_whatever_its_parent_does_to_it_on_the_way_out(string fate)
    {
        using var box = new Sandbox();
        var (parent, shelf) = (Stage.Active.Add("parent"), Stage.Active.Add("shelf").SetActive(false));
        var child = parent.AddChild("child");
        child.Add(new Witness(log));
        // This witness acts while the parent is being disabled, so the child changes in the middle
        // of the walk through the hierarchy. Its own entries go to a separate list, which leaves
        // the child's as the only ones in log.
        parent.Add(new Witness([])
        {
            AtDisabling = fate switch
            {
                "hidden" => () => child.SetActive(false).SetActive(false),
                "moved" => () => shelf.Attach(child),
                _ => child.Destroy,
            },
        });

        parent.SetActive(false);
        Assert.Single(log, "disabled");
    }

    [Fact]
    public void A_held_scene_waits_for_its_release_and_takes_the_scene_on_top_away_but_not_the_kept()
    {
        using var box = new Sandbox(_ => { }, scene => scene.Add("cover"), scene => scene.Add("next").Add(new Witness(log)));
        var (kept, lost) = (Stage.Active.Add("kept"), Stage.Active.Add("lost"));
        Stage.Keep(kept);
        var held = Stage.LoadHeld(2);
        Stage.LoadOnTop("Scene1");
        box.Step(3);
        // The held scene does not block the one loaded on top after it: two scenes are loaded, the
        // first is still active, and scene 2 has created nothing.
        Assert.Equal((0, 2, 0), (Stage.Active.Index, Stage.Loaded.Count, log.Count));

        held.Release();
        // Releasing only permits the change; the old scene lives on until the next step.
        Assert.True(lost.Exists());
        box.Step();
        Assert.Equal(["kept", "next"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_message_reaches_exactly_its_filter_while_listeners_leave()
    {
        using var box = new Sandbox();
        void Leave(Message message)
        {
            message.Handled = true;
            // Leaving during delivery must not make the second listener miss the message, nor does
            // marking it as handled stop it. The second sending then reaches only that listener.
            Dispatcher.StopListening("zone", "2", Leave);
            log.Add("first");
        }

        Dispatcher.Listen("zone", "2", Leave);
        Dispatcher.Listen("zone", "2", _ => log.Add("second"));
        Dispatcher.Listen("zone", "22", _ => log.Add("wrong"));
        Dispatcher.Send("zone", "2");
        Dispatcher.Send("zone", "2");
        Assert.Equal(["first", "second", "second"], log);
    }

    [Theory]
    [InlineData(1f, 0f, 0f, 90f)]
    [InlineData(-1f, 0f, 0f, 270f)]
    [InlineData(1f, 1f, 315f, 90f)]
    [InlineData(-1f, -1f, 45f, 270f)]
    [InlineData(0f, 1f, 270f, 90f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void A_turn_lands_exactly_on_angles_that_read_cleanly(float x, float y, float pitch, float yaw)
    {
        var (rotation, goal) = (Rotations.Euler(33, 90, 0), Rotations.Look(new Vector3(x, y, 0)));
        // 300 steps of 0.7 come to 210 degrees, more than the 180 that two rotations can be apart
        // at most. The comparison below is exact, so the last step must land on the goal and leave
        // no remainder.
        for (var step = 0; step < 300; step++)
        {
            rotation = Rotations.TurnTowards(rotation, goal, 0.7f);
        }

        Assert.Equal(new Vector3(pitch, yaw, 0), rotation.ToEuler());
    }
}
