/*
 * Measures relics by their effect on a battle. Each Trial names a map and a figure; Play fights
 * that battle with a given number of copies of the relic, and the figure must be higher with six
 * copies than with none. The small helpers at the end are the figures that several trials share.
 * Two further tests cover what one figure cannot show: arrow towers that change hands, and relics
 * that end with their level.
 */
using static Veldrun.Game.Partition;
using static Veldrun.Tests.Skirmish;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class RelicEffectTests
{
    private const string Tower = "temporary arrow tower";

    /// <summary>For each relic, a battle and the figure of it that the relic must raise.</summary>
    private static readonly Dictionary<string, Trial> Trials = new()
    {
        ["reclaim land"] = new(game => game.Run(60).Towns[Front].soldierCount, Recruits: true),
        ["quick recruitment"] = new(game => game.Run(4).Towns[Home].soldierCount, Recruits: true),
        ["human wave tactics"] = new(Recruited, Recruits: true),
        ["fighting brothers"] = new(Recruited, Recruits: true),
        ["well prepared soldiers"] = new(Recruited, Recruits: true),
        ["emergency conscription"] = new(Garrison, Defenders: 2, Recruits: true),
        ["strengthen defence"] = new(Garrison, Defenders: 2),
        ["refined armor"] = new(Kills, Defenders: 60),
        ["full of strength"] = new(Kills, BuildingType.Granary, Defenders: 60),
        ["horse slaying sabre"] = new(Kills, Hostile: BuildingType.Knight, Defenders: 60),
        ["iron arrowheads"] = new(Kills, BuildingType.Archer, Defenders: 60),
        ["enhanced arrow tower"] = new(Kills, BuildingType.Archer, Defenders: 60),
        ["refind gunpowder"] = new(Kills, BuildingType.Bomb, BuildingType.Elite, Defenders: 60),
        ["horseshoes"] = new(Advance, BuildingType.Knight),
        ["rapid march"] = new(Advance),
        ["siege ladder"] = new(game => -game.March(Front, Target).RunUntilMarchesEnd().Towns[Target].soldierCount, Defenders: 90),
        ["temporary tax"] = new(game => game.Coins()),
        ["self destructing gunpowder"] =
            new(game => -game.March(Target, Home).RunUntilMarchesEnd().Towns[Home].soldierCount),
        [Tower] = new(game => game.March(Target, Home).RunUntilMarchesEnd().Towns[Home].IsPlayers ? 1 : 0, Defenders: 6),
        ["temporary arrow tower can build"] = new(
            game => game.TakeTarget().RunUntilMarchesEnd().March(Rear, Target).Peak(() => game.All<Arrow>().Count), Defenders: 2),
    };

    /// <summary>
    /// The cases come from the keys of the table, so a new entry there is a new test.
    /// </summary>
    public static TheoryData<string> Relics => [.. Trials.Keys];

    [Theory]
    [MemberData(nameof(Relics))]
    public void A_relic_changes_the_battle_from_the_moment_it_is_taken(string relic)
    {
        var (without, with) = (Play(relic, copies: 0), Play(relic, copies: 6));

        // Higher must always be better, so trials whose relic lowers a count, such as the enemy's
        // garrison, return it negated.
        Assert.True(with > without, $"{with} with the relic, {without} without");
    }

    [Fact]
    public void Towers_rise_at_the_treasure_and_shoot_for_whoever_holds_it()
    {
        using var game = War(Map(hostile: BuildingType.Treasure, attackers: 8, defenders: 1)).TakeTarget();
        game.WaitFor<RelicChoosePanel>().ConfirmButtonClick();
        // Two towers are taken, so two must stand, and the third relic acts on both.
        game.Taking(Tower).Taking(Tower).Taking("enhanced arrow tower").RunUntilMarchesEnd();
        var (treasure, goals) = (game.Towns[Target], LevelGoalManager.Instance);
        // The towers are kept in a variable because the same ones are looked at again after the
        // enemy has taken the town.
        var towers = treasure.Object.AllBelow<PaperArrowTower>();
        Assert.Equal([4.05f, 4.05f], game.Run(2).All<PaperArrowTower>().Select(tower => MathF.Round(tower.attackSpeed, 2)));
        Assert.All(towers, tower => Assert.Equal(0.5f, tower.Position.DistanceTo(treasure.Position), 0.05f));

        game.March(Rear, Target).RunUntil(() => !treasure.IsPlayers);
        // The number is noted when the treasure falls; only shots fired for the player may have
        // raised it.
        var shots = goals.arrowTowerShootCount;
        Assert.True(shots > 0);

        // The towers let go of the soldiers who have just taken them.
        game.Run(1);
        // The pattern is false for a missing target as well as for one who has left the field.
        Assert.All(towers, tower => Assert.False(tower.targetSoldier is { IsOnField: true }));

        game.RunUntilMarchesEnd().March(Home, Target).RunUntilMarchesEnd();
        Assert.True(goals.dieSoldiersCount > 0);
        // The player has lost soldiers, yet his count of tower shots has not risen, so the towers'
        // shots for the enemy are not credited to him.
        Assert.Equal(shots, goals.arrowTowerShootCount);
    }

    [Fact]
    public void Relics_end_with_their_level()
    {
        using var game = War(Map()).Taking("reclaim land");
        // One copy of the relic raises the maximum by 10, and loading the level again must take
        // exactly that away.
        var raised = game.Towns[Home].maxCount;

        Scenes.Load(Sketch.Level);
        game.ConfirmIntro();

        Assert.Equal(raised - 10, game.Towns[Home].maxCount);
    }

    /// <summary>
    /// Trials that depend on recruitment run in a live war with the NoAi setting, the others in a
    /// plain one. The relics are taken after the battle has begun, so they must act on towns that
    /// already stand.
    /// </summary>
    private static float Play(string relic, int copies)
    {
        var trial = Trials[relic];
        var level = Map(trial.Own, trial.Hostile, defenders: trial.Defenders);
        using var game = trial.Recruits ? LiveWar(level, Sketch.NoAi) : War(level);
        for (var i = 0; i < copies; i++) game.Taking(relic);

        return trial.Figure(game.Run(2));
    }

    private static float Recruited(HeadlessGame game) => game.Run(40).Towns[Home].soldierCount;

    private static float Garrison(HeadlessGame game) => game.TakeTarget().Run(4).Towns[Target].soldierCount;

    /// <summary>
    /// The highest kill count seen during the clash is used, not the one at its end.
    /// </summary>
    private static float Kills(HeadlessGame game) => game.Clash().Peak(() => LevelGoalManager.Instance.playerSoldierKillSoldier);

    private static float Advance(HeadlessGame game)
    {
        // After 0.6 seconds the march is still under way, so the foremost soldier's X tells its
        // speed. This relies on Rear lying in the direction of growing X.
        game.March(Front, Rear).Run(0.6f);
        return Soldiers(Player).Max(soldier => soldier.Position.X);
    }

    /// <summary>
    /// The defaults describe an even fight of ordinary towns with 30 defenders and no recruitment;
    /// a trial names only what differs.
    /// </summary>
    private sealed record Trial(
        Func<HeadlessGame, float> Figure, BuildingType Own = default, BuildingType Hostile = default,
        int Defenders = 30, bool Recruits = false);
}
