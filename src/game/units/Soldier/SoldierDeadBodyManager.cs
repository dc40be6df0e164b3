namespace Veldrun.Game;

/// <summary>The parent of the corpses.</summary>
public sealed class SoldierDeadBodyManager : Singleton<SoldierDeadBodyManager>
{
    public const string TemplatePath = "Prefab/soldierDeadBodyManager";

    /// <summary>More than these only lie on top of each other, and would cost as much to draw as the living.</summary>
    private const int MostOnShow = 250;

    private readonly Queue<DeadBody> onShow = [];

    public static SoldierDeadBodyManager Instance => instance ?? Templates.Create<SoldierDeadBodyManager>(TemplatePath);

    /// <summary>
    /// Counts a new corpse. On a full field the oldest one is taken away: it would never be seen again, and in a great battle
    /// thousands would wait out their time among the soldiers' remains.
    /// </summary>
    public void MakeRoomFor(DeadBody corpse)
    {
        onShow.Enqueue(corpse);
        if (onShow.Count > MostOnShow) onShow.Dequeue().Remove();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<SoldierDeadBodyManager>();
}
