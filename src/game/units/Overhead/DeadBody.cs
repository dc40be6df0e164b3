namespace Veldrun.Game;

/// <summary>What is left of a soldier for ten seconds.</summary>
public sealed class DeadBody : Behaviour
{
    public const string TemplatePath = "Prefab/effect/deadBody";

    private const float Seconds = 10;

    private static readonly Sprite Corpse = new("soldiers/corpse");

    public SpriteRenderer bodySpriteRenderer = null!;

    public void SetBodyColor(Color colour) => bodySpriteRenderer.FactionColor = colour;

    protected override void OnStart()
    {
        SoldierDeadBodyManager.Instance.MakeRoomFor(this);
        Remove(Seconds);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        // Pale, so that the living stand out on a field of the dead.
        var body = new SpriteRenderer(Corpse) { Color = Color.White.WithAlpha(0.7f), SortingOrder = SortingOrders.Marks };
        self.FlipX = CosmeticRng.Chance(0.5f);
        self.Add(new DeadBody { bodySpriteRenderer = self.Add(body) });
    }
}
