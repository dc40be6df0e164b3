namespace Veldrun.Game;

/// <summary>Shows how much of one currency the player has, on a page without the currency bar.</summary>
public sealed class Purse(Label countText, Func<int> count) : Behaviour
{
    private int? shown;

    public static Purse Build(SceneObject parent, string picture, Vector2 position, Func<int> count)
    {
        var self = parent.Plate(position, new(190, 64)).Object;
        return self.Add(new Purse(self.Amount(picture, default, 160), count));
    }

    /// <summary>Whether the purse holds that much. When it does not, the player sees and hears the refusal.</summary>
    public bool CanPay(int price)
    {
        if (count() >= price) return true;

        Feedback.Refused();
        Object.ShakeHead();
        return false;
    }

    protected override void OnFrameEnd()
    {
        if (shown == count()) return;

        shown = count();
        countText.Text = shown.Value.Text();
    }
}
