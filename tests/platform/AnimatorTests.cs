/*
 * Checks how animators advance their phase, fire events and change states when a bare engine runs
 * frames. One test changes a growing crowd of animators at random through Shake and compares each
 * frame with a prediction made from the phases noted before it. The others use a few animators
 * whose phases can be worked out by hand.
 */
namespace Veldrun.Tests;

public sealed class AnimatorTests
{
    private const float EventPhase = 0.5f;

    /// <summary>
    /// The state lasts one second, so at normal speed a phase grows by just the seconds that pass.
    /// </summary>
    private static readonly AnimationState Beat = new("beat", 1, _ => default) { Event = ("beat", EventPhase) };

    [Fact]
    public void Animators_move_on_and_fire_in_the_order_they_run_however_they_are_stopped_started_and_removed()
    {
        using var game = new BareEngine();
        // The fixed seed repeats the same changes in every run, so a failure can be reproduced.
        var dice = new Random(7);
        var (all, fired) = (new List<Animator>(), new List<int>());

        for (var frame = 0; frame < 400; frame++)
        {
            for (var change = dice.Next(6); change > 0; change--) Shake(dice, all, fired);

            var running = new List<(int Id, Animator Animator, float Before)>();
            // Noted before the frame, since running it overwrites the phases. The order of this
            // list is also the order in which the events are expected.
            foreach (var animator in game.Engine.Behaviours.OfType<Animator>()) running.Add((all.IndexOf(animator), animator, animator.Phase));
            fired.Clear();

            game.Run();

            var delta = game.Engine.Time.Delta;
            var expected = new List<int>();
            foreach (var (id, animator, before) in running)
            {
                // An event fires in the frame that crosses its phase: from 0.49 to 0.51 it does,
                // from 0.51 to 0.53 it does not. A phase of 1.01 wraps to 0.01. The comparison has
                // no tolerance, so regrouping this arithmetic could fail the test through rounding
                // alone.
                var after = before + delta * animator.Speed * (1 / animator.State.Seconds);
                if (before < EventPhase && EventPhase <= after) expected.Add(id);
                Assert.Equal(after >= 1 ? after % 1 : after, animator.Phase);
            }

            Assert.Equal(expected, fired);
        }
    }

    [Fact]
    public void An_event_that_removes_stops_restarts_or_starts_animators_is_felt_in_the_same_pass()
    {
        using var game = new BareEngine();
        // The first puppet starts just short of the event and runs before the others, so its
        // handler changes animators whose turn in this pass is still to come.
        var (firing, removed, stopped, restarted, later) = (Puppet(EventPhase - 0.01f), Puppet(), Puppet(), Puppet(), Puppet());
        Animator? newcomer = null;
        firing.EventFired += _ =>
        {
            removed.Object.Remove();
            stopped.Enabled = false;
            (restarted.Enabled, restarted.Enabled) = (false, true);
            newcomer = Puppet();
        };

        game.Run();

        var step = game.Engine.Time.Delta;
        // The removed and the stopped one no longer move in this pass; the restarted one moves
        // once, not twice, and the newcomer already takes part.
        Assert.Equal((0, 0, step, step, step), (removed.Phase, stopped.Phase, restarted.Phase, later.Phase, newcomer!.Phase));

        stopped.Enabled = true;
        game.Run();
        Assert.Equal((step, 2 * step, 2 * step, 2 * step), (stopped.Phase, restarted.Phase, later.Phase, newcomer.Phase));

        static Animator Puppet(float phase = 0) =>
            new SceneObject("puppet").Add(new Animator([Beat]) { Phase = phase });
    }

    [Fact]
    public void A_state_that_does_not_loop_plays_once_and_clears_its_trigger()
    {
        using var game = new BareEngine();
        var flip = new AnimationState("flip", 0.1f, _ => default) { When = "flip", Loops = false };
        var animator = new SceneObject("page").Add(new Animator([flip, Beat]));

        animator.SetTrigger("flip");
        // The state lasts 0.1 s: after 0.06 s it still plays and holds its trigger, after 0.12 s
        // it has given way to the looping one.
        game.Run(0.06f);
        Assert.Equal((flip, true), (animator.State, animator.GetBool("flip")));

        game.Run(0.06f);
        Assert.Equal((Beat, false), (animator.State, animator.GetBool("flip")));
    }

    /// <summary>Adds an animator, or stops, starts, hides, shows or removes one, so that the running ones come and go.</summary>
    private static void Shake(Random dice, List<Animator> all, List<int> fired)
    {
        if (all.Count == 0 || dice.Next(4) == 0)
        {
            var id = all.Count;
            var beat = new AnimationState("beat", 0.2f + (0.8f * dice.NextSingle()), _ => default) { Event = ("beat", EventPhase) };
            var animator = new SceneObject("puppet " + id).Add(new Animator([beat]) { Speed = 0.5f + dice.NextSingle() });
            animator.EventFired += _ => fired.Add(id);
            all.Add(animator);
            return;
        }

        // The list is never shortened, so the choice can fall on an animator already removed.
        var chosen = all[dice.Next(all.Count)];
        var phase = chosen.Phase;
        switch (dice.Next(3))
        {
            case 0:
                chosen.Enabled = !chosen.Enabled;
                break;
            case 1:
                chosen.Object.SetActive(!chosen.Object.IsActive);
                break;
            default:
                if (dice.Next(4) == 0) chosen.Object.Remove();
                break;
        }

        // Stopping, starting, hiding, showing and removing must leave the phase alone; only a
        // frame moves it on.
        Assert.Equal(phase, chosen.Phase);
    }
}
