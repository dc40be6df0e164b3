/*
 * Shows one level number as open or locked and passes a click on to the LevelPanel above it. Build
 * makes the parts and adds the button to its object. Only then does it set the level, because
 * Locked looks up the panel from that object.
 */
namespace Veldrun.Game;

/// <summary>One level of the older grid.</summary>
public sealed class LevelButton : Behaviour
{
    public Label titleText = null!;
    public List<Image> stars = [];
    public int levelIndex;

    private Wash wash = null!;
    private Image padlock = null!;

    private LevelPanel Grid => Object.FindAbove<LevelPanel>()!;

    /// <summary>
    /// With reachedLevel at 4, level 5 is open and level 6 is locked; at 0, level 1 is open.
    /// </summary>
    private bool Locked => levelIndex - 1 > Grid.reachedLevel;

    public static LevelButton Build(SceneObject parent, Vector2 position, int level)
    {
        var button = new LevelButton();
        var face = WashedButton.Build(parent, "level", position, new(160), button.LevelChoose);
        var self = face.Object;
        button.wash = face.Wash;
        button.titleText = self.Text("", new(0, 22), new(140, 84), 64).Bolded();
        button.stars = [.. Enumerable.Range(0, 3).Select(i => self.Icon("ui/starEmpty", new(Numbers.Centered(i, 3, 42), -44), 38))];
        button.padlock = self.Icon("ui/lock", new(0, -44), 46);
        self.Add(button).SetLevelIndex(level);
        return button;
    }

    public void SetLevelIndex(int level)
    {
        levelIndex = level;
        titleText.Text = Object.Name = level.Text();
        (titleText.Color, wash.Color) = Locked ? (Palette.FadedInk, Color.Black) : (Palette.Ink, Color.White);
        foreach (var star in stars) star.Object.SetActive(!Locked);
        padlock.Object.SetActive(Locked);
    }

    public void LevelChoose()
    {
        // Holding S or setting skipLevel lets a locked level be chosen, though it still looks
        // locked.
        if (!Locked || Input.IsHeld(Key.S) || DebugManager.Instance.skipLevel) Grid.ChooseLevel(levelIndex);
    }
}
