/*
 * Shows one relic on a card laid out anew for this popup and, when pressed, gives itself to the
 * panel above, which adds the relic and closes.
 */
namespace Veldrun.Game;

/// <summary>The card of one relic on offer.</summary>
public sealed class RelicContainer : ContainerBase
{
    public RelicDataSO currentRelicDataSO = null!;

    private ChoiceCard face = null!;

    public static RelicContainer Build(SceneObject parent, Vector2 position, RelicDataSO relic)
    {
        // The standard card is resized to a width of 440; with the panel's spacing of 500 this
        // leaves 60 between neighbours, so the two numbers have to change together.
        var face = ChoiceCard.Build(parent, 0, 1);
        (face.Object.LocalPosition, face.Object.Size) = (position, new(440, 610));
        (face.Icon.Object.LocalPosition, face.Icon.Object.Size) = (new(0, 155), new(250));
        face.Title.Object.LocalPosition = new(0, -20);
        (face.Description.Object.LocalPosition, face.Description.Object.Size) = (new(0, -175), new(380, 200));

        (face.Title.FontSize, face.Description.FontSize) = (Ui.HeadingSize, Ui.BodySize);

        // The face must be set here, before SetRelicDataSO writes to it.
        var container = face.Object.Add(new RelicContainer { face = face });
        container.SetRelicDataSO(relic);
        return container;
    }

    public void SetRelicDataSO(RelicDataSO relicDataSO)
    {
        currentRelicDataSO = relicDataSO;
        face.Show(relicDataSO.relicIcon, relicDataSO.Title(), relicDataSO.Description());
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Object.FindAbove<RelicChoosePanel>()?.ChooseRelic(this);
    }
}
