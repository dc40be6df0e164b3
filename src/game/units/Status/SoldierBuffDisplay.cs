namespace Veldrun.Game;

/// <summary>The row above a soldier with one icon for each effect that it has stacks of.</summary>
public sealed class SoldierBuffDisplay : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/soldierBuffDisplay";

    /// <summary>The width of a status icon among a soldier's <see cref="Soldier.Badges"/>.</summary>
    public const float IconWidth = 0.56f;

    public Soldier currentSoldier = null!;
    public readonly List<SoldierBuffContainer> containerList = [];
    public IReadOnlyList<BuffDataSO> buffDataSOs = [];
    public float containerDistance = 0.5f;

    public void ShowSoldierBuff()
    {
        Object.RemoveChildren();
        containerList.Clear();
        buffDataSOs = Resources.LoadAll<BuffDataSO>(BuffDataSO.Folder);

        var effects = currentSoldier.soldierBuffSys;
        SetBuff(effects.buffHolyArmor, "holy armor");
        SetBuff(effects.buffAttackHorn, "attack horn");
        SetBuff(effects.buffSlowed, "slowed");
        SetBuff(effects.buffStuned, "stuned");
        SortContainers();
    }

    /// <summary>Adds an effect's icon, if it has any stacks.</summary>
    public void SetBuff(int count, string buffName)
    {
        for (var i = 0; count > 0 && i < buffDataSOs.Count; i++)
        {
            if (buffDataSOs[i].buffName != buffName) continue;

            containerList.Add(SoldierBuffContainer.Build(Object));
            containerList[^1].SetBuffDataSO(buffDataSOs[i]);
        }
    }

    public void SortContainers() => containerList.CenterRow(containerDistance);

    internal static SpriteRenderer DressIcon(SceneObject self, Sprite? picture = null) =>
        self.Add(new SpriteRenderer(picture) { Width = IconWidth, SortingOrder = SortingOrders.Overhead });

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.LocalPosition = new(0, 1.15f);
        self.Add<SoldierBuffDisplay>();
    }
}
