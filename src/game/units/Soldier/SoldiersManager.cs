namespace Veldrun.Game;

/// <summary>The parent and registry of all soldiers on the map. It counts their deaths and pays the player for kills.</summary>
public sealed class SoldiersManager : Singleton<SoldiersManager>
{
    public const string TemplatePath = "Prefab/soldiersManager";

    private const int KillsPerBounty = 100;
    private const float BountyCoinSpacing = 0.2f;
    private const float CoinChancePerGoldRune = 0.01f;
    private const float ChaosRadius = 0.25f;
    private const int BattleFoodReward = 1000;
    private const float TowerDefenceWinDelay = 2;

    /// <summary>The serial number of the next monster of the hero mode.</summary>
    public int heroModeSoldierIndex;

    /// <summary>The soldiers alive in a side mode. A war counts no births, so there it only falls.</summary>
    public int aliveSoldiersCountTotal;

    public int warModeSoldierIndex;
    public readonly Dictionary<Entity, Soldier> soldierEntityDictionary = [];

    /// <summary>The kills credited to the player in this scene.</summary>
    public int enemySoldierKilledBySoldierCount;

    /// <summary>The kills since the last bounty.</summary>
    public int goodMoneyIndex;

    private bool battleRewardPaid;

    /// <summary>The soldier of each object that has one, so that a walk over the registry need not look at every behaviour.</summary>
    private readonly Dictionary<SceneObject, Soldier> soldierOf = [];

    private readonly SoldierRoll roll = new();

    public static SoldiersManager Instance => instance ?? Templates.Create<SoldiersManager>(TemplatePath);

    /// <summary>A new list of the soldiers on the field, oldest first.</summary>
    public List<Soldier> AllSoldiers()
    {
        var all = new List<Soldier>(Object.Children.Count);
        CollectSoldiers(all);
        return all;
    }

    public List<Soldier> AllPlayerSoldiers() => AllSoldiers().FindAll(static soldier => soldier.IsPlayers);

    /// <summary>Fills a list as <see cref="AllSoldiers"/> does, for callers that ask often.</summary>
    public void CollectSoldiers(List<Soldier> into)
    {
        into.Clear();
        foreach (var met in WalkAfield()) into.Add(met.Soldier);
    }

    /// <summary>The soldiers of <see cref="AllSoldiers"/> with their objects, until the next walk.</summary>
    internal ReadOnlySpan<SoldierRoll.Entry> WalkAfield()
    {
        roll.Begin();
        Collect(Object);
        roll.End();
        return roll.Met;
    }

    public void GameEnd()
    {
        foreach (var soldier in AllSoldiers()) soldier.GameEnd();
    }

    public void HeroModeSoldierSpawned(Soldier soldier)
    {
        soldier.heroModeSoldierIndex = heroModeSoldierIndex++;
        aliveSoldiersCountTotal++;
    }

    public void TDModeSoldierSpawned(Soldier soldier) => aliveSoldiersCountTotal++;

    public void BattleModeSoldierSpawned() => aliveSoldiersCountTotal++;

    public void WarModeSoldierSpawned(Soldier soldier) => soldier.Object.Name = warModeSoldierIndex++.Text();

    /// <summary>Counts a death, which in a side mode may have been the last.</summary>
    public void SoldierDead(Soldier soldier)
    {
        if (!IsCountedAlive(soldier)) return;

        aliveSoldiersCountTotal--;
        CheckModeEnd();
    }

    /// <summary>Ends a side mode whose waves are over, if no soldier is left.</summary>
    public void CheckModeEnd()
    {
        if (aliveSoldiersCountTotal != 0) return;

        switch (GameManager.Instance.thisGameMode)
        {
            case GameManager.GameMode.TD when EnemyBase.instance?.spawnedOver ?? TDMonsterManager.instance?.SpawnedOver ?? false:
                Run(TDWinIE());
                break;
            case GameManager.GameMode.Hero when HeroModeMonsterManager.instance is { timeOver: true } monsters:
                monsters.GameWin();
                break;
            case GameManager.GameMode.Battle when BattleSoldiersManager.instance is { spawnedOver: true } && !battleRewardPaid:
                battleRewardPaid = true;
                FoodManager.instance?.AddCount(BattleFoodReward);
                break;
        }
    }

