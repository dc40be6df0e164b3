namespace Veldrun.Game;

/// <summary>The face of one option of a pick-one-of-three: a picture, a name and what it does.</summary>
public sealed record ChoiceCard(Sheet Paper, Image Icon, Label Title, Label Description)
{
    /// <summary>How many options a choice offers at the most.</summary>
    public const int Offered = 3;

    private const float Spacing = 410;

    /// <summary>The popup that holds a row of choices, with room for buttons below it at <see cref="ButtonRow"/>.</summary>
    public static Vector2 PopupSize => new(1340, 800);

    public static float ButtonRow => -325;

    /// <summary>Adds card <paramref name="index"/> of a centred row of <paramref name="count"/>.</summary>
    public static ChoiceCard Build(SceneObject parent, int index, int count)
    {
        var paper = parent.Card(new(Numbers.Centered(index, count, Spacing), 30), new(370, 540), Palette.Paper);
        var card = paper.Object;
        var title = card.Text("", new(0, 15), new(320, 84), 38).Bolded();
        var description = card.Text("", new(0, -138), new(304, 214), 32, TextAlign.TopCenter);
        return new ChoiceCard(paper, card.Icon(sprite: null, new(0, 150), 180), title, description);
    }

    /// <summary>Draws the options out of a pool, and lays a card for each in a centred row in place of the old ones.</summary>
    public static void Deal<TItem, TEntry>(
        List<TItem> cards, SceneObject parent, IEnumerable<TEntry> pool, Func<ChoiceCard, TEntry, TItem> make) where TItem : Behaviour
    {
        var offers = Rng.PickDistinct(pool, Offered);
        cards.Rebuild(offers, (entry, i) => make(Build(parent, i, offers.Count), entry));
    }

    public SceneObject Object => Paper.Object;

    public void Show(Sprite? icon, string? title, string? description) =>
        (Icon.Sprite, Title.Text, Description.Text) = (icon, title, description);
}
