/*
 * Displays the food stock, the coming income and the progress towards it. It keeps no numbers of
 * its own: other code pushes each value in through its own method, and a value that is not pushed
 * stays as it was.
 */
namespace Veldrun.Game;

/// <summary>The food in store, the next income, and a bar that fills towards it.</summary>
public sealed class FoodCountPanel : Singleton<FoodCountPanel>
{
    public Label foodCountText = null!;
    public Slider spawnSlider = null!;
    public Label addCountText = null!;

    public static FoodCountPanel Build(SceneObject parent)
    {
        var plate = parent.CornerPlate(500);
        return plate.Add(new FoodCountPanel
        {
            foodCountText = plate.Stock("modes/food"),
            spawnSlider = plate.Bar(new(60, 0), new(170, 26), Palette.Gold),
            addCountText = plate.Text("", new(195, 0), new(80, 60), Ui.HeadingSize),
        });
    }

    public void UpdateFoodCount(int count) => foodCountText.Text = count.Text();

    /// <summary>
    /// The plus sign is fixed, so 5 shows as +5.
    /// </summary>
    public void UpdateAddCount(int addCount) => addCountText.Text = "+" + addCount.Text();

    public void UpdateSlider(float value) => spawnSlider.Value = value;
}
