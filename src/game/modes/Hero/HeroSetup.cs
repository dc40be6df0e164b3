/*
 * Builds hero survival from the level file and checks the file's data. Place collects the enemy
 * regions as lairs, puts the rule components on one object, stands the hero at his start and adds
 * the panels to the canvas. Faults yields a message for each setting that the mode could not run
 * with, and ends with the checks of the waves themselves.
 */
namespace Veldrun.Game;

/// <summary>The section of a level file for hero survival. The monsters come out of every enemy region.</summary>
public sealed class HeroSetup : ISideModeSetup
{
    public Vector2 start;
    public HeroModeLevelDataSO waves = new();

    /// <summary>Waves a second.</summary>
    public float spawnSpeed = 1;

    /// <summary>The experience that each level takes; the last entry holds for all higher ones.</summary>
    public List<int> levelUps = [3, 5, 7, 9, 12, 15, 18, 21, 25];

    public GameManager.GameMode Mode => GameManager.GameMode.Hero;

    public void Place(LevelFile level, IReadOnlyList<ShapePartition> regions)
    {
        // The list is made once, so the lairs stay the same for the whole level.
        var lairs = regions.Where(region => region.factionIndex > Factions.Player).ToList();
        foreach (var lair in lairs) lair.Object.Picture("modes/spawnCave", faction: lair.factionIndex);

        var rules = new SceneObject("hero mode");
        // The stat sheet comes before the hero, who reads it in his OnStart.
        rules.Add<HeroModeDataManager>();
        rules.Add<HeroModeTutorialManager>();
        // The list is set before the controller is added, because its OnCreate already looks up
        // the first interval.
        rules.Add(new HeroLevelController { levelUpIntervalList = levelUps });
        rules.Add(new HeroModeMonsterManager { levelDataSO = waves, spawningSpeed = spawnSpeed, enemiesShapePartitions = lairs });
        Hero.Place(start);

        var root = GameCanvas.Instance.heroModeRoot;
        JoyStickPanel.Build(root);
        HeroExperiencePanel.Build(root);
        HeroModeTimerPanel.Build(root);
    }

    public IEnumerable<string> Faults(LevelFile level)
    {
        if (!level.regions.Exists(region => region.owner > Factions.Player)) yield return "No enemy region spawns the monsters.";
        // The timer and the difficulty curve divide by this total.
        if (waves.levelTimeTotal <= 0) yield return "There is no time to survive.";
        if (levelUps.Count == 0) yield return "The hero has no level-ups.";
        // A missing mesh counts as a fault too, since null is not true.
        if (Navigation.Mesh?.Contains(start) != true) yield return "The hero starts where nobody can walk.";

        foreach (var fault in WaveSpawner.Faults(waves, HeroModeSpawnMonsterLogic.Kinds)) yield return fault;
    }
}
