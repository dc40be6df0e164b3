/*
 * Reads the level's coin count once at the start, works out the bonus and writes both into the
 * labels that Build left empty. The bonus stays in additionalCount; the panel itself credits
 * nothing.
 */
namespace Veldrun.Game;

/// <summary>Shows the coins won in a level and the bonus that they would be worth.</summary>
public sealed class GameWinGetAdditionalCoinsPanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/gameWinGetAdditionalCoinsPanel";

    private const int LeastBonus = 3;
    private const decimal BonusShare = 0.6m;

    public Label titleText = null!;
    public Label getAdditionalCoinsCountText = null!;
    public int additionalCount;

    protected override void OnStart()
    {
        var coins = TemporaryDataManager.Instance.thisLevelCoinsGetCount;
        // The share is rounded up and never falls below LeastBonus: 0 or 5 coins give 3, and 6
        // coins give 3.6, so 4. Decimal holds 0.6 exactly, so a whole result is not pushed up by a
        // binary rounding error.
        additionalCount = Math.Max(LeastBonus, (int)Math.Ceiling(coins * BonusShare));
        titleText.Text = LanguageManager.GetText("levelCoinsWon", coins.Text());
        getAdditionalCoinsCountText.Text = LanguageManager.GetText("bonusCoins", additionalCount.Text());
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<GameWinGetAdditionalCoinsPanel>();
        var card = self.Popup(new(680, 400));
        panel.titleText = card.Text("", new(0, 120), new(580, 70), Ui.HeadingSize);
        card.Icon("currency/coin", default, 130);
        panel.getAdditionalCoinsCountText = card.Text("", new(0, -120), new(580, 60));
        card.CloseButton(panel.Remove);
    }
}
