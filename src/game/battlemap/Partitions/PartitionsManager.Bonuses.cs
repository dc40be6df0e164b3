/*
 * Turns the number of granaries, arsenals, training grounds and blacksmiths a faction owns into
 * values for all its partitions. Each building is described by a Bonus record, and Grant runs
 * every record through the same loop over the factions. Nothing here watches for changes, so it
 * has to be called again when an owner changes, as OnAnyBuildingFactionChange does.
 */
using static Veldrun.Game.BuildingBonuses;
using static Veldrun.Game.Partition;

namespace Veldrun.Game;

// The four buildings that strengthen every partition of their owner.
public sealed partial class PartitionsManager
{
    /// <summary>
    /// Covers factions 0 to 4; a partition with a higher number is passed over.
    /// </summary>
    private const int FactionsWithBonuses = 5;

    /// <summary>
    /// A factor, unlike the other three: without a granary it is 1, the speed each partition starts
    /// with, while theirs begin at 0.
    /// </summary>
    private static readonly Bonus Granary = new(
        BuildingType.Granary, ValueOf: count => 1 + GranaryRecruitment * count, PlayerValue: data => data.playerSpawningSpeed,
        Apply: (to, value) => to.FixSpawningSoldierSpeed(value), ShowIcons: (on, count) => on.ShowGranaryBuff(count));

    private static readonly Bonus Arsenal = new(
        BuildingType.Arsenal, ValueOf: count => ArsenalCritChance * count, PlayerValue: data => data.critChance,
        Apply: (to, value) => to.FixSoldierCritChance(value), ShowIcons: (on, count) => on.ShowArsenalBuff(count));

    private static readonly Bonus TrainingGround = new(
        BuildingType.TrainingGround, ValueOf: count => TrainingGroundSpeed * count, PlayerValue: data => data.moveSpeed,
        Apply: (to, value) => to.FixSoldierMoveSpeed(value), ShowIcons: (on, count) => on.ShowTrainingGroundBuff(count));

    private static readonly Bonus BlackSmith = new(
        BuildingType.BlackSmith, ValueOf: count => BlackSmithDefence * count, PlayerValue: data => data.defenceChance,
        Apply: (to, value) => to.FixDefenceValue(value), ShowIcons: (on, count) => on.ShowBlackSmithBuff(count));

    public void GrantBonuses()
    {
        FixSpawningSoldierSpeedWithGranary();
        FixCritChanceWithArsenal();
        FixMoveSpeedWithTrainingGround();
        FixDefenceWithBlackSmith();
    }

    public void FixSpawningSoldierSpeedWithGranary() => Grant(Granary);

    public void FixCritChanceWithArsenal() => Grant(Arsenal);

    public void FixMoveSpeedWithTrainingGround() => Grant(TrainingGround);

    public void FixDefenceWithBlackSmith() => Grant(BlackSmith);

    private void Grant(Bonus bonus)
    {
        // The player's totals count his buildings already, along with his upgrades and relics.
        DataManager.Instance.DataChange();

        for (var faction = 0; faction < FactionsWithBonuses; faction++)
        {
            var owned = AllPartitionsWithFaction(faction);
            var count = owned.Count(each => each.thisBuildingType == bonus.Kind);
            // For the player the count serves only the icons.
            var value = faction == Factions.Player ? bonus.PlayerValue(DataManager.Instance) : bonus.ValueOf(count);
            foreach (var partition in owned)
            {
                // Runs for a count of zero too, so that losing the last such building is passed on
                // to the partitions and their icons.
                bonus.Apply(partition, value);
                bonus.ShowIcons(partition, count);
            }
        }
    }

    private sealed record Bonus(
        BuildingType Kind,
        Func<int, float> ValueOf,
        Func<DataManager, float> PlayerValue,
        Action<Partition, float> Apply,
        Action<Partition, int> ShowIcons);
}
