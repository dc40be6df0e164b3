namespace Veldrun.Game;

/// <summary>The banner of a goal that was just met. It drops the goal's star.</summary>
public sealed class GoalCompletedEffectContainer : Banner
{
    private const float StarOffset = 250;

    public Label contentText = null!;

    private bool starDropped;

    protected override float Seconds => 2.5f;

    public static GoalCompletedEffectContainer Build(SceneObject parent)
    {
        var self = parent.Plate(default, Size, Palette.Card).Object;
        var banner = self.Add<GoalCompletedEffectContainer>();
        self.Icon("ui/check", new(-StarOffset, 0), 64);
        banner.contentText = self.Text("", default, new(420, 92));
        self.Icon("currency/star", new(StarOffset, 0), 72);
        return banner;
    }

    protected override void OnStart()
    {
        base.OnStart();
        starDropped = true;
        SpawnCoinLogic.NewSpawnCoinLogic(Camera.ScreenToWorld(Position + new Vector2(StarOffset, 0)), 1, Coin.StoneType.Star);
    }

    // A goal can be met only once, so its star must not end with the scene.
    protected override void OnSceneEnd()
    {
        if (!starDropped) CoinGetEffect.Credit(Coin.StoneType.Star);
    }
}
