/*
 * Checks the figures and texts that data assets compute for soldiers, abilities and upgrades. The
 * soldier tests start a game first, because progress, relics and runes are read from the running
 * game, and they change that state through Buy, Taking and Equip before they read a stat again.
 * The others build small assets by hand, so that short or empty lists can be tried without
 * touching the real content.
 */
using static Veldrun.Game.Soldier;

namespace Veldrun.Tests;

public sealed class DataAssetLogicTests
{
    /// <summary>
    /// The expected values spell out the order in which bonuses apply, so a change of order fails
    /// here even when each bonus is right by itself.
    /// </summary>
    [Fact]
    public void Stats_take_the_tree_then_relics_then_runes_and_the_skin_last()
    {
        using var game = TestGame.War(Skirmish.Map());
        var (footman, knight) = (DataOf(SoldierType.Footman), DataOf(SoldierType.Knight));
        Assert.Equal(footman.life.Text(), footman.GetLifeString());

        var (own, general) = (Buy("0_0 footman life"), Buy("-4 0 life"));
        var skin = knight.unitSkinDataSOs.First(each => each.moveSpeedAdd > 0);
        PaperDataManager.Instance.SetUnitSkinDataSO(knight, skin);
        game.Taking("refined armor").Taking("horseshoes");
        Skirmish.Equip("life", 0);
        Skirmish.Equip("bloodPact", 0);
        Skirmish.Equip("speed", 0, 2);

        // The footman's own node is added before the relic's 1.25 and is multiplied by it. The
        // general node comes after that factor, but before the 1.03 and 0.9 of the runes.
        Assert.Equal(((footman.life + own) * 1.25f + general) * 1.03f * 0.9f, footman.GetLife(), 1e-3f);
        // The knight gets neither the footman's node nor the armor's 1.25. The skin is added last,
        // so no factor touches it.
        Assert.Equal((knight.life + general) * 1.03f * 0.9f + skin.lifeAdd, knight.GetLife(), 1e-3f);
        Assert.Equal(knight.moveSpeed * 1.3f * 1.084f + skin.moveSpeedAdd, knight.GetMoveSpeed(), 1e-3f);
        // The speed runes alone act on this blank soldier: 0.75 × 1.084 = 0.813, a gain of 0.063
        // that is shown as +.06.
        Assert.Equal(".75<color=yellow>(+.06)</color>", new SoldierDataSO { moveSpeed = 0.75f }.GetMoveSpeedString());

        // Even four bloodPact runes of level 6 must leave some life.
        Skirmish.Equip("bloodPact", 6, 6, 6, 6);
        Assert.True(footman.GetLife() > 0);
    }

    [Fact]
    public void Every_tree_node_that_names_a_stat_raises_it()
    {
        using var game = TestGame.Title();
        // An empty basic data string marks a node that names no stat, so it is left out.
        var nodes = Resources.LoadAll<UpgradeTreeDataSO>(UpgradeTreeDataSO.Folder).Where(node => node.GetBasicDataString() != "");

        // Assert.All passes on an empty list, so this keeps the test from succeeding with no
        // nodes.
        Assert.NotEmpty(nodes);
        Assert.All(nodes, node =>
        {
            var soldier = DataOf(node.currentSoldierType);
            // The getter is kept as a delegate because the stat is read twice, before and after
            // the purchase.
            Func<float> stat = node.thisSoldierDataType switch
            {
                UpgradeTreeDataSO.SoldierDataType.Life => soldier.GetLife,
                UpgradeTreeDataSO.SoldierDataType.Shield => soldier.GetShield,
                UpgradeTreeDataSO.SoldierDataType.AttackDamage => soldier.GetAttackDamage,
                UpgradeTreeDataSO.SoldierDataType.AttackSpeed => soldier.GetAttackSpeed,
                UpgradeTreeDataSO.SoldierDataType.AttackRange => soldier.GetAttackRange,
                _ => soldier.GetMoveSpeed,
            };
            // Operands are evaluated from left to right: the stat is read, the node is bought, and
            // the stat is read again. Swapping them would compare two figures from after the
            // purchase.
            Assert.Equal(stat() + Buy(node.name), stat(), 1e-3f);
        });
    }

