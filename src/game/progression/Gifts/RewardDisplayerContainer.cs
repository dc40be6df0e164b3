/*
 * Draws one tile of a gift's preview, with the reward's icon above its translated name. Build
 * makes an empty tile, and SetSpecialRewardDataSO must follow before ShowContainer can draw
 * anything.
 */
namespace Veldrun.Game;

/// <summary>One reward in the preview of a gift.</summary>
public sealed class RewardDisplayerContainer : Behaviour
{
    private const float IconSize = 80;

    public SpecialRewardDataSO currentSpecialRewardDataSO = null!;
    public Image iconImage = null!;
    public Label nameText = null!;

    public static Vector2 Size => new(230, 180);

    public static RewardDisplayerContainer Build(SceneObject parent, Vector2 position)
    {
        var self = parent.Plate(position, Size).Object;
        var tile = self.Add<RewardDisplayerContainer>();
        tile.iconImage = self.Icon(sprite: null, new(0, 26), IconSize);
        // 80 × 1.35 = 108, so around its centre at 26 the icon spans 80 to -28, just where the
        // name's 56-high label begins.
        tile.iconImage.Object.SetScale(1.35f);
        tile.nameText = self.Text("", new(0, -56), new(210, 56), 28);
        return tile;
    }

    public void SetSpecialRewardDataSO(SpecialRewardDataSO reward)
    {
        currentSpecialRewardDataSO = reward;
        ShowContainer();
    }

    /// <summary>
    /// Reads the stored reward again, so it can also redraw the tile, for instance in another
    /// language.
    /// </summary>
    public void ShowContainer()
    {
        iconImage.Sprite = currentSpecialRewardDataSO.Icon();
        GameEngine.FixImage(iconImage, IconSize);
        nameText.Text = LanguageManager.GetText(currentSpecialRewardDataSO.NameKey());
    }
}
