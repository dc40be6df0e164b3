/*
 * Holds the life of the defended base and reports the loss of the game. OnStart fills the life to
 * 20, Hitted takes from it and calls Dead at zero, and GameWinGetCoins starts GetCoinsIE, which
 * turns what is left into coins one by one. The label shows only what UpdateLifeText last wrote,
 * so code that changes lifeCurrent must call it afterwards.
 */
namespace Veldrun.Game;

/// <summary>The player's base in both tower defences. Each enemy that reaches it takes a life.</summary>
public sealed class TDBase : Singleton<TDBase>
{
    private const float StartLife = 20;
    private const float RealSecondsPerCoin = 0.1f;

    public float lifeCurrent;
    public float lifeMax;
    public bool dead;
    public Label? lifeTextMesh;

    public static TDBase Place(Vector2 position)
    {
        var home = Props.Stand(new TDBase(), "player base", position);
        home.Object.Picture("modes/playerBase", 1.2f);
        return home;
    }

    public void Hitted(float value)
    {
        lifeCurrent -= value;
        // The flag reports the loss once. Later hits still lower the life, even below zero, and
        // still shake the base.
        if (lifeCurrent <= 0 && !dead)
        {
            dead = true;
            Dead();
        }

        UpdateLifeText();
        MainCam.Instance.CameraShake();
        Object.ShakeScale(0.25f, 0.4f * Shaking.OnThePage, 12);
        Props.Sound("baseHit", Position);
    }

    public void Dead() => GameManager.Instance.GameLost();

    public void UpdateLifeText() => (lifeTextMesh ??= Object.Counter(ColorManager.Instance.factionColorA)).Text = lifeCurrent.Text();

    /// <summary>Pays a coin for each life that is left.</summary>
    public void GameWinGetCoins() => Run(GetCoinsIE((int)lifeCurrent));

    /// <summary>
    /// The count is fixed at the call: 7.5 life pays 7 coins and leaves 0.5.
    /// </summary>
    public IEnumerator<Wait> GetCoinsIE(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Coin.DropCoin(Position);
            lifeCurrent--;
            UpdateLifeText();
            yield return Wait.RealSeconds(RealSecondsPerCoin);
        }
    }

    protected override void OnStart()
    {
        _ = DataManager.Instance;
        lifeCurrent = lifeMax = StartLife;
        UpdateLifeText();
    }
}
