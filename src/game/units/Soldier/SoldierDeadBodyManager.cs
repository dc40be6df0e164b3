namespace Veldrun.Game;

/// <summary>The parent of the corpses, which it takes away when they have lain their time.</summary>
public sealed class SoldierDeadBodyManager : Singleton<SoldierDeadBodyManager>
{
    public const string TemplatePath = "Prefab/soldierDeadBodyManager";

    private const float LyingSeconds = 10;

    /// <summary>More than these only lie on top of each other, and would cost as much to draw as the living.</summary>
    private const int MostOnShow = 250;

    /// <summary>The corpses in the order of their deaths, and so of the ends of their time.</summary>
    private readonly Queue<(DeadBody Corpse, double Until)> onShow = [];

    public static SoldierDeadBodyManager Instance => instance ?? Templates.Create<SoldierDeadBodyManager>(TemplatePath);

    /// <summary>
    /// Counts a new corpse. On a full field the oldest one is taken away at once: it would never be seen again, and in a great
    /// battle thousands would wait out their time among the soldiers' remains.
    /// </summary>
    public void MakeRoomFor(DeadBody corpse)
    {
        onShow.Enqueue((corpse, Time.Now + LyingSeconds));
        if (onShow.Count > MostOnShow) onShow.Dequeue().Corpse.Remove();
    }

    protected override void OnFrame()
    {
        while (onShow.TryPeek(out var oldest) && oldest.Until <= Time.Now) onShow.Dequeue().Corpse.Remove();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<SoldierDeadBodyManager>();
}
