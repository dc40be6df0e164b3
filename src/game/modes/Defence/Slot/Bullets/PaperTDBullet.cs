namespace Veldrun.Game;

/// <summary>The projectile of a slot tower. Its area effects hurt every side alike.</summary>
public abstract class PaperTDBullet : Behaviour
{
    public const string TemplateFolder = "Prefab/paper/td/bullet/";

    public float damage;
    public float radius;

    /// <summary>The faction of the tower, which is credited with the kills.</summary>
    public int factionIndex;

    protected void HitCircle(Action<SoldierBuffSys>? effect = null) =>
        GameEngine.GetSoldiersInCircle(Position, radius).HitAll(damage, factionIndex, effect);
}
