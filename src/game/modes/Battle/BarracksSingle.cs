/*
 * Holds a barrack's life and ends the match when it runs out. Place sets the side and the full
 * life, and OnStart fills the current life and creates the bar. Hitted then takes each blow, lets
 * Fall report the result to GameManager, and redraws the bar and the counter.
 */
namespace Veldrun.Game;

/// <summary>The life of a barrack. The side whose barrack falls first loses.</summary>
public sealed class BarracksSingle : Behaviour
{
    private const float TentWidth = 1.2f;
    private const float BarSize = 2;

    public int factionIndex;
    public float lifeMax;
    public float lifeCurrent;
    public bool dead;
    public LifeSlider lifeSlider = null!;
    public Label? lifeTextMesh;

    private SpriteRenderer tent = null!;

    public Partition Partition => Object.Get<Partition>();

    private static Vector2 BarOffset => new(-0.2f * BarSize, 0.55f);

    /// <summary>Gives a region its partition, with a barrack on it.</summary>
    public static BarracksSingle Place(ShapePartition region, float life)
    {
        var partition = region.AddNormalPartiton();

        // The tent stands in place of the town.
        partition.spriteRenderer?.Enabled = false;
        // The region's faction is passed to the picture as well as to the component, so both
        // belong to the same side.
        var tent = partition.Object.Picture("modes/barracks", TentWidth, region.factionIndex);
        return partition.Object.Add(new BarracksSingle { factionIndex = region.factionIndex, lifeMax = life, tent = tent });
    }

    /// <summary>
    /// Needs OnStart to have run, as it redraws the life bar. Blows after the fall still lower
    /// lifeCurrent, but return before any effect, so Fall runs only once.
    /// </summary>
    public void Hitted(float value)
    {
        lifeCurrent -= value;
        if (dead) return;

        if (lifeCurrent <= 0) Fall();
        UpdataSlider();
        tent.Object.ShakeScale(0.2f, 0.3f * Shaking.OnThePage, 12);
        Props.Sound("baseHit", Position);
    }

    /// <summary>
    /// lifeMax must be above zero, because the bar takes the quotient: 15 of 30 gives 0.5. The
    /// counter is created on the first call and reused afterwards.
    /// </summary>
    public void UpdataSlider()
    {
        lifeSlider.UpdateValue(lifeCurrent / lifeMax);
        (lifeTextMesh ??= Object.Counter()).Text = $"{lifeCurrent.Text()}/{lifeMax.Text()}";
    }

    protected override void OnStart()
    {
        lifeCurrent = lifeMax;
        lifeSlider = Templates.Create<LifeSlider>(LifeSlider.TemplatePath, position: Position + BarOffset);
        lifeSlider.SetSize(BarSize);
        lifeSlider.SetSlider(lifeMax);
        UpdataSlider();
    }

    private void Fall()
    {
        dead = true;
        Props.Burst("effects/explosion", Position, 1.8f);
        tent.TweenColor(Color.Grey, 0.6f);

        // The player's barrack means defeat and the enemy's means victory; another faction's would
        // end nothing.
        if (factionIndex == Factions.Player) GameManager.Instance.GameLost();
        else if (factionIndex == SideModes.Enemy) GameManager.Instance.GameWin();
    }
}
