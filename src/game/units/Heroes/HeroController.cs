namespace Veldrun.Game;

/// <summary>
/// One hero of an altar. He rests and heals in a partition, fights in the field, learns from the deaths around him, and comes
/// back at his altar when he falls. His unit is never removed, only hidden.
/// </summary>
public sealed class HeroController : Behaviour
{
    private const float LifePerHealing = 10;
    private const float IconHeight = 0.5f;
    private const float UpgradeEffectSeconds = 2;

    public enum HeroState
    {
        InPartition,
        InWorld,
        Resurrection,
    }

    public HeroDataSO heroDataSO = null!;
    public Soldier heroSoldier = null!;
    public HeroStateContainer? heroStateContainer;
    public HeroCharacter heroCharacter = null!;
    public HeroState thisHeroState;
    public Partition currentStayPartition = null!;
    public HeroPosRemind heroPosRemind = null!;
    public float resurrectionTimer;
    public float resurrectionSpeed = 0.05f;
    public float healTimer;
    public float healSpeed = 0.5f;
    public int level = 1;
    public float experience;
    public float upgradeNeexExperience;

    private Partition altar = null!;

    public bool RestsIn(Partition partition) => thisHeroState == HeroState.InPartition && currentStayPartition == partition;

    public void SetHeroDataSO(HeroDataSO hero)
    {
        heroDataSO = hero;
        SpawnHero();
    }

    /// <summary>Calls him to the altar that the player has just taken.</summary>
    public void SpawnHero()
    {
        altar = GameManager.Instance.currentAltarPartition!;
        heroCharacter = Templates.Create<HeroCharacter>(HeroCharacter.TemplatePath, Object, altar.Position);
        heroCharacter.heroController = this;
        heroCharacter.SetHeroData(heroDataSO);
        heroSoldier = heroCharacter.Object.Get<Soldier>();
        heroPosRemind = Templates.Create<HeroPosRemind>(HeroPosRemind.TemplatePath, Object);
        heroPosRemind.SetHeroDataSO(heroDataSO);
        upgradeNeexExperience = GetUpgradeNeedExperience();
        HeroEnterPartiton(altar);
        Cry("heroSelect");
    }

    public void HeroMoveToTargetPartition(Partition partition)
    {
        Become(HeroState.InWorld);
        heroSoldier.SetTargetPartition(partition);
        Cry("heroAction");
    }

    /// <summary>Comes out with nowhere to go, and so fights what he meets.</summary>
    public void HeroOutPartitionAttack()
    {
        Become(HeroState.InWorld);
        heroSoldier.SetTargetPartition(null);
        heroSoldier.agent.Stop();
    }

    public void HeroEnterPartiton(Partition partition)
    {
        heroSoldier.soldierStateLogic.ExitAttack();
        heroSoldier.fromPartition = currentStayPartition = partition;
        heroSoldier.Position = partition.Position;
        heroPosRemind.Position = partition.Position + new Vector2(0, IconHeight);
        Become(HeroState.InPartition);
    }

    public void HeroDead()
    {
        Become(HeroState.Resurrection);
        Cry("heroDead");
    }

    public void HeroResurrection()
    {
        HeroEnterPartiton(altar);
        (heroSoldier.dead, heroSoldier.lifeCurrent) = (false, heroSoldier.lifeMax);
        AudioManager.Instance.PlayClip("heroResurrection");
        PlayerDataManager.Instance.HeroRevive();
    }

    /// <summary>What is gained beyond a new level is dropped.</summary>
    public void AddExperience(float value)
    {
        experience += DebugManager.Instance.tenTimesExperience ? 10 * value : value;
        if (experience < upgradeNeexExperience) return;

        experience = 0;
        Upgrade();
    }

    public void Upgrade()
    {
        level++;
        upgradeNeexExperience = GetUpgradeNeedExperience();
        heroStateContainer?.ShowContainer();
        heroCharacter.SetCharacter();
        Templates.Create(SpellShows.UpgradePath, position: heroSoldier.Position).Remove(UpgradeEffectSeconds);
        AudioManager.Instance.PlayClip("heroUpgrade");
        TextEffect.NewTextEffect(heroSoldier.Position, LanguageManager.GetText("upgrade"), Color.Green);
    }

    public float GetUpgradeNeedExperience() => 30 * level + 20;

    protected override void OnStep()
    {
        switch (thisHeroState)
        {
            // No march of the player starts from a partition that is not his, so the hero would be shut in there for good.
            case HeroState.InPartition when !currentStayPartition.IsPlayers:
                HeroOutPartitionAttack();
                break;
            case HeroState.InPartition:
                if (healTimer.Tick(Time.Delta * healSpeed)) heroSoldier.Heal(LifePerHealing);
                break;
            case HeroState.Resurrection when altar is { IsAlive: true, IsPlayers: true }:
                if (resurrectionTimer.Tick(Time.Delta * resurrectionSpeed)) HeroResurrection();
                break;
        }
    }

    private void Become(HeroState state)
    {
        thisHeroState = state;
        heroSoldier.Object.SetActive(state == HeroState.InWorld);
        heroPosRemind.Object.SetActive(state == HeroState.InPartition);
    }

    private void Cry(string folder) => AudioManager.Instance.PlayRandomClip(folder, heroSoldier.Position);
}
