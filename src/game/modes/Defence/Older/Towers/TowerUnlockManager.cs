/*
 * Keeps the titles of the towers that may be built, starting with two. The first use of Instance
 * creates the manager if the scene has none. BuildCompleted adds titles, and the buttons look them
 * up by exact text.
 */
namespace Veldrun.Game;

/// <summary>The kinds of older tower that may be built in this scene, by title.</summary>
public sealed class TowerUnlockManager : Singleton<TowerUnlockManager>
{
    public const string TemplatePath = "Prefab/towerUnlockManager";

    public List<string> unlockedTowerList = ["arrow tower", "fire tower"];

    public static TowerUnlockManager Instance => instance ?? Templates.Create<TowerUnlockManager>(TemplatePath);

    public bool GetTowerUnlockedValue(string title) => unlockedTowerList.Contains(title);

    public void TryUnlockNewTower(string title)
    {
        // Building the same kind again must not repeat the sound or store the title twice.
        if (GetTowerUnlockedValue(title)) return;

        unlockedTowerList.Add(title);
        TowerBuildPanel.instance?.CheckAllContainers();
        AudioManager.Instance.PlayClip("abilityUnlock");
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<TowerUnlockManager>();
}
