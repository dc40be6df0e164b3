namespace Veldrun.Game;

/// <summary>The parent of the corpses.</summary>
public sealed class SoldierDeadBodyManager : Singleton<SoldierDeadBodyManager>
{
    public const string TemplatePath = "Prefab/soldierDeadBodyManager";

    /// <summary>More than these only lie on top of each other, and would cost as much to draw as the living.</summary>
    private const int MostOnShow = 250;

    private readonly Queue<DeadBody> onShow = [];

    public static SoldierDeadBodyManager Instance => instance ?? Templates.Create<SoldierDeadBodyManager>(TemplatePath);

    /// <summary>Counts a new corpse. On a full field the oldest one sinks out of sight.</summary>
    public void MakeRoomFor(DeadBody corpse)
    {
        onShow.Enqueue(corpse);
        if (onShow.Count > MostOnShow) onShow.Dequeue().bodySpriteRenderer.Enabled = false;
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<SoldierDeadBodyManager>();
}
