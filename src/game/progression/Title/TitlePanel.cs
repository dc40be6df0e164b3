/*
 * Builds the title menu in code and decides which of its parts are seen. Build adds the component
 * first, then fills its fields while it lays out the logos, the menu card, two debug buttons and
 * four gift boxes, and it hands their clicks to the PaperTitleCanvas it was given. From then on
 * SetTitleLogo only switches these objects on or off, and OnEnable repeats that whenever the panel
 * is enabled. SetTitleLogo uses the fields without a null check, so it must not run before Build
 * has filled them.
 */
using static Veldrun.Game.WishlistGiftBoxButton;

namespace Veldrun.Game;

/// <summary>The title's menu: the logo and the buttons, down the left of the home isle.</summary>
public sealed class TitlePanel : Behaviour
{
    /// <summary>
    /// One full sine turn in 5 seconds: 1.2 degrees one way at phase 0.25, as much the other way at
    /// 0.75, and 0 at both ends, so that a repeat joins on without a jump.
    /// </summary>
    private static readonly AnimationState[] Sway = [new("sway", 5, phase => new Pose(Angle: 1.2f * MathF.Sin(phase * MathF.Tau)))];

    public Image titleZHImage = null!;
    public Image titleENImage = null!;
    public Label playerGroupText = null!;
    public Button clearSaveButton = null!;
    public Button addMoneyButton = null!;
    public WishlistGiftBoxButton boxWishlist = null!;
    public WishlistGiftBoxButton boxOldPlayer = null!;
    public WishlistGiftBoxButton boxSteamPlayer = null!;
    public WishlistGiftBoxButton boxGoodComment = null!;

    public static TitlePanel Build(PaperTitleCanvas canvas)
    {
        var self = canvas.Object.Layer("menu");
        var panel = self.Add<TitlePanel>();
        var column = self.Element("column", new(-590, 0));
        panel.BuildLogos(column);
        BuildMenu(column, canvas);

        var small = new Vector2(260, 56);
        panel.clearSaveButton = self.TextButton("clearSave", new(-160, -50), canvas.ClearSaveButtonClick, Palette.Paper, small)
            .Anchored(Anchors.TopRight);
        panel.addMoneyButton = self.TextButton("addMoney", new(-440, -50), canvas.AddMoneyButtonClick, Palette.Paper, small)
            .Anchored(Anchors.TopRight);

        // The two pairs of gifts share two places, since only one pair is ever offered.
        var (upper, lower) = (new Vector2(-130, 120), new Vector2(-130, -120));
        panel.boxWishlist = Gift(GiftBoxType.WishLish, upper, canvas.OpenGetWishlistRewardPanel);
        panel.boxOldPlayer = Gift(GiftBoxType.OldPlayer, lower, canvas.OpenOldPlayerRewardPanel);
        panel.boxSteamPlayer = Gift(GiftBoxType.SteamPlayer, upper, canvas.OpenSteamPlayerRewardPanel);
        panel.boxGoodComment = Gift(GiftBoxType.SteamGoodComment, lower, canvas.OpenSteamGoodCommentRewardPanel);
        return panel;

        WishlistGiftBoxButton Gift(GiftBoxType kind, Vector2 position, Action open) =>
            WishlistGiftBoxButton.Build(self, kind, position, open).Anchored(Anchors.Right);
    }

    /// <summary>Shows the logo, the gifts and the debug buttons that the language and the switches call for.</summary>
    public void SetTitleLogo()
    {
        // Only the exact code "zh" counts as Chinese; any other language gets the English logo and
        // no motto.
        var isChinese = LanguageManager.Instance.currentLanguage == "zh";
        titleZHImage.Object.SetActive(isChinese);
        playerGroupText.Object.SetActive(isChinese);
        titleENImage.Object.SetActive(!isChinese);

        clearSaveButton.Object.SetActive(DebugManager.Instance.showDebugButtons);
        addMoneyButton.Object.SetActive(DebugManager.Instance.showDebugButtons);
        foreach (var box in new[] { boxWishlist, boxOldPlayer, boxSteamPlayer, boxGoodComment })
        {
            // Both conditions must hold, so outside Chinese no gift is shown, whatever the
            // settings offer.
            box.Object.SetActive(isChinese && GiftSettings.Current.Offers(box.thisGiftBoxType));
        }
    }

    protected override void OnEnable() => SetTitleLogo();

    private static void BuildMenu(SceneObject column, PaperTitleCanvas canvas)
    {
        var card = column.Card(new(0, -180), new(500, 560)).Object;
        card.TextButton("startGame", new(0, 185), canvas.StartButtonClick, size: new(420, 108));
        // The four entries stand 92 apart and are 76 high, which leaves 16 between them. A fifth
        // at -296 would fall off the card, whose lower edge is at -280.
        Entry("titleBook", "ui/book", 72, canvas.UpgradeButtonClick);
        Entry("titleMarket", "ui/market", -20, canvas.MarketButtonClick);
        Entry("options", "ui/gear", -112, canvas.OptionsButtonClick);
        Entry("quitGame", "ui/quit", -204, canvas.QuitButtonClick);

        // Each has a picture, so that the options can be found in a language that one cannot read.
        void Entry(string key, string picture, float y, Action clicked)
        {
            var button = card.TextButton(key, new(0, y), clicked, Palette.Paper, new(400, 76)).Object;
            // The caption moves right and shrinks to make room for the picture: it spans -121 to
            // 169, while the picture spans -185 to -131.
            var caption = button.FindBelow<Label>()!.Object;
            (caption.LocalPosition, caption.Size) = (new(24, 0), caption.Size with { X = 290 });
            button.Icon(picture, new(-158, 0), 54);
        }
    }

    private void BuildLogos(SceneObject column)
    {
        var logo = column.Element("logo", new(0, 300), new(640, 256));
        logo.Add(new Animator(Sway) { Unscaled = true });
        // Both logos lie in the same place under the swaying object, and SetTitleLogo leaves one
        // of them on. The motto hangs on the column instead, so it stays still.
        titleENImage = logo.Layer("english").Add(new Image(new("ui/logoEn")));
        titleZHImage = logo.Layer("chinese").Add(new Image(new("ui/logoZh")));
        playerGroupText = column.Caption("titleMotto", new(0, 144), new(600, 50), 34);
        playerGroupText.Halo = true;
    }
}
