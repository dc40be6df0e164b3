namespace Veldrun.Game;

/// <summary>The heroes that the player has called at the altars of this level.</summary>
public sealed class HeroManager : Singleton<HeroManager>
{
    public const string TemplatePath = "Prefab/heroManager";

    private const float ExperienceReach = 3;

    public List<HeroController> controllerList = [];

    // Under the registry of soldiers, so that enemies find the heroes in the field.
    public static HeroManager Instance => instance ?? Templates.Create<HeroManager>(TemplatePath, SoldiersManager.Instance.Object);

    public void SpawnHero(HeroDataSO heroDataSO)
    {
        if (GameManager.Instance.currentAltarPartition == null) return;

        var controller = SceneObject.Create<HeroController>("heroController", Object);
        controllerList.Add(controller);
        controller.SetHeroDataSO(heroDataSO);
        HeroStatePanel.instance?.SpawnContainer(controller);
    }

    /// <summary>The heroes that rest in a partition under attack come out.</summary>
    public void CheckIfHeroOutAttack(Partition partition)
    {
        foreach (var hero in controllerList)
        {
            if (hero.RestsIn(partition)) hero.HeroOutPartitionAttack();
        }
    }

    /// <summary>The heroes that rest in the source of a march go along.</summary>
    public void CheckHeroMove(Partition fromPartition, Partition toPartition)
    {
        foreach (var hero in controllerList)
        {
            if (hero.RestsIn(fromPartition)) hero.HeroMoveToTargetPartition(toPartition);
        }
    }

    /// <summary>Shares out experience among the heroes in the field that are near a point.</summary>
    public void SpawnExperienceInPos(Vector2 position, float experienceValue)
    {
        var witnesses = controllerList.FindAll(hero =>
            hero.thisHeroState == HeroController.HeroState.InWorld && hero.heroSoldier.Position.DistanceTo(position) <= ExperienceReach);
        foreach (var hero in witnesses) hero.AddExperience(experienceValue / witnesses.Count);
    }

    public void HeroRetreatToPartition(HeroStateContainer heroStateContainer, Partition targetPartition)
    {
        var hero = heroStateContainer.heroController;
        if (hero.thisHeroState == HeroController.HeroState.Resurrection) return;

        if (hero.thisHeroState == HeroController.HeroState.InWorld)
        {
            AudioManager.Instance.PlayRandomClip("heroAction", Camera.ScreenToWorld(heroStateContainer.Position));
            if (targetPartition.factionIndex == hero.heroSoldier.factionIndex) return;
        }

        hero.HeroMoveToTargetPartition(targetPartition);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<HeroManager>();
}
