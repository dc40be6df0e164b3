/*
 * Draws one skin as a small button, yellow while choosed is set and white otherwise. SetSkin
 * supplies the skin and draws it; a press saves the player data, then redraws the skin buttons and
 * the icon of the card above.
 */
namespace Veldrun.Game;

/// <summary>The button of another look for a building kind.</summary>
public sealed class PartitionSkinContainer : ContainerBase
{
    private const float IconSize = 80;

    public PartitionSkin? partitionSkin;
    public Image iconImage = null!;
    public bool choosed;

    private Wash wash = null!;

    public static PartitionSkinContainer Build(SceneObject parent, Vector2 position)
    {
        var self = parent.Element("building skin", position, new(92));
        return self.Add(new PartitionSkinContainer
        {
            wash = new Wash(self),
            iconImage = self.Icon(sprite: null, default, IconSize),
        });
    }

    public void SetSkin(PartitionSkin skin)
    {
        partitionSkin = skin;
        ShowContainer();
    }

    public void ShowContainer()
    {
        wash.Color = choosed ? Color.Yellow : Color.White;
        iconImage.ShowFitted(partitionSkin?.skinSprite, IconSize);
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        PaperDataManager.Instance.SaveData();
        // Searches from the root, so buttons on other cards are redrawn as well.
        Object.Root.AllBelow<PartitionSkinContainer>().ForEach(button => button.ShowContainer());
        // Does nothing when the button does not sit under a building card.
        Object.FindAbove<PartitionDataContainer>()?.RefreshIconImage();
    }
}
