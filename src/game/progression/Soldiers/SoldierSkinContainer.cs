/*
 * Shows a skin as an icon with its lock, tint and reminder, and passes a press on an unlocked one
 * to the training panel. SetSoldierSkin must follow Build, because drawing and pointer handling
 * read the skin. The panel stores the choice and rebuilds the icons, so this object does not
 * outlive its own press for long.
 */
namespace Veldrun.Game;

/// <summary>One skin of the chosen soldier kind, which a press puts on.</summary>
public sealed class SoldierSkinContainer : ContainerBase
{
    private const float IconSize = 130;

    public UnitSkinDataSO soldierSkin = null!;
    public Image iconImage = null!;
    public Wash containerImage = null!;
    public bool unlocked;
    public bool selected;

    private Image padlock = null!;

    public static Vector2 Size => new(156);

    public static SoldierSkinContainer Build(SceneObject parent)
    {
        var self = parent.Element("skin", default, Size);
        return self.Add(new SoldierSkinContainer
        {
            containerImage = new Wash(self),
            iconImage = self.Icon(sprite: null, default, IconSize),
            padlock = self.Icon("ui/lock", new(48, -48), 48),
        });
    }

    public void SetSoldierSkin(UnitSkinDataSO skin)
    {
        soldierSkin = skin;
        ShowContainer();
    }

    public void ShowContainer()
    {
        var save = GameFile.CurrentGameFile;
        // Any one of the three is enough: the skin's own flag, its asset name in the save, or the
        // debug switch.
        unlocked = soldierSkin.alwaysUnlocked
            || save.unlockedUnitSkinDataSOList.Contains(soldierSkin.name)
            || DebugManager.Instance.allUnlocked;
        iconImage.ShowFitted(soldierSkin.skinSprite, IconSize, unlocked);
        padlock.Enabled = !unlocked;
        // The tint follows the asset name in the panel's skinKey, not the worn skin, which the
        // panel marks with its frame. Without a panel nothing is tinted.
        selected = soldierSkin.name == PaperSoldiersTrainingPanel.instance?.skinKey;
        containerImage.Color = selected ? Color.Green : Color.White;
        showRemindEffect = save.remindUnitSkinDataSOList.Contains(soldierSkin.name);
        CheckRemindEffect();
    }

    /// <summary>
    /// The base response comes before the lock check, so a locked icon still reacts to the press
    /// but changes nothing.
    /// </summary>
    public override void OnClickDown()
    {
        base.OnClickDown();
        if (unlocked) PaperSoldiersTrainingPanel.instance?.ClickSkinContainer(this);
    }

    public override void OnClickEnter()
    {
        base.OnClickEnter();
        if (!showRemindEffect) return;

        GameFile.CurrentGameFile.remindUnitSkinDataSOList.Remove(soldierSkin.name);
        ShowContainer();
    }
}
