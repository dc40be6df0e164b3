/*
 * Copies a hero's data onto the soldier who stands for him in the field. Build makes and links the
 * two, SetHeroData stores the data and applies it, and SetCharacter applies it again after a new
 * level. Set heroController before calling either, since the level is read from it.
 */
namespace Veldrun.Game;

/// <summary>Gives the unit of an altar hero the look and the stats of his data.</summary>
public sealed class HeroCharacter(Soldier soldier) : Behaviour
{
    public const string TemplatePath = "Prefab/soldiers/hero";

    private const float ArcherRange = 2;

    public HeroDataSO heroDataSO = null!;
    public HeroController heroController = null!;

    public SpriteRenderer spriteRenderer => soldier.soldierPaperSpriteRenderer;

    public void SetHeroData(HeroDataSO hero)
    {
        heroDataSO = hero;
        SetCharacter();
    }

    /// <summary>Sets the stats of his level, and fills his life.</summary>
    public void SetCharacter()
    {
        // Levels count from 1 but the lists from 0, so level 1 reads entry 0.
        var (index, kind) = (heroController.level - 1, heroDataSO.currentSoldierType);
        soldier.lifeCurrent = soldier.lifeMax = heroDataSO.lifeMaxList.AtOrLast(index);
        soldier.attackDamage = heroDataSO.attackDamageList.AtOrLast(index);
        soldier.attackSpeed = heroDataSO.attackSpeedList.AtOrLast(index);
        // Range does not grow with the level: archers get 2, other kinds the range of their
        // soldier data.
        soldier.attackRange = kind == Soldier.SoldierType.Archer ? ArcherRange : SoldierTemplates.DataOf(kind).attackRange;
        soldier.thisSoldierType = kind;
        spriteRenderer.Sprite = heroDataSO.heroIcon;
        soldier.ShowFactionColor();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        // The kind given here is provisional, as SetCharacter replaces it with the hero's own.
        var unit = SoldierTemplates.Dress(self, new Soldier(), Soldier.SoldierType.Other);
        unit.Figure.SetScale(Soldier.HeroScale);
        unit.heroCharacter = self.Add(new HeroCharacter(unit));
    }
}
