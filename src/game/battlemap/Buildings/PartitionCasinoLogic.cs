/*
 * Makes random bets at a steady rate and pays out or collects the result in coins. Time counts
 * only while the player holds the partition, so losing it pauses the series and retaking it
 * resumes where it stopped.
 */
namespace Veldrun.Game;

/// <summary>Gambles with the player's coins while he holds it, ten times in all.</summary>
public sealed class PartitionCasinoLogic : Behaviour
{
    private const int Bets = 10;
    private const int HighestStake = 3;

    /// <summary>Bets a second.</summary>
    public float workSpeed = 0.3f;

    private Partition partition = null!;
    private int index;
    private float timer;

    protected override void OnStart() => partition = Object.Get<Partition>();

    protected override void OnStep()
    {
        if (!partition.IsPlayers || index >= Bets || !timer.Tick(Time.Delta * workSpeed)) return;

        // A draw of zero also uses up a bet.
        index++;
        var outcome = Rng.Range(-HighestStake, HighestStake + 1);
        if (outcome < 0) Lose(-outcome);
        for (var i = 0; i < outcome; i++) Coin.DropCoin(Position + 0.25f * CosmeticRng.Direction());
    }

    private void Lose(int stake)
    {
        var progress = PaperDataManager.Instance;
        // The loss stops at what the player has: a stake of 3 against 2 coins takes 2.
        var lost = Math.Min(stake, progress.currentGameFile.coinsCount);
        if (lost <= 0) return;

        progress.SpentCoin(lost);
        TextEffect.NewTextEffect(Position, (-lost).Text(), Color.Yellow);
    }
}
