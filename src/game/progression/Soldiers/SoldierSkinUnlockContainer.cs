/*
 * Fills a popup with a skin, unlocks that skin as part of showing it, and removes itself on
 * confirmation.
 */
namespace Veldrun.Game;

/// <summary>The popup that presents a new skin.</summary>
public sealed class SoldierSkinUnlockContainer : Behaviour
{
    public const string TemplatePath = "Prefab/ui/soldierSkinUnlockContainer";

    public SoldierSkin? soldierSkin;
    public Label nameText = null!;
    public Image iconImage = null!;

    public void SetSoldierSkin(SoldierSkin skin)
    {
        soldierSkin = skin;
        // The skin's plain name stands in when the lookup returns null.
        nameText.Text = LanguageManager.GetText(skin.skinKey) ?? skin.skinName;
        iconImage.Sprite = skin.skinSprite;
        // Unlocking comes before the redraw, so an open soldiers page is drawn from the state
        // after it. With no page present the redraw is skipped.
        PaperDataManager.Instance.Unlock(skin.skinKey);
        PaperSoldiersTrainingPanel.instance?.ShowPanel();
    }

    public void ConfirmButtonClick() => Remove();

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var popup = self.Add<SoldierSkinUnlockContainer>();
        var card = self.Popup(new(680, 620), "soldierSkinUnlocked");
        popup.iconImage = card.Icon(sprite: null, new(0, 90), 260);
        popup.nameText = card.Text("", new(0, -95), new(580, 64), Ui.HeadingSize);
        card.TextButton("confirm", new(0, -215), popup.ConfirmButtonClick);
    }
}
