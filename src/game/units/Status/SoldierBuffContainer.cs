/*
 * Shows the icon of one buff through a renderer that Build puts on a new child object, so Build
 * has to come before SetBuffDataSO.
 */
namespace Veldrun.Game;

/// <summary>One icon of a <see cref="SoldierBuffDisplay"/>.</summary>
public sealed class SoldierBuffContainer : Behaviour
{
    public SpriteRenderer spriteRenderer = null!;
    public BuffDataSO? buffDataSO;

    public static SoldierBuffContainer Build(SceneObject parent)
    {
        var self = parent.AddChild("buff");
        return self.Add(new SoldierBuffContainer { spriteRenderer = SoldierBuffDisplay.DressIcon(self) });
    }

    public void SetBuffDataSO(BuffDataSO data)
    {
        buffDataSO = data;
        ShowContainer();
    }

    /// <summary>
    /// Without data the sprite becomes null, so no earlier icon stays behind.
    /// </summary>
    public void ShowContainer() => spriteRenderer.Sprite = buffDataSO?.buffIcon;
}
