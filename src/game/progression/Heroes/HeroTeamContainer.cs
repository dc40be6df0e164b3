/*
 * Builds a larger hero card for a team place, with a faint plus sign that the inherited
 * ShowContainer displays only while the slot is empty.
 */
namespace Veldrun.Game;

/// <summary>One of the three slots of the team.</summary>
public sealed class HeroTeamContainer : HeroLibraryContainer
{
    public static HeroTeamContainer Build(SceneObject parent, int index)
    {
        var slot = parent.Element("container " + index.Text(), default, new(220, 280)).Add<HeroTeamContainer>();
        slot.Dress();
        slot.vacancy = slot.Object.Icon("ui/plus", default, 72);
        slot.vacancy.Color = Color.Black.WithAlpha(0.2f);
        return slot;
    }
}
