/*
 * Draws one relic as a card with an icon and a number. Build makes the card and hands the relic to
 * SetRelicDataSO, while AddOne raises the count; both finish in ShowContainer, which copies the
 * two fields to the screen. Pointing at the card opens the shared description on EffectCanvas, and
 * leaving it closes it.
 */
namespace Veldrun.Game;

/// <summary>One relic of the relic bar, with how often it was taken and a tooltip.</summary>
public sealed class RelicDisplayContainer : ContainerBase
{
    public RelicDataSO currentRelicDataSO = null!;
    public int count = 1;
    public Image iconImage = null!;
    public Label countText = null!;

    public static RelicDisplayContainer Build(SceneObject parent, RelicDataSO relic)
    {
        var self = parent.Element(relic.name, default, new(76));
        self.Add(new Sheet(Palette.Paper) { CornerRadius = 14, Shadow = 4 });
        var icon = self.Add<RelicDisplayContainer>();
        icon.iconImage = self.Icon(sprite: null, default, 64);
        icon.countText = self.Text("", new(22, -26), new(44, 36), 30);
        (icon.countText.Halo, icon.countText.Bold) = (true, true);
        // Comes after the icon and the label are assigned, because ShowContainer writes to both.
        icon.SetRelicDataSO(relic);
        return icon;
    }

    public void SetRelicDataSO(RelicDataSO relicDataSO)
    {
        currentRelicDataSO = relicDataSO;
        ShowContainer();
    }

    public void AddOne()
    {
        count++;
        ShowContainer();
    }

    public void ShowContainer()
    {
        (iconImage.Sprite, countText.Text) = (currentRelicDataSO.relicIcon, count.Text());
        // A single copy shows no number; the first one to appear is 2, after one AddOne.
        countText.Object.SetActive(count > 1);
    }

    public override void OnClickEnter()
    {
        base.OnClickEnter();
        EffectCanvas.Instance.ShowDescription(currentRelicDataSO.Title(), currentRelicDataSO.Description(), Position);
    }

    public override void OnClickExit()
    {
        base.OnClickExit();
        EffectCanvas.Instance.HideDescription();
    }
}
