/*
 * Photographs the interface of a war level: its bars, notices, choices and result panels. The
 * exhibits share the level that Island builds and mostly call the game's managers to bring up a
 * panel, instead of playing until it appears. Data that a panel shows is set before the panel
 * opens. Towns are picked by their index, so the exhibits depend on the order in which Island
 * lists them.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.Partition;

namespace Veldrun.DevTool;

/// <summary>The bars, notices, choices and results of a war level.</summary>
internal static class WarInterfaceScenes
{
    [Exhibit("hud")]
    private static void Bars(Studio studio)
    {
        // Start is used here and not Play, because the save must be filled before the intro is
        // confirmed.
        using var game = studio.Start(Island(), NoAi);
        var save = GameFile.CurrentGameFile;
        (save.coinsCount, save.starCount, save.tallyCount) = (128, 9, 14);
        var commands = Resources.LoadAll<CommandAbilityDataSO>(CommandAbilityDataSO.Folder);
        save.equippedCommandAbilityList = [.. commands.Select(command => command.name)];
        game.ConfirmIntro();
        var relics = Resources.LoadAll<RelicDataSO>(RelicDataSO.Folder);
        // Index 3 comes twice, so one relic is added a second time.
        foreach (var index in new[] { 0, 3, 3, 7 }) RelicDisplayPanel.instance!.AddRelicDataSO(relics[index]);
        foreach (var ability in Resources.LoadAll<AbilityDataSO>(AbilityDataSO.Folder).Take(4))
        {
            AbilityDataManager.Instance.InitAbility(ability, level: 0);
        }

        studio.Shoot(game.Run(1.5f).March(0, 3).Run(2), "bars");
        studio.Shoot(game.Press(Key.Q).Run(0.5f), "command");
        // Escape leaves the command before the chart is opened, and the pointer then rests on a
        // relic to bring up its tooltip.
        game.Press(Key.Escape).Click("ui/chart").Hover(game.Find<RelicDisplayContainer>()!.Object);
        studio.Shoot(game.Run(0.5f), "tooltip");
    }

    [Exhibit("hud")]
    private static void Notices(Studio studio)
    {
        using var game = studio.Play(Island(), NoAi);
        EffectCanvas.Instance.SpawnGoalCompletedEffectContainer(LevelGoalManager.Instance.goals[0]);
        EffectCanvas.Instance.ShowSpecialEventDisplayContainer(
            LanguageManager.GetText("captureTheGranary"), LanguageManager.GetText("recruitmentSpeedIncreasedBy20%"));
        SpawnCoinLogic.NewSpawnCoinLogic(game.Towns[2].Position, 6);
        studio.Shoot(game.Run(1), "banners");

        (game.Run(3).Towns[0].normalSoldierCount, game.Towns[0].archerSoldierCount) = (3, 2);
        // The assignment above runs the game for three seconds first, since the targets of a tuple
        // are evaluated before anything is assigned. The panel therefore opens on the new counts,
        // 3 and 2.
        EffectCanvas.Instance.SpawnPartitionSoldierTypePanel().SetPartition(game.Towns[0]);
        foreach (var faction in new[] { 0, 1, 2 }) FactionPowerPanel.instance!.SpawnContainer(faction);
        var press = game.PointOf(game.Towns[4].Object);
        game.Hover(press).Hold(Key.MouseLeft);
        // The plan is added while the button is held on the target town, and the pointer moves
        // only afterwards, in two steps, to drag away from it.
        MarchPlanControlPanel.Instance.AddPlanData(game.Towns[0], game.Towns[4]);
        studio.Shoot(game.Hover(press + new Vector2(40, 0)).Hover(press + new Vector2(118, 38)).Run(0.5f), "march-plan");
    }

    [Exhibit("choice")]
    private static void RelicAndFoundation(Studio studio)
    {
        using var game = studio.Play(Island(), NoAi);
        GameCanvas.Instance.SpawnRelicChoosePanel();
        studio.Shoot(game.Run(2.2f), "relic");

        // Unlocks all building types before the foundation is taken, so the choice is not narrowed
        // by what a new save has unlocked.
        GameFile.CurrentGameFile.unlockedBuildingTypeList = [.. Enum.GetValues<BuildingType>()];
        // The relic choice has to be closed before the foundation brings up its own.
        game.Click("takeNoRelic");
        GameManager.Instance.FoundationPartitionTaken(game.Towns[3]);
        studio.Shoot(game.Run(2), "foundation");
    }

    [Exhibit("choice")]
    private static void StartingRegion(Studio studio)
    {
        var level = Island();
        // Set before the level is launched, so that the player is asked for a starting region.
        level.data.playerBeginChoosePartition = true;
        using var game = studio.Play(level, NoAi);
        studio.Shoot(game.Click(game.Towns[4]).Run(0.5f), "start");
    }

    [Exhibit("result")]
    private static void Victory(Studio studio)
    {
        using var game = studio.Play(Island(), NoAi);
        // Wins the level twice in one game, restarting in between, so that the second panel
        // follows an earlier victory.
        foreach (var name in new[] { "first-victory", "victory" })
        {
            // No battle is fought here, so the count of kills is supplied for the panel, again on
            // each pass.
            SoldiersManager.Instance.enemySoldierKilledBySoldierCount = 120;
            GameManager.Instance.GameWin();
            game.WaitFor<GameWinPanel>();
            studio.Shoot(game.Run(3), name);
            game.Restart(Level, Island()).PassIntro();
        }
    }

    [Exhibit("result")]
    private static void Defeat(Studio studio)
    {
        using var game = studio.Play(Island(), NoAi);
        GameManager.Instance.GameLost();
        game.WaitFor<GameLostPanel>();
        studio.Shoot(game, "defeat");
    }

    /// <summary>
    /// A new level on each call, so a caller may change its data, as StartingRegion does, without
    /// touching another exhibit's level.
    /// </summary>
    private static LevelFile Island()
    {
        // By index, towns 0 to 2 belong to faction 0, 3 and 4 have -1, 5 belongs to faction 2, and
        // 6 and 7 to faction 1. Notices and RelicAndFoundation rely on these places, so new towns
        // belong at the end.
        var level = War(
            Town(0, 24, at: new(-4.2f, 1.2f)), Town(0, 12, BuildingType.Paddy, new(-4, -1.4f)), Town(0, 8, at: new(-1.6f, -1.6f)),
            Town(-1, 10, at: new(-1.3f, 1.3f)), Town(-1, 15, at: new(1.2f, -0.9f)), Town(2, 9, BuildingType.Granary, new(1.6f, 1.7f)),
            Town(1, 21, at: new(4.2f, 1)), Town(1, 30, BuildingType.BigTown, new(4, -1.6f)));
        // Notices announces the first of these goals, so the list must not be empty.
        level.data.levelGoalData.goals =
        [
            new() { thisGoalType = LevelGoal.GoalTypeEnum.winInTime, targetValue = 120 },
            new() { thisGoalType = LevelGoal.GoalTypeEnum.dieSoldierCountLessThan, targetValue = 40 },
            new() { thisGoalType = LevelGoal.GoalTypeEnum.partitionsCountLessThan, targetValue = 2 },
        ];
        return level;
    }
}
