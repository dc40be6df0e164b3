namespace Veldrun.Game;

/// <summary>Marks the way back to the map while a treasure waits there.</summary>
public sealed class BackToMapButton : Behaviour
{
    public SceneObject findNewTreasureRemind = null!;

    public static BackToMapButton AddTo(SceneObject button) => button.Add(new BackToMapButton
    {
        findNewTreasureRemind = button.Icon("ui/gift", new(-14, -6), 64).Object.Anchored(Anchors.TopRight),
    });

    protected override void OnEnable() =>
        findNewTreasureRemind.SetActive(PaperHeroDataManager.Instance.currentHerosData.treasureBoxCanGetList.Count > 0);
}
