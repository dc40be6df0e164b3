/*
 * Lays out the gift popup as one card with three views: the offer, the table and the notice that
 * all is opened. Build makes the views once, together with every control that any kind of gift may
 * need. ShowOffer then dresses the offer for the current gift by choosing the title, the
 * description, the phrase field or the review buttons, and the reward tiles. It reads thisGiftType
 * and specialRewardDataSOList, so both must be set before it is called.
 */
using static Veldrun.Game.WishlistGiftBoxButton;

namespace Veldrun.Game;

public sealed partial class GetWishlistRewardPanel
{
    private const int PreviewColumns = 4;
    /// <summary>
    /// The card is 800 high, so the buttons' middle lies 90 above its lower edge.
    /// </summary>
    private const float ButtonRow = -310;

    public SceneObject enterPasswordPanel = null!;
    public SceneObject rewardGetOverPanel = null!;
    public SceneObject passwordArea = null!;
    public InputField inputField = null!;
    public Button confirmButton = null!;
    public Button backButton = null!;
    public SceneObject commentButtons = null!;
    public Label wishlistBoxDescText = null!;
    public Label oldPlayerBoxDescText = null!;
    public Label steamPlayerBoxDescText = null!;
    public Label steamGoodCommentBoxDescText = null!;

    private Label titleText = null!;
    private Button writeCommentButton = null!;
    private Button commentWrittenButton = null!;
    private SceneObject preview = null!;

    /// <summary>Holds the box or the card that waits for the player.</summary>
    private SceneObject table = null!;

    /// <param name="close">Hides the panel and brings the menu back.</param>
    public static GetWishlistRewardPanel Build(SceneObject parent, Action close)
    {
        var self = parent.Element("gift panel");
        var panel = self.Add<GetWishlistRewardPanel>();
        var card = self.Popup(new(1180, 800));
        panel.titleText = card.Title(null);
        panel.BuildOffer(panel.enterPasswordPanel = card.Layer("offer"), close);
        panel.table = card.Layer("table");

        var over = panel.rewardGetOverPanel = card.Layer("all opened");
        over.Icon("ui/giftOpen", new(0, 110), 320);
        over.Caption("giftAllOpened", new(0, -140), new(960, 130), 38);
        over.TextButton("back", new(0, ButtonRow), close);

        card.CloseButton(close);
        return panel;
    }

    private void BuildOffer(SceneObject view, Action close)
    {
        // The four descriptions lie on the same spot, and ShowOffer leaves one of them visible.
        // Each key is the gift's title key with "Desc" added.
        wishlistBoxDescText = Description(GiftBoxType.WishLish);
        oldPlayerBoxDescText = Description(GiftBoxType.OldPlayer);
        steamPlayerBoxDescText = Description(GiftBoxType.SteamPlayer);
        steamGoodCommentBoxDescText = Description(GiftBoxType.SteamGoodComment);
        preview = view.Element("preview");

        passwordArea = view.Element("phrase area", new(0, -140));
        passwordArea.Caption("giftPhrase", new(0, 62), new(640, 44), Ui.SmallSize).Color = Palette.FadedInk;
        inputField = passwordArea.InputField("phrase", default, 640);
        // Submitting the field does the same as the confirm button, so both ways must keep calling
        // one method.
        inputField.Submitted = PasswordRight;

        backButton = view.TextButton("back", new(-180, ButtonRow), close, Palette.Paper);
        confirmButton = view.TextButton("confirm", new(180, ButtonRow), PasswordRight);

        var wide = new Vector2(420, 84);
        commentButtons = view.Element("review buttons", new(0, ButtonRow));
        writeCommentButton = commentButtons.TextButton("writeReview", new(-240, 0), WriteCommentButtonClick, Palette.Paper, wide);
        commentWrittenButton = commentButtons.TextButton("reviewWritten", default, CompleteWriteCommentButtonClick, size: wide);

        Label Description(GiftBoxType kind) => view.Caption(GiftKinds.Of(kind).Key + "Desc", new(0, 275), new(1040, 96));
    }

    /// <summary>Dresses the first view for the kind of gift.</summary>
    private void ShowOffer()
    {
        titleText.Text = LanguageManager.GetText(GiftKinds.Of(thisGiftType).Key);
        // The index is compared with the number of the gift type, so this order must match
        // GiftBoxType. A description in the wrong place would appear with another gift.
        Label[] descriptions = [wishlistBoxDescText, oldPlayerBoxDescText, steamPlayerBoxDescText, steamGoodCommentBoxDescText];
        foreach (var (kind, description) in descriptions.Index()) description.Object.SetActive(kind == (int)thisGiftType);

        // Null means that this gift needs no phrase. The field is then hidden and the preview
        // moves down from 90 to -10 to use the room.
        var asksForPhrase = GiftSettings.Current.PhrasesOf(thisGiftType) != null;
        passwordArea.SetActive(asksForPhrase);
        ShowButtons(forReview: thisGiftType == GiftBoxType.SteamGoodComment);
        ShowPreview(centerY: asksForPhrase ? 90 : -10);
    }

    private void ShowButtons(bool forReview)
    {
        confirmButton.Object.SetActive(!forReview);
        backButton.Object.SetActive(!forReview);
        commentButtons.SetActive(forReview);

        // Without a review page there is nothing to open, so only the button that reports a
        // written review remains, in the middle.
        var hasPage = GiftSettings.Current.ReviewPage != null;
        writeCommentButton.Object.SetActive(hasPage);
        // Mirrors the other button: -240 becomes 240. At a width of 420 each, that leaves 60
        // between the two.
        commentWrittenButton.Object.LocalPosition = hasPage ? -writeCommentButton.Object.LocalPosition : default;
    }

    private void ShowPreview(float centerY)
    {
        var (count, spacing) = (specialRewardDataSOList.Count, RewardDisplayerContainer.Size + new Vector2(28));
        // Whole-number division: 1 to 4 rewards give 0, 5 to 8 give 1, and an empty list also
        // gives 0. The first row then moves up by half a step for each further row, which keeps
        // the whole block centred on centerY.
        var rowsBelowFirst = (count - 1) / PreviewColumns;
        preview.LocalPosition = new(0, centerY + rowsBelowFirst * spacing.Y / 2);
        displayerContainerList.Rebuild(specialRewardDataSOList, (reward, index) =>
        {
            // With fewer than four rewards the grid gets only as many columns as there are tiles,
            // so that two rewards stand in the middle and not at the left.
            var tile = RewardDisplayerContainer.Build(preview, Ui.GridCell(index, Math.Min(count, PreviewColumns), spacing));
            tile.SetSpecialRewardDataSO(reward);
            return tile;
        });
    }
}
