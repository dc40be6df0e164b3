/*
 * Checks when a new floating text stays hidden, by drawing one at the origin and a second one
 * after a delay.
 */
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class FloatingTextTests
{
    /// <summary>
    /// The first row matches in place, size and time; each later row changes one of these, which is
    /// enough for the text to show.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0.1f, false)]
    [InlineData(1, 0.3f, 0.1f, true)]
    [InlineData(0, 1, 0.1f, true)]
    [InlineData(0, 0.3f, 1.2f, true)]
    public void A_text_stays_unseen_only_where_a_living_one_of_its_size_is_drawn(float x, float size, float secondsLater, bool seen)
    {
        using var game = new HeadlessGame(new Launch { Level = Sketch.Level, File = DuelMap() }).ConfirmIntro();
        TextEffect.NewTextEffect(Vector2.Zero, "25", Color.White).SetSize(0.3f);
        game.Run(secondsLater);

        var second = TextEffect.NewTextEffect(new(x, 0), "25", Color.White);
        second.SetSize(size);
        game.Run(0.1f);

        Assert.Equal(seen, second.textMesh.Enabled);
    }
}