    public IEnumerator<Wait> TDWinIE()
    {
        yield return Wait.RealSeconds(TowerDefenceWinDelay);

        // The last soldier may have brought the base down with it.
        if (TDBase.instance is { dead: true }) yield break;

        GameManager.Instance.GameWin();
        TDBase.instance?.GameWinGetCoins();
    }

    /// <summary>Rewards a kill that is credited to the player.</summary>
    public void EnemySoldierKilledBySoldier(Vector2 position)
    {
        enemySoldierKilledBySoldierCount++;
        goodMoneyIndex = (goodMoneyIndex + 1) % KillsPerBounty;
        if (goodMoneyIndex == 0) PayBounty(position);

        var runes = PaperRunesManager.Instance;
        if (Rng.RuneChance(runes.gold, CoinChancePerGoldRune)) Coin.DropCoin(position);
        if (Rng.RuneChance(runes.chaos, SoldierBuffSys.ChaosChancePerRune))
        {
            foreach (var soldier in GameEngine.SoldiersWithin(position, ChaosRadius)) soldier.soldierBuffSys.Chaos();
        }

        LevelGoalManager.Instance.PlayerSoldierKillSoldier();
    }

    internal void Enlist(Soldier soldier) => soldierOf.TryAdd(soldier.Object, soldier);

    internal void Discharge(Soldier soldier)
    {
        if (soldierOf.GetValueOrDefault(soldier.Object) == soldier) soldierOf.Remove(soldier.Object);
    }

    public void AddSoldierEntity(Entity entity, Soldier soldier) => soldierEntityDictionary[entity] = soldier;

    public void RemoveSoldierEntity(Entity entity) => soldierEntityDictionary.Remove(entity);

    public Soldier? GetSoldierByEntity(Entity entity) => soldierEntityDictionary.GetValueOrDefault(entity);

    public void DebugSoldiers()
    {
        foreach (var (entity, soldier) in soldierEntityDictionary) Log.Info($"{entity}: {soldier.Object}");
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add(new EnemyRegistry(self.Add<SoldiersManager>()));

    private void Collect(SceneObject parent)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var recalled = roll.Recall(child);
            if (child is not { IsActiveInTree: true }) continue;

            if ((recalled ?? soldierOf.GetValueOrDefault(child)) is { } enlisted) roll.Note(child, enlisted, enlisted: true);
            else if (child.Find<Soldier>() is { } soldier) roll.Note(child, soldier, enlisted: false);
            else Collect(child);
        }
    }

    /// <summary>
    /// Whether the soldier is in <see cref="aliveSoldiersCountTotal"/>. In tower defence the player's soldiers are summoned by a
    /// tower, which counts none of them at birth: the count is of the attackers alone, and the defence is won when they are gone.
    /// </summary>
    private static bool IsCountedAlive(Soldier soldier) =>
        !(soldier.IsPlayers && GameManager.Instance.thisGameMode == GameManager.GameMode.TD);

    private static void PayBounty(Vector2 position)
    {
        var coins = PaperDataManager.Instance.GetUpgradeTreeLevel("1_3 good money");
        if (coins <= 0) return;

        for (var i = 0; i < coins; i++)
        {
            Coin.DropCoin(position + new Vector2(Numbers.Centered(i, coins, BountyCoinSpacing), 0), Coin.StoneType.PaperCoin);
        }

        TextEffect.NewTextEffect(position, LanguageManager.GetText("goodMoney"), Color.Black);
    }
}
