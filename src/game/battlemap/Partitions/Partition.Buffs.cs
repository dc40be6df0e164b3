/*
 * Starts and ends the timed boosts of a partition and keeps its bonus icons in step with their
 * counts. Each boost sets a flag, colours the count and schedules its own end through After. The
 * flags do the work elsewhere: the recruitment step multiplies by them, and KillSoldier returns
 * early under the strategy book.
 */
namespace Veldrun.Game;

// Boosts that last a while, and the icons of the owner's building bonuses.
public sealed partial class Partition
{
    private const float StrategyBookSeconds = 5;

    public readonly List<SceneObject> granaryBuffList = [];
    public readonly List<SceneObject> arsenalBuffList = [];
    public readonly List<SceneObject> trainingGroundBuffList = [];
    public readonly List<SceneObject> blackSmithBuffList = [];

    /// <summary>It recruits three times as fast.</summary>
    public bool encouraged;

    public SceneObject? encourageBuffEffect;

    /// <summary>It loses no soldiers, not even to its own marches, and recruits ten times as fast for the player.</summary>
    public bool strategyBookBuff;

    public void Encourage(float lastTime)
    {
        encouraged = true;
        // An effect that is still on the map is used again, so repeated encouragement does not
        // stack pictures.
        if (!encourageBuffEffect.Exists()) encourageBuffEffect = Attach(PartitionEffects.EncouragePath, new(-1, 0));
        ColorCount(Color.Green);
        After(lastTime, EncourageOver);
    }

    public void StrategyBookBuffBegin()
    {
        strategyBookBuff = true;
        ColorCount(Color.Yellow);
        After(StrategyBookSeconds, StrategyBookBuffOver);
    }

    /// <summary>
    /// The four kinds of bonus differ in template and column: two stand right of the centre, two
    /// left, so their icons do not overlap across kinds.
    /// </summary>
    public void ShowGranaryBuff(int count) => ShowIcons(granaryBuffList, count, PartitionEffects.GranaryPath, 0.2f);

    public void ShowArsenalBuff(int count) => ShowIcons(arsenalBuffList, count, PartitionEffects.ArsenalPath, 0.4f);

    public void ShowTrainingGroundBuff(int count) =>
        ShowIcons(trainingGroundBuffList, count, PartitionEffects.TrainingGroundPath, -0.2f);

    public void ShowBlackSmithBuff(int count) => ShowIcons(blackSmithBuffList, count, PartitionEffects.BlackSmithPath, -0.4f);

    private void EncourageOver()
    {
        encouraged = false;
        encourageBuffEffect?.Remove();
        ColorCount(Color.Black);
    }

    private void StrategyBookBuffOver()
    {
        strategyBookBuff = false;
        ColorCount(ColorManager.Instance.countTextColor);
    }

    private void ShowIcons(List<SceneObject> icons, int count, string template, float column)
    {
        // The list length is the record of what is on show, so an unchanged count costs nothing.
        // Any other count rebuilds the whole column, because the height of each icon depends on
        // the total; zero just clears it.
        if (icons.Count == count) return;

        foreach (var icon in icons) icon.Remove();
        icons.Clear();
        for (var i = 0; i < count; i++) icons.Add(Attach(template, new(column, 0.1f + Numbers.Centered(i, count, 0.2f))));
    }
}
