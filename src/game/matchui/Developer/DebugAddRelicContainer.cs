/*
 * Shows one relic's icon on a plate and passes the relic to RelicDataManager on each press.
 * DebugAddRelicPanel builds one for every relic it loads.
 */
namespace Veldrun.Game;

/// <summary>One cell of the developer's relic grid; each press adds the relic once more.</summary>
public sealed class DebugAddRelicContainer : ContainerBase
{
    public Image iconImage = null!;
    public RelicDataSO currentDataSO = null!;

    public static DebugAddRelicContainer Build(SceneObject parent, Vector2 position, RelicDataSO relic)
    {
        var self = parent.Plate(position, new(128)).Object;
        return self.Add(new DebugAddRelicContainer { currentDataSO = relic, iconImage = self.Icon(relic.relicIcon, default, 100) });
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        RelicDataManager.Instance.AddRelic(currentDataSO);
    }

    public override void OnClickEnter()
    {
        base.OnClickEnter();
        // Takes both texts straight from the asset, not through the language lookup in RelicTexts
        // that the relic bar uses.
        EffectCanvas.Instance.ShowDescription(currentDataSO.relicNameCH, currentDataSO.relicDescriptionCH, Position);
    }

    public override void OnClickExit()
    {
        base.OnClickExit();
        EffectCanvas.Instance.HideDescription();
    }
}
