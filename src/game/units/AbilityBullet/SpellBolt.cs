namespace Veldrun.Game;

/// <summary>A spell's missile, which follows one soldier until it hits him or he is gone.</summary>
public abstract class SpellBolt(float speed, float hitDistance) : AbilityBullet
{
    public Soldier? targetSoldier;
    public float flyingSpeed = speed;

    protected override void OnStep()
    {
        if (targetSoldier is not { IsRunning: true } target)
        {
            Remove();
            return;
        }

        this.FlyToward(target.Position, flyingSpeed);
        if (Position.DistanceTo(target.Position) >= hitDistance) return;

        Remove();
        Hit(target);
    }

    protected abstract void Hit(Soldier target);
}
