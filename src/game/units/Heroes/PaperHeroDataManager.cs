namespace Veldrun.Game;

/// <summary>Keeps the hero roster, and in a war level the controllers of the heroes that take part.</summary>
public sealed class PaperHeroDataManager : Singleton<PaperHeroDataManager>
{
    public const string SettingsKey = "herosData";

    private const float IconSpacing = 0.4f;
    private const float IconHeight = 0.75f;

    public HerosData currentHerosData = new();
    public List<PaperHeroController> controllerList = [];

    public static PaperHeroDataManager Instance => instance ?? SceneObject.Create<PaperHeroDataManager>("paperHeroDataManager");

    /// <summary>The hero of a key, or none.</summary>
    public static PaperHeroDataSO? FindHero(string key) =>
        Resources.LoadAll<PaperHeroDataSO>(PaperHeroDataSO.Folder).FirstOrDefault(hero => hero.heroNameKey == key);

    /// <summary>Only makes sure that the store exists.</summary>
    public void Check() { }

    public void LoadData() => currentHerosData = Settings.GetRecord<HerosData>(SettingsKey) ?? new();

    public void SaveData() => Settings.SetRecord(SettingsKey, currentHerosData);

    public void ResetData()
    {
        currentHerosData = new();
        SaveData();
    }

    public void AddHero(string heroName)
    {
        var owned = currentHerosData.heroCountDataList;
        if (owned.Find(entry => entry.heroName == heroName) is { } known) known.AddOne();
        else owned.Add(new HeroCountData(heroName, 1));
        SaveData();
    }

    /// <summary>A development aid.</summary>
    public void AddTest() => AddHero("brastel");

    public void TryAddTreasureBox(string boxName)
    {
        if (currentHerosData.treasureBoxCanGetList.Contains(boxName) || currentHerosData.treasureBoxGotList.Contains(boxName)) return;

        currentHerosData.treasureBoxCanGetList.Add(boxName);
        SaveData();
    }

    /// <summary>Starts a level's list of heroes, which in a war level are those of the team.</summary>
    public void SpawnHeroControllers()
    {
        Object.RemoveChildren();
        controllerList = [];
        if (GameManager.Instance.thisGameMode != GameManager.GameMode.War) return;

        foreach (var key in currentHerosData.Team.Distinct()) SpawnHeroController(key);
    }

    public void SpawnHeroController(string key) => SpawnHeroController(Factions.Player, key, 0);

    public void SpawnHeroController(int factionIndex, string key, int level)
    {
        if (key.Length == 0) return;

        var controller = SceneObject.Create<PaperHeroController>("controller", Object);
        (controller.factionIndex, controller.heroName, controller.heroLevel) = (factionIndex, key, level);
        controller.Init();
        controllerList.Add(controller);
    }

    protected override void OnCreate() => LoadData();

    /// <summary>Lays out the icons of the heroes that share a partition as a row above it.</summary>
    protected override void OnStep()
    {
        foreach (var hero in controllerList)
        {
            if (hero.heroIconContainer is not { } icon) continue;

            icon.Object.SetActive(hero.Home != null);
            if (hero.Home is not { } home) continue;

            var (place, count) = PlaceInRow(hero);
            icon.Position = home.Position + new Vector2(Numbers.Centered(place, count, IconSpacing), IconHeight);
        }
    }

    private (int Place, int Count) PlaceInRow(PaperHeroController hero)
    {
        var (place, count) = (0, 0);
        foreach (var other in controllerList)
        {
            if (other == hero) place = count;
            if (other.Home == hero.Home) count++;
        }

        return (place, count);
    }
}
