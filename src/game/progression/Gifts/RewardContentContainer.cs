/*
 * Shows the reward from an opened box and, on confirmation, moves the gift along.
 * GetWishlistRewardPanel.OpenBox builds the card and then sets its reward, which fills in the
 * picture and texts. The confirm button asks the panel for the next box, removes this card and has
 * the reward granted. A card that is never confirmed loses nothing, since the panel grants what is
 * still owed when it is disabled or the scene ends.
 */
namespace Veldrun.Game;

/// <summary>The card that comes out of an opened box.</summary>
public sealed class RewardContentContainer : ContainerBase
{
    public SpecialRewardDataSO thisSpecialRewardDataSO = null!;
    public Label titleText = null!;
    public Image rewardIconImage = null!;
    public Label contentText = null!;

    public static Vector2 Size => new(540, 620);

    /// <summary>A box has its button in the same place, so that a whole gift is opened without moving the hand.</summary>
    public static Vector2 ButtonPlace => new(0, -235);

    public static RewardContentContainer Build(SceneObject parent)
    {
        var self = parent.Card(new(0, -30), Size, Palette.Paper).Object;
        self.Add<PanelBase>();
        var card = self.Add<RewardContentContainer>();
        card.titleText = self.Text("", new(0, 240), new(460, 64), Ui.HeadingSize).Bolded();
        self.Element("glow", new(0, 60), new(270)).Add(Sheet.Flat(Palette.Gold.WithAlpha(0.45f), 135));
        card.rewardIconImage = self.Icon(sprite: null, new(0, 60), 220);
        card.contentText = self.Text("", new(0, -132), new(470, 100), 28);
        self.TextButton("confirm", ButtonPlace, card.ConfirmButtonClick);
        return card;
    }

    /// <summary>
    /// Runes and skins are translated by key, a rune also by its key with "Desc" added: "brutal"
    /// would look up "brutalDesc". Other rewards bring their title and description in the asset,
    /// and these are shown as they stand.
    /// </summary>
    public void SetSpecialRewardDataSO(SpecialRewardDataSO reward)
    {
        thisSpecialRewardDataSO = reward;
        rewardIconImage.Sprite = reward.Icon();
        var key = reward.NameKey();
        (titleText.Text, contentText.Text) = reward switch
        {
            { rewardRuneDataSO: not null } => (LanguageManager.GetText(key), LanguageManager.GetText(key + "Desc")),
            { rewardUnitSkinDataSO: not null } => (LanguageManager.GetText(key), ""),
            _ => (reward.rewardTitle, reward.rewardDescription),
        };
    }

    public void ConfirmButtonClick()
    {
        // Found before Remove, because the search goes up through this card's parents.
        var panel = Object.FindAbove<GetWishlistRewardPanel>()!;
        // Puts the next box on the table, or shows the closing view after the last one.
        panel.CheckIfGiftBox();
        Remove();
        panel.Grant(thisSpecialRewardDataSO);
    }
}
