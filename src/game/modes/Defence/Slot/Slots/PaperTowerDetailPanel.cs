/*
 * Works out the refund each time it is shown, from the tower kind of the chosen slot. Selling adds
 * the wood and then takes the same path as the trash button, which removes the tower without a
 * refund and closes the panel.
 */
namespace Veldrun.Game;

/// <summary>Offers to sell or demolish the tower on the chosen slot.</summary>
public sealed class PaperTowerDetailPanel : Behaviour
{
    private const float RefundShare = 0.66f;

    public Label sellTowerText = null!;
    public int sellPrice;

    private Label nameText = null!;

    public static PaperTowerDetailPanel Build(SceneObject parent)
    {
        var card = parent.Card(default, new(480, 280)).Object;
        card.Add<PanelBase>();
        var panel = new PaperTowerDetailPanel
        {
            nameText = card.Text("", new(0, 85), new(360, 56), 38).Bolded(),
            sellTowerText = card.Text("", new(0, 25), new(400, 48)),
        };
        card.TextButton("sell", new(-55, -65), panel.SellButtonClick, size: new(280, 84));
        card.IconButton("ui/trash", new(150, -65), () => PaperTDPanel.instance!.DestroyTowerButtonClick(), 84);
        card.CloseButton(() => PaperTDPanel.instance!.CloseBuildPanel());
        // Hidden before the panel is added, because OnEnable reads the chosen slot and there is
        // none yet.
        return card.Hidden().Add(panel);
    }

    public void SellButtonClick()
    {
        // Pays the sum that OnEnable worked out, so it matches the label.
        WoodPanel.instance!.AddWoodCount(sellPrice);
        PaperTDPanel.instance!.DestroyTowerButtonClick();
    }

    protected override void OnEnable()
    {
        var tower = PaperTDPanel.Chosen.towerDataSO!;
        // A price of 70 gives 46.2, which is refunded as 46.
        sellPrice = (tower.price * RefundShare).RoundToInt();
        sellTowerText.Text = LanguageManager.GetText("sellRefund", sellPrice.Text() + "$");
        nameText.Text = LanguageManager.GetText(tower.titleKey);
    }
}
