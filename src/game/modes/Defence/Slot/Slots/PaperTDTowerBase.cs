namespace Veldrun.Game;

/// <summary>A slot that holds one tower. A press on it offers the towers, or the sale of the one that stands there.</summary>
public sealed class PaperTDTowerBase : Behaviour, IPointerHandler
{
    private const float Highlight = 0.35f;

    public Color defaultColor;
    public SceneObject? currentTower;

    /// <summary>The kind that was last built here.</summary>
    public TowerDataSO? towerDataSO;

    private SpriteRenderer plinth = null!;

    public static PaperTDTowerBase Place(SceneObject parent, Vector2 position)
    {
        var slot = Props.Stand(new PaperTDTowerBase(), "tower slot", position, parent);
        slot.plinth = slot.Object.Picture("modes/towerSlot", 0.68f, order: SortingOrders.Marks);
        slot.defaultColor = slot.plinth.Color;
        slot.Object.Add(new BoxCollider(new(0.7f)));
        return slot;
    }

    void IPointerHandler.OnPointerEnter() => plinth.Object.TweenScale(1.1f, 0.1f).Unscaled();

    void IPointerHandler.OnPointerExit() => plinth.Object.TweenScale(1, 0.1f).Unscaled();

    void IPointerHandler.OnPointerDown()
    {
        // After the end a pause would hold back the victory or defeat panel.
        if (!SideModes.Paused && SideModes.InPlay) PaperTDTowerBaseManager.instance!.ClickBase(this);
    }

    public void Choosed() => plinth.Color = Color.Lerp(defaultColor, Color.Green, Highlight);

    public void ChooseOver() => plinth.Color = defaultColor;

    public void BuildTower(TowerDataSO data)
    {
        (currentTower, towerDataSO) = (PaperTDTower.Place(data, null, Position).Object, data);
        currentTower.SetScale(0);
        currentTower.TweenScale(1, 0.25f).Eased(Ease.OutBack);
        Props.Sound("build", Position);
    }

    public void DestroyTower()
    {
        currentTower?.Remove();
        currentTower = null;
        Props.Burst("effects/dust", Position, 0.9f);
    }
}
