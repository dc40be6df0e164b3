namespace Veldrun.Game;

/// <summary>The workers. Each new one starts where this object stands.</summary>
public sealed class LumberjackManager : Singleton<LumberjackManager>
{
    public List<Lumberjack> lumberjackList = [];

    public void SpawnLumberjack() => lumberjackList.Add(Lumberjack.Build(Object));

    public void UpdateAllLumberjackData() => lumberjackList.ForEach(worker => worker.SetData());

    protected override void OnStart() => SpawnLumberjack();
}
