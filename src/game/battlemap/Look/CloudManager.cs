namespace Veldrun.Game;

/// <summary>A sky of drifting clouds below a <see cref="WorldManager"/>. Play begins with them hidden.</summary>
public sealed class CloudManager : Behaviour
{
    public List<Cloud> cloudList = [];
    public float width = 10;
    public float height = 8;
    public int cloudCount = 10;
    public List<Sprite> cloudSprites = [];

    /// <summary>Scatters new clouds of the map's theme.</summary>
    public void SpawnClouds()
    {
        cloudSprites = Object.FindAbove<WorldManager>()!.currentMapThemeData.cloudSprites;
        cloudList.Rebuild(Enumerable.Range(0, cloudCount), (_, index) =>
        {
            var cloud = Cloud.Build(Object, "cloud " + index.Text(), CosmeticRng.Pick(cloudSprites));
            cloud.Object.LocalPosition = CosmeticRng.InSquare() * new Vector2(width, height);
            cloud.Object.SetScale(0.75f);
            return cloud;
        });
    }

    protected override void OnStart()
    {
        foreach (var cloud in cloudList) cloud.Object.SetActive(false);
    }
}
