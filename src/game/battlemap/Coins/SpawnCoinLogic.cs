namespace Veldrun.Game;

/// <summary>Pays out a number of pickups from one point, one after another, also during a pause.</summary>
public sealed class SpawnCoinLogic : Behaviour
{
    private const float Interval = 0.1f;

    public int count;
    public Vector2 pos;
    public Coin.StoneType thisStoneType = Coin.StoneType.PaperCoin;

    private int paid;

    public static void NewSpawnCoinLogic(Vector2 pos, int count, Coin.StoneType kind = Coin.StoneType.PaperCoin) =>
        new SceneObject("spawn coin logic").Add(new SpawnCoinLogic { count = count, pos = pos, thisStoneType = kind });

    protected override void OnCreate() => Run(PayOut());

    // What was earned is kept, however soon the player leaves.
    protected override void OnSceneEnd()
    {
        for (; paid < count; paid++) CoinGetEffect.Credit(thisStoneType);
    }

    private IEnumerator<Wait> PayOut()
    {
        for (; paid < count; paid++)
        {
            yield return Wait.RealSeconds(Interval);
            Coin.DropCoin(pos, thisStoneType);
        }
        Remove();
    }
}
