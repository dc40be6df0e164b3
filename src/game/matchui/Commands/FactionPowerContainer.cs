/*
 * Draws a faction's soldier count as a bar with a number beside it. SetFactionIndex ties the bar
 * to a faction, colours it and empties it; UpdateCount then resizes it whenever FactionPowerPanel
 * passes on a new count.
 */
namespace Veldrun.Game;

/// <summary>One faction's bar: a unit long for each soldier.</summary>
public sealed class FactionPowerContainer : Behaviour
{
    private const int LastColouredFaction = 6;
    private const float Height = 25;
    private const float CountOffset = 125;

    public int factionIndex;
    public Sheet sliderValueImage = null!;
    public Label countText = null!;

    public static FactionPowerContainer Build(SceneObject parent)
    {
        var bar = parent.Element("faction power").Add<FactionPowerContainer>();
        var fill = bar.Object.Element("fill");
        bar.sliderValueImage = fill.Add(new Sheet(Palette.Steel) { CornerRadius = 6, LineWidth = 3, Shadow = 3, BlocksPointer = false });
        bar.countText = fill.Text("", default, new(230, 40), 28, TextAlign.Left).Anchored(Anchors.Right);
        bar.countText.Halo = true;
        return bar;
    }

    public void SetFactionIndex(int index)
    {
        factionIndex = index;
        // An index outside 0 to 6 is not looked up and leaves the colour as it is, which is steel
        // after Build.
        if (index is >= 0 and <= LastColouredFaction) sliderValueImage.Color = ColorManager.Instance.GetColorByFaction(index);
        UpdateCount(0);
    }

    public void UpdateCount(int count)
    {
        // Moving the centre by half the width keeps the left end at 0: a count of 40 spans 0 to
        // 40, with its centre at 20.
        sliderValueImage.Object.Size = new(count, Height);
        sliderValueImage.Object.LocalPosition = new(count / 2f, 0);

        // The number is placed from the bar's growing end, so this keeps it still.
        countText.Text = count.Text();
        // For 40 this is 85 from the right end at 40, so 125 in all, as for any other count.
        countText.Object.LocalPosition = new(CountOffset - count, 0);
    }
}
