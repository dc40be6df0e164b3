/*
 * Plays each rune's battle twice, without the rune and with it, and demands a strictly higher
 * figure the second time. The Trials table holds the figure and the setup that suits each rune,
 * and its keys feed the theory. Play builds the map, equips the runes, restarts into the level and
 * hands the running game to the figure, which itself starts the marches and watches the result.
 * Two further tests check how equipped runes sum up and how timed runes count their seconds.
 */
using static Veldrun.Game.Partition;
using static Veldrun.Tests.Skirmish;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class RuneEffectTests
{
    /// <summary>For each rune, a battle and the figure of it that the rune must raise.</summary>
    private static readonly Dictionary<string, Trial> Trials = new()
    {
        ["speed"] = new(game => game.Best(Player, soldier => soldier.agent.Speed)),
        ["life"] = new(game => game.Best(Player, soldier => soldier.lifeCurrent)),
        ["berserk"] = new(Damage),
        ["bloodPact"] = new(Damage),
        ["brutal"] = new(Damage),
        ["agility"] = new(game => game.Best(Player, soldier => soldier.attackSpeed)),
        ["rush"] = new(game => game.Best(Player, soldier => soldier.agent.Speed)),
        ["suppression"] = new(game => -game.Best(Enemy, soldier => soldier.agent.Speed)),
        ["evolusion"] = new(game => game.Run(61).Best(Player, soldier => soldier.lifeCurrent)),
        ["burn"] = new(game => game.Seen(Enemy, soldier => soldier.soldierBuffSys.burn)),
        ["sluggish"] = new(game => game.Seen(Enemy, soldier => soldier.soldierBuffSys.sluggish)),
        ["chaos"] = new(game => game.Seen(Enemy, soldier => soldier.soldierBuffSys.chaos)),
        ["freeze"] = new(game => game.Seen(Enemy, soldier => soldier.soldierBuffSys.freeze)),
        ["knockback"] = new(game => Leaps(game, Enemy, soldier => soldier.Position.X, by: 0.09f)),
        ["lifesteal"] = new(game => Leaps(game, Player, soldier => soldier.lifeCurrent, by: 1)),
        ["kamikaze"] = new(game => game.Seen(Enemy, soldier => soldier.lifeCurrent % 2 == 1)),
        ["precision"] = new(game => Leaps(game, Enemy, soldier => -soldier.lifeCurrent, by: 40), Copies: 12),
        ["batter"] = new(Arrows, BuildingType.Archer, Defenders: 90),
        ["clone"] = new(game => game.March(Front, Home).RunUntilMarchesEnd().Towns[Home].soldierCount),
        ["fortify"] = new(game => game.March(Target, Front).RunUntilMarchesEnd().Towns[Front].soldierCount, Defenders: 25),
        ["recon"] = new(game => game.Run(30).Towns[Home].viewRadius),
        ["gold"] = new(game => game.Clash().Run(15).Coins()),
        ["miner"] = new(game => game.Run(20).Coins(), BuildingType.Mine),
        ["greed"] = new(game => Win(game).Run(10).Coins()),
        ["engineering"] = new(game => game.Taking("well prepared soldiers").Run(1).Towns[Front].soldierCount),
        ["replenish"] = new(game => game.Run(31).Towns[Home].soldierCount),
        ["mobilization"] = new(game => game.Run(5).Towns[Home].soldierCount, Recruits: true),
        ["deterrence"] = new(game => -game.Run(10).Towns[Rear].soldierCount, Recruits: true),
        ["battleSurge"] = new(game => game.Run(61).March(Home, Front).Run(30).Towns[Home].soldierCount, Recruits: true),
    };

    /// <summary>
    /// The keys become the theory's cases, so a new entry in Trials is tested without further
    /// changes.
    /// </summary>
    public static TheoryData<string> Runes => [.. Trials.Keys];

    [Theory]
    [MemberData(nameof(Runes))]
    public void An_equipped_rune_changes_the_battle(string rune)
    {
        // The first battle gets no levels and so equips nothing; the second gets one rune of level
        // 4 per copy, four by default. A rune that lowers something has a negated figure: a speed
        // that drops from 2 to 1 reads as -1 > -2.
        var (without, with) = (Play(rune), Play(rune, [.. Enumerable.Repeat(4, Trials[rune].Copies)]));

        Assert.True(with > without, $"{with} with the rune, {without} without");
    }

    [Fact]
    public void Equipped_runes_of_a_kind_add_up_and_no_others_count()
    {
        using var game = War(Map());

        Equip("speed", 0, 2);
        Equip("life", 8);
        // The spare speed rune comes after the equipped ones because Equip switches on the first
        // unequipped entry it finds, which could otherwise be the spare.
        PaperRunesManager.Instance.AddRune("speed");
        game.Restart(Sketch.Level, Map());
        Equip("no such rune", 1);

        Assert.Equal(2.8f, PaperRunesManager.Instance.speed, 1e-4f);
        Assert.Equal(3, PaperRunesManager.Instance.life, 1e-4f);
        Assert.Equal(4, PaperRunesManager.Instance.GetEquippedRunesCount());
    }

    [Fact]
    public void Timed_runes_keep_their_beat_and_stand_still_in_a_pause()
    {
        using var game = War(Map());
        Equip("replenish", 1);
        Equip("battleSurge", 0);

        game.Press(Key.Escape).Run(40);
        // The home town still has the 5 soldiers of the map after 40 seconds, so paused time
        // counts for nothing.
        Assert.Equal(5, game.Towns[Home].soldierCount);

        GameManager.Instance.GameUnPause();
        game.Run(121);
        // In 121 running seconds the home town gains 4 soldiers four times, 5 + 16 = 21, while the
        // front keeps its 30.
        Assert.Equal([5 + 4 * 4, 30], game.Towns[..Target].Select(town => town.soldierCount));
        Assert.Equal(2, PaperRunesManager.Instance.battleSurgeCount);
    }

    private static float Play(string rune, params int[] levels)
    {
        var trial = Trials[rune];
        var level = Map(trial.Own, defenders: trial.Defenders);
        using var game = Sketched(level, Sketch.NoAi);
        Equip(rune, levels);

        // The runes go in before the restart, so the battle is set up with them; the battle
        // without runes restarts too, which keeps both alike.
        game.Restart(Sketch.Level, level);
        if (!trial.Recruits) game.WithoutRecruitment();
        return trial.Figure(game.PassIntro());
    }

    private static float Damage(HeadlessGame game) => game.Best(Player, soldier => soldier.attackDamage);

    /// <summary>The arrows of the first seconds only: a whole fight takes about as many however fast they fly.</summary>
    private static float Arrows(HeadlessGame game)
    {
        game.Clash().RunUntil(() => LevelGoalManager.Instance.shootArrowCount > 0).Run(3);
        return LevelGoalManager.Instance.shootArrowCount;
    }

    /// <summary>How often a figure of one soldier rises by that much from one frame to the next.</summary>
    private static float Leaps(HeadlessGame game, int faction, Func<Soldier, float> figure, float by)
    {
        // Both live as long as the watch, because the lambda below runs again for each soldier at
        // every check.
        var (before, leaps) = (new Dictionary<Soldier, float>(), 0);
        return game.Best(faction, soldier =>
        {
            // A soldier seen for the first time has nothing to compare with. For precision the
            // figure is negated life, so a fall from 100 to 60 reads as -100 to -60 and counts as
            // a leap of 40.
            if (before.TryGetValue(soldier, out var last) && figure(soldier) >= last + by) leaps++;
            before[soldier] = figure(soldier);
            // The running total is returned for whichever soldier is asked about, so the maximum
            // that Best takes is the final count.
            return leaps;
        });
    }

    private static HeadlessGame Win(HeadlessGame game)
    {
        PartitionsManager.instance!.FastWin();
        return game;
    }

    /// <summary>
    /// Own is the building of the player's front town and Defenders the garrison it faces: fortify
    /// sends 25 against a front of 30. Recruits leaves recruitment running, which would otherwise
    /// blur soldier counts.
    /// </summary>
    private sealed record Trial(
        Func<HeadlessGame, float> Figure, BuildingType Own = default, int Defenders = 30, bool Recruits = false, int Copies = 4);
}
