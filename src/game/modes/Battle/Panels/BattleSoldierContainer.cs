/*
 * Sells soldiers of one type for food. Build makes an empty button, and SetSoldierTypeDataSO must
 * follow to give it a type, price and texts. UpdateCanBuy only repaints the button, while Press
 * checks the food again before it spends any and spawns.
 */
namespace Veldrun.Game;

/// <summary>The button that buys a pair of soldiers of one type.</summary>
public sealed class BattleSoldierContainer : ShopButton
{
    public SoldierTypeDataSO soldierTypeDataSO = null!;
    public Label titleText = null!;
    public Label priceText = null!;
    public Image iconImage = null!;
    public Sheet continerImage = null!;
    public int price;

    /// <summary>
    /// The exact price is enough: 30 food buys at a price of 30, and 29 does not.
    /// </summary>
    private bool CanBuy => FoodManager.instance!.foodCount >= price;

    public static BattleSoldierContainer Build(SceneObject parent)
    {
        var paper = parent.Plate(default, new(204, 188));
        var self = paper.Object;
        return self.Add(new BattleSoldierContainer
        {
            continerImage = paper,
            iconImage = self.Icon(sprite: null, new(0, 44), 80),
            titleText = self.Text("", new(0, -18), new(194, 40), Ui.SmallSize),
            priceText = self.Amount("modes/food", new(8, -62), 104, 44),
        });
    }

    public void SetSoldierTypeDataSO(SoldierTypeDataSO type)
    {
        soldierTypeDataSO = type;
        ShowContainer();
    }

    public void ShowContainer()
    {
        // Press charges this copy, so a changed price counts only after the next ShowContainer.
        price = soldierTypeDataSO.price;
        titleText.Text = LanguageManager.GetText(soldierTypeDataSO.typeName);
        priceText.Text = price.Text();
        iconImage.Sprite = soldierTypeDataSO.typeIcon;
        UpdateCanBuy();
    }

    public void UpdateCanBuy() => continerImage.Color = CanBuy ? Palette.Paper : ModeUi.Greyed;

    protected override void Press()
    {
        // The food may have changed since the last repaint, so the colour does not decide the
        // purchase.
        if (!Feedback.Purchase(CanBuy)) return;

        FoodManager.instance!.SpentCount(price);
        BattleSoldiersManager.instance!.SpawnSoldier(soldierTypeDataSO);
    }
}
