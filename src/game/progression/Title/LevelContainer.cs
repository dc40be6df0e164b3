/*
 * Draws a level's button and passes a press to the level list. SetLevelIndex works out whether the
 * level is open and then draws, so the theme should be set before it or through SetMapTheme, which
 * draws again. While locked, the button shows the lock picture without a number and ignores the
 * pointer.
 */
namespace Veldrun.Game;

/// <summary>One button of the level list: the level's theme, its number and the stars of its goals.</summary>
public sealed class LevelContainer : ContainerBase
{
    public enum MapThemeType
    {
        Forest,
        Desert,
        WastedLand,
        Salt,
        Storm,
        Worm,
        Special,
    }

    private const float PictureSize = 200;
    /// <summary>
    /// The picture is laid out at 200 and halved, so it covers 100 units on the button.
    /// </summary>
    private const float PictureScale = 0.5f;

    public int levelIndex;
    public bool unlocked;
    public Label levelIndexText = null!;
    public Image containerImage = null!;
    public MapThemeType thisMapTmemeType;
    public List<Image> starList = [];

    /// <summary>
    /// Storm and Worm use the sprites called magic and spikes. A value outside the enum keeps the
    /// picture already shown.
    /// </summary>
    private Sprite? ThemeSprite => thisMapTmemeType switch
    {
        MapThemeType.Forest => SpriteManager.Instance.forest,
        MapThemeType.Desert => SpriteManager.Instance.desert,
        MapThemeType.WastedLand => SpriteManager.Instance.wastedLand,
        MapThemeType.Salt => SpriteManager.Instance.salt,
        MapThemeType.Storm => SpriteManager.Instance.magic,
        MapThemeType.Worm => SpriteManager.Instance.spikes,
        MapThemeType.Special => SpriteManager.Instance.special,
        _ => containerImage.Sprite,
    };

    public static LevelContainer Build(SceneObject parent, Vector2 position)
    {
        var self = parent.Element("level", position, new(150, 160));
        var container = self.Add<LevelContainer>();
        container.containerImage = self.Icon(sprite: null, new(0, 14), PictureSize);
        container.containerImage.Object.SetScale(PictureScale);
        container.levelIndexText = self.Text("", new(0, -48), new(140, 42), 32);
        (container.levelIndexText.Bold, container.levelIndexText.Halo) = (true, true);
        return container;
    }

    public void SetLevelIndex(int levelIndex)
    {
        this.levelIndex = levelIndex;
        // The highest reached level is itself open: with 5 reached, levels 1 to 5 can be chosen.
        unlocked = GameFile.CurrentGameFile.reachedLevelMax >= levelIndex || DebugManager.Instance.allUnlocked;
        ShowContainer();
    }

    public void SetMapTheme(MapThemeType mapThemeType)
    {
        thisMapTmemeType = mapThemeType;
        ShowContainer();
    }

    public void ShowContainer()
    {
        levelIndexText.Text = unlocked ? GameEngine.ToChineseNumber(levelIndex) : "";
        levelIndexText.Color = unlocked ? Palette.Ink : Color.Grey;
        containerImage.Sprite = unlocked ? ThemeSprite : SpriteManager.Instance.locked;
        if (unlocked) ShowStars();
    }

    public override void OnClickDown()
    {
        if (!unlocked) return;
        base.OnClickDown();
        LevelChoosePanel.instance?.LevelContainerChoose(this);
    }

    /// <summary>
    /// Enter and exit carry the same check, so a locked button neither begins nor ends the shared
    /// hover response.
    /// </summary>
    public override void OnClickEnter()
    {
        if (unlocked) base.OnClickEnter();
    }

    public override void OnClickExit()
    {
        if (unlocked) base.OnClickExit();
    }

    private void ShowStars()
    {
        // At most three goals are shown, completed ones in white and the others in black.
        // Positions are always reckoned for three, so a level with fewer goals leaves the
        // remaining places empty.
        var goals = PaperDataManager.Instance.GetLevelProgress(levelIndex).goalCompleted.Take(3);
        starList.Rebuild(goals, (completed, index) =>
        {
            var star = Object.Icon(SpriteManager.Instance.starSprite, new(Numbers.Centered(index, 3, 38), -84), 36);
            star.Color = completed ? Color.White : Color.Black;
            // Special levels still get their stars built, but hidden.
            star.Object.SetActive(thisMapTmemeType != MapThemeType.Special);
            return star;
        });
    }
}