    [Fact]
    public void An_ability_past_the_end_of_its_lists_keeps_their_last_values()
    {
        using var game = TestGame.Title();
        var ability = new AbilityDataSO
        {
            abilityName = "holy armor",
            cdTimeList = [30, 20],
            lastTimeList = [1, 1.5f],
            upgradePriceList = [7],
        };
        Assert.Equal(7, ability.upgradePrice);

        // Two upgrades lead past the end of each list. Cooldown and duration stay at their last
        // entries, 20 and 1.5, while the price no longer comes from the list and is 100.
        ability.Upgrade();
        ability.Upgrade();

        Assert.Equal(100, ability.upgradePrice);
        Assert.EndsWith("<color=green>CD：20sDuration1.5</color>", ability.descriptionFixed(), StringComparison.Ordinal);
    }

    [Fact]
    public void Data_with_missing_entries_is_read_without_a_fault()
    {
        using var game = TestGame.Duel();
        // An empty list adds nothing to the description, so the coloured part is empty until a
        // cooldown is given.
        var hammer = new AbilityDataSO { abilityName = "storm hammer", cdTimeList = [], damageList = [] };
        Assert.EndsWith("<color=green></color>", hammer.descriptionFixed(), StringComparison.Ordinal);
        hammer.cdTimeList = [20];
        Assert.EndsWith("<color=green>CD：20s</color>", hammer.descriptionFixed(), StringComparison.Ordinal);

        var plan = game.March(0, 1).Find<MarchPlan>()!;
        // A kind of type Other stands for a soldier without data of its own. The sound call has no
        // result to compare; it passes by not throwing.
        plan.soldierPrefab = new UnitKind(SoldierType.Other, "soldier", "march");
        plan.PlayMarchAudio();
        Assert.Equal(1, plan.GetNeedCountWithType(Partition.BuildingType.Town));
    }

    [Fact]
    public void Upgrades_show_their_next_step_or_their_end()
    {
        using var game = TestGame.Title();
        var research = new StrategyResearchDataSO { valueList = [0.07f, 0.15f], percentMode = true };
        var axe = new LumberjackDataSO { valueList = [1, 1.5f], basePrice = 10 };

        // Each index shows its own value and the next one, and the last index shows the end mark
        // instead.
        Assert.Equal(["7%-><color=green>15%</color>", "15% (max)"], Enumerable.Range(0, 2).Select(research.UpgradeValue));
        Assert.Equal(["1>1.5", "Max 1.5"], Enumerable.Range(0, 2).Select(axe.UpgradeContent));
        // The prices match 10 × 1.7 to the power of the level, rounded: 28.9 gives 29, 49.13 gives
        // 49 and 83.52 gives 84. They go on past the two entries of valueList.
        Assert.Equal([10, 17, 29, 49, 84], Enumerable.Range(0, 5).Select(axe.price));
    }

    /// <summary>
    /// Single throws when no asset or more than one has this type, so a doubled soldier type shows
    /// up here.
    /// </summary>
    private static SoldierDataSO DataOf(SoldierType kind) =>
        Resources.LoadAll<SoldierDataSO>(SoldierDataSO.Folder).Single(data => data.thisSoldierType == kind);

    /// <summary>Buys a node's first level, and answers what that is worth.</summary>
    private static float Buy(string name)
    {
        var node = PaperDataManager.Instance.GetUpgradeTreeDataSOByName(name)!;
        // The level is set to 1, not raised by 1, so the answer is the gain only for a node that
        // was still at level 0.
        PaperDataManager.Instance.SetUpgradeTreeLevel(node, 1);
        return node.improveEachLevel;
    }
}
