namespace Veldrun.Game;

/// <summary>Rebuilds the grid of soldiers five times a second of game time.</summary>
public sealed class EnemyRegistry(SoldiersManager registry) : Behaviour
{
    public float rebuildInterval = 0.2f;

    private double _next;

    protected override void OnFrame()
    {
        if (Time.Now < _next) return;

        _next = Time.Now + rebuildInterval;
        SpatialHash2D.Instance.Rebuild(registry.WalkAfield());
    }
}
