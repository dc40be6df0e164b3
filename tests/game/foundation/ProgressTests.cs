/*
 * Checks what the player keeps between matches: unlocked buildings, runes, tree levels, skins,
 * older upgrades and currencies. Most tests change progress through the managers, restart the game
 * and read it back, so they cover the rules of the change and its storage together. The last one
 * stays within a battle and checks that recomputed values do not pile up.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class ProgressTests
{
    private static PaperDataManager Progress => PaperDataManager.Instance;

    [Fact]
    public void What_is_unlocked_twice_is_listed_and_written_once()
    {
        var storage = new FaultyStorage();
        using var game = new HeadlessGame(new Launch { Storage = storage });
        // Starting the game may write by itself, so writes are counted from here on.
        var writes = storage.Writes;

        Progress.TryUnlockPartition(Partition.BuildingType.Casino);
        Progress.TryUnlockPartition(Partition.BuildingType.Casino);

        // The second unlock finds the building already listed and writes nothing.
        Assert.Equal(writes + 1, storage.Writes);
        Assert.Equal([Partition.BuildingType.Casino], Save.unlockedBuildingTypeList);
        Assert.Equal([Partition.BuildingType.Casino], Save.remindBuildingTypeList);
    }

    [Fact]
    public void Runes_stay_sorted_and_are_counted_equipped_and_removed_by_level()
    {
        using var game = Title();
        // Added out of order and with one duplicate. The list sorts them by falling level,
        // whatever their name.
        foreach (var (name, level) in new[] { ("speed", 0), ("speed", 2), ("life", 1), ("speed", 0) }) Progress.TryAddRune(name, level);

        // One of the two equal runes goes and the other stays. The next call asks for a level that
        // is not there and must remove nothing.
        Progress.RemoveRune("speed", 0);
        Progress.RemoveRune("life", 0);
        // The index refers to the sorted list, where 1 is the life rune. Index 9 lies past the end
        // and is ignored.
        Progress.TryChangeRuneEquipped(1);
        Progress.TryChangeRuneEquipped(9);
        game.Restart();

        Assert.Equal(
            [("speed", 2, false), ("life", 1, true), ("speed", 0, false)],
            Save.runeSingleList.Select(rune => (rune.runeName, rune.runeLevel, rune.runeEquipped)));
        // Speed runes of levels 2 and 0 are left. The total of 4 fits a weight of level plus one:
        // 3 + 1.
        Assert.Equal(4, Progress.GetRunesCountInLibrary("speed"));
    }

    [Fact]
    public void Tree_levels_and_chosen_skins_are_there_after_a_restart()
    {
        using var game = Title();
        var node = Progress.GetUpgradeTreeDataSOByName("0_0 footman life")!;
        var footman = Resources.Load<SoldierDataSO>("SoldierDataSO/00 footman")!;
        Assert.Null(Progress.GetUnitSkinData(footman));

        for (var level = 1; level <= 3; level++) Progress.SetUpgradeTreeLevel(node, level);
        // Every skin is chosen in turn, and the last choice is the one that stands.
        foreach (var skin in footman.unitSkinDataSOs) Progress.SetUnitSkinDataSO(footman, skin);
        game.Restart();

        Assert.Equal(3 * node.improveEachLevel, Progress.GetUpgradeTreeValue(node.name));
        // An unknown node is worth 0 and does not throw.
        Assert.Equal(0, Progress.GetUpgradeTreeValue("no such node"));
        Assert.Same(footman.unitSkinDataSOs[^1], Progress.GetUnitSkinData(footman));
    }

    [Fact]
    public void Older_upgrades_and_currencies_are_there_after_a_restart()
    {
        using var game = Title();
        var upgrade = Resources.LoadAll<UpgradeDataSO>(UpgradeDataSO.Folder).First(each => each.upgradeTitleEN == "countLimit");

        MoneyManager.Instance.AddIron(7);
        MoneyManager.Instance.SpentIron(2);
        // Two more steps than the upgrade has levels; the value must stop at the last entry of its
        // list.
        for (var i = 0; i < upgrade.upgradeLevelCount + 2; i++) upgrade.LevelUp();
        DataManager.Instance.CommandUnlocked("commandSelectAllSoldiers");
        DataManager.Instance.SetNewReachedLevel(60);
        game.Restart();

        var data = DataManager.Instance;
        // 7 iron less 2 leaves 5. A reached level of 60 comes back as a chosen index of 53.
        Assert.Equal((5, true, 53), (MoneyManager.Instance.ironCount, data.commandSelectAllSoldiers, data.levelChooseIndex));
        Assert.Equal(upgrade.valueList[^1], data.countLimit);
    }

    [Fact]
    public void The_players_buildings_and_relics_count_once_however_often_the_values_are_refreshed()
    {
        const Partition.BuildingType Granary = Partition.BuildingType.Granary;
        using var game = TestGame.War(
            Town(Player, kind: Granary), Town(Player, kind: Granary), Town(Player, kind: Partition.BuildingType.Arsenal),
            Town(Enemy, kind: Granary));
        var (data, relics) = (DataManager.Instance, RelicDataManager.Instance);
        // The counts are set directly, so the derived values take them in only with the refresh
        // below.
        relics.humanWaveTacticsCount = relics.fullOfStrengthCount = relics.reclaimLandCount = 1;

        // Refreshed twice on purpose: values that were added to the previous result, and not
        // rebuilt, would come out too high. The enemy's granary must not count either.
        data.DataChange();
        data.DataChange();

        Assert.Equal(1.55f, data.playerSpawningSpeed, 0.001f);
        Assert.Equal(0.45f, data.critChance, 0.001f);
        Assert.Equal(10, data.countLimit);
    }
}
