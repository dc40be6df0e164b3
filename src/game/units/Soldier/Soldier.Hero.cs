namespace Veldrun.Game;

// The unit of a hero: one of the roster, made anew for each march, or one of an altar, which is kept for the whole level.
public partial class Soldier
{
    public const float HeroScale = 1.8f;

    /// <summary>It is a hero of the roster; see <see cref="TurnToHero"/>.</summary>
    public bool paperHero;

    public PaperHeroController? currentPaperHeroController;

    /// <summary>Only a hero of an altar has one.</summary>
    public HeroCharacter? heroCharacter;

    public bool IsHero => paperHero || heroCharacter != null;

    /// <summary>Dresses a marching soldier as a hero of the roster.</summary>
    public void TurnToHero(PaperHeroController controller)
    {
        if (controller.currentPaperHeroDataSO is not { } hero) return;

        (currentPaperHeroController, paperHero) = (controller, true);
        (thisSoldierType, lifeMax) = (hero.thisSoldierType, hero.life);
        (attackDamage, attackRange) = (hero.attackDamage, hero.attackRange);
        (attackSpeed, moveSpeed) = (GlobalData.gameSpeedMultiplier * hero.attackSpeed, GlobalData.gameSpeedMultiplier * hero.moveSpeed);
        soldierPaperSpriteRenderer.Sprite = hero.heroIcon;
        Figure.SetScale(HeroScale);
        Figure.FlipX = !hero.facingRight;
    }

    /// <summary>Ends a hero's march in a friendly partition: he stands in it, and does not join its garrison.</summary>
    public void StandIn(Partition partition)
    {
        heroCharacter?.heroController.HeroEnterPartiton(partition);
        if (currentPaperHeroController is not { } controller) return;

        controller.HeroEnterPartition(partition, lifeCurrent);
        Remove();
    }
}
