/*
 * Checks delayed calls, routines and tweens on an engine that the test moves forward by hand.
 * WaitASecond starts a one-second wait of the given kind on an object of its own, so that one
 * theory can hold all three kinds to the same rules. Callbacks add to a list, and the order of its
 * entries is part of what is checked. Each test makes its engine before its first object.
 */
using System.Runtime.CompilerServices;

namespace Veldrun.Tests;

public sealed class WaitTests
{
    public enum Kind { DelayedCall, Routine, Tween }

    public static TheoryData<Kind> Kinds => [.. Enum.GetValues<Kind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_pause_holds_up_game_time_but_not_real_time(Kind kind)
    {
        using var game = new BareEngine();
        var ended = new List<string>();
        WaitASecond(kind, real: false, () => ended.Add("game"));
        WaitASecond(kind, real: true, () => ended.Add("real"));

        game.Run(0.5f);
        // Both waits have half a second behind them; at scale 0 only the real one can end.
        game.Engine.Time.Scale = 0;
        game.Run(5);
        Assert.Equal(["real"], ended);

        // The game wait has 0.5 s to go, which takes 0.25 s at double speed: after 0.22 s it has
        // gained 0.44, after 0.04 s more 0.52.
        game.Engine.Time.Scale = 2;
        game.Run(0.22f);
        Assert.Equal(["real"], ended);
        game.Run(0.04f);
        Assert.Equal(["real", "game"], ended);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_wait_ends_with_its_object_or_its_scene_but_goes_on_while_hidden(Kind kind)
    {
        using var game = new BareEngine();
        var ended = new List<string>();
        WaitASecond(kind, real: false, () => ended.Add("unloaded"));
        WaitASecond(kind, real: true, () => ended.Add("kept")).KeepAcrossScenes();
        // Loading a scene ends the first wait, whose object belongs to the old scene. The two
        // objects made afterwards belong to the new one.
        game.Engine.Scenes.LoadNow(1);
        WaitASecond(kind, real: true, () => ended.Add("removed")).Remove(afterSeconds: 0.5f);
        WaitASecond(kind, real: true, () => ended.Add("hidden")).SetActive(false);

        game.Run(2);

        Assert.Equal(["kept", "hidden"], ended);
    }

    [Fact]
    public void A_removed_object_is_let_go_before_its_waits_fall_due_and_the_waits_of_the_rest_keep_their_order()
    {
        using var game = new BareEngine();
        var ended = new List<int>();
        for (var i = 0; i < 20; i++)
        {
            var n = i;
            // The waits fall due after 1, 1.1, 1.2 and 1.3 s, five at each time. Those due
            // together must run in the order they were made: 0, 4, 8, 12, 16, then 1, 5 and so on,
            // which is what the stable OrderBy below yields.
            SceneObject.Create<Owner>("kept").After(1 + 0.1f * (n % 4), () => ended.Add(n));
        }

        var corpses = LeaveCorpses(1000);
        game.Run();
        GC.Collect();
        // Nowhere near ten seconds have passed, so a pending wait must not keep its removed object
        // alive. Only the first 500 are checked; later ones may still be held.
        Assert.DoesNotContain(corpses.Take(500), corpse => corpse.IsAlive);

        game.Run(2);
        Assert.Equal(Enumerable.Range(0, 20).OrderBy(n => n % 4), ended);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(144)]
    public void A_routine_keeps_its_pace_at_any_frame_rate_until_it_is_stopped(int framesASecond)
    {
        using var game = new BareEngine();
        var (owner, beats) = (SceneObject.Create<Owner>("owner"), 0);
        owner.Run(Beat());

        for (var i = 0; i < 2 * framesASecond; i++) game.Engine.Frame(1f / framesASecond);
        owner.StopRoutines();
        game.Run(1);

        // Two seconds hold 40 waits of 0.05 s. At 10 frames a second two waits must end within one
        // frame; at 144 a wait takes 7.2 frames, and if the remainder were not carried over it
        // would take 8, giving only 36 beats.
        Assert.Equal(40, beats);

        IEnumerator<Wait> Beat()
        {
            // A beat counts only once its wait is over, as the increment runs when the routine
            // resumes.
            for (; ; beats++) yield return Wait.Seconds(0.05f);
        }
    }

    [Fact]
    public void A_tween_replaces_only_the_one_on_its_own_channel()
    {
        using var game = new BareEngine();
        var self = new SceneObject("piece");
        self.TweenPosition(new(9, 9), 2).Then(() => Assert.Fail("The replaced tween ran to its end."));
        self.TweenScale(3, 1);
        game.Run(0.5f);

        // This replaces the first position tween a quarter of the way through, while the scale
        // tween must go on to 3. The rotation starts only when this move ends; 3 s are enough for
        // both, and also for the replaced tween to have ended had it lived on.
        self.TweenPosition(new(1, 2), 0.5f).Then(() => self.TweenRotation(90, 0.5f));
        game.Run(3);

        Assert.Equal((new Vector2(1, 2), new Vector2(3), 90f), (self.Position, self.LocalScale, self.Rotation));
    }

    [Theory]
    [InlineData(false, 0.15f, 20, 50)]
    [InlineData(false, 0.5f, 6, 30)]
    [InlineData(true, 0.3f, 1.2f, 6)]
    public void A_shake_swings_both_ways_as_far_as_asked_and_settles(bool swell, float seconds, float strength, int vibrato)
    {
        using var game = new BareEngine();
        var self = new SceneObject("piece");
        if (swell) self.ShakeScale(seconds, strength, vibrato);
        else self.ShakeRotation(seconds, strength, vibrato);

        var (least, most) = (0f, 0f);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Run();
            var shake = swell ? self.ShakeSwell : self.ShakeAngle;
            (least, most) = (Math.Min(least, shake), Math.Max(most, shake));
        }

        // The shake is sampled once a frame and can miss its highest point, so 60 percent is
        // enough: 12 to 20 for a strength of 20.
        Assert.InRange(most, 0.6f * strength, strength);
        Assert.True(least < 0, "The shake swung one way only.");
        Assert.Equal(0, swell ? self.ShakeSwell : self.ShakeAngle, 1e-4f);
    }

    private static SceneObject WaitASecond(Kind kind, bool real, Action then)
    {
        var owner = SceneObject.Create<Owner>("owner");
        switch (kind)
        {
            case Kind.Routine: owner.Run(Routine()); break;
            case Kind.Tween when real: owner.Object.TweenScale(2, 1).Then(then).Unscaled(); break;
            case Kind.Tween: owner.Object.TweenScale(2, 1).Then(then); break;
            case Kind.DelayedCall when real: owner.AfterReal(1, then); break;
            // Delayed calls in game time land here, and so would any new Kind without a case of
            // its own.
            default: owner.After(1, then); break;
        }

        return owner.Object;

        IEnumerator<Wait> Routine()
        {
            yield return new Wait(1, real);
            then();
        }
    }

    // Each is taken away at once, as a corpse is from a full field, and leaves behind the ten seconds that it was to lie.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> LeaveCorpses(int count) =>
        [.. Enumerable.Range(0, count).Select(_ =>
        {
            // Only the weak reference leaves this method, which is not inlined, so no local of the
            // test keeps a corpse alive through the collection.
            var corpse = new SceneObject("corpse");
            corpse.Remove(afterSeconds: 10);
            corpse.Remove();
            return new WeakReference(corpse);
        })];

    private sealed class Owner : Behaviour;
}
