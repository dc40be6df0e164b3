/*
 * Shows one closed box of a gift and trades it for the reward's card when opened.
 * GetWishlistRewardPanel builds it on its table and then sets its reward; the button hands that
 * reward back to the panel's OpenBox and removes the box. The panel is looked up among the
 * parents, so a box works only below one.
 */
namespace Veldrun.Game;

/// <summary>A closed box of a gift.</summary>
public sealed class GiftBoxContainer : ContainerBase
{
    public SpecialRewardDataSO thisSpecialRewardDataSO = null!;
    public Label giftTitleText = null!;
    public Image giftBoxImage = null!;

    private GetWishlistRewardPanel Panel => Object.FindAbove<GetWishlistRewardPanel>()!;

    public static GiftBoxContainer Build(SceneObject parent)
    {
        var self = parent.Card(new(0, -30), RewardContentContainer.Size, Palette.Paper).Object;
        self.Add<PanelBase>();
        var box = self.Add<GiftBoxContainer>();
        box.giftTitleText = self.Text("", new(0, 240), new(440, 64), Ui.HeadingSize).Bolded();
        box.giftBoxImage = self.Icon(sprite: null, new(0, 20), 320);
        self.TextButton("openGift", RewardContentContainer.ButtonPlace, box.OpenButtonClick);
        return box;
    }

    public void SetSpecialRewardDataSO(SpecialRewardDataSO reward)
    {
        thisSpecialRewardDataSO = reward;
        // The panel raises rewardBoxIndex only after this call, so the first of three boxes still
        // sees 0 and reads 1/3.
        giftTitleText.Text = $"礼品：{Panel.rewardBoxIndex + 1}/{Panel.specialRewardDataSOList.Count}";
        giftBoxImage.Sprite = reward.giftBoxSprite;
    }

    public void OpenButtonClick()
    {
        Panel.OpenBox(thisSpecialRewardDataSO);
        Remove();
    }
}
