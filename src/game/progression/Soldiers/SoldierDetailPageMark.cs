/*
 * Presents a soldier kind as a tab and hands itself to the training panel when pressed. Build
 * leaves the kind unset, so SetSoldierDataSO must follow before the tab is drawn or touched.
 * ShowContainer derives the whole look from the current save, and hovering clears the kind's
 * reminder there before drawing again.
 */
namespace Veldrun.Game;

/// <summary>The tab of one soldier kind. It opens once a soldier of that kind has fought for the player.</summary>
public sealed class SoldierDetailPageMark : ContainerBase
{
    private const float IconSize = 92;

    public SoldierDataSO soldierDataSO = null!;
    public Label nameText = null!;
    public bool unlocked;
    public Wash containerImage = null!;
    public Image soldierTypeIconImage = null!;

    public static Vector2 Size => new(178, 150);

    public static SoldierDetailPageMark Build(SceneObject parent, Vector2 position)
    {
        var self = parent.Element("soldier tab", position, Size);
        return self.Add(new SoldierDetailPageMark
        {
            containerImage = new Wash(self),
            soldierTypeIconImage = self.Icon(sprite: null, new(0, 22), IconSize),
            nameText = self.Text("", new(0, -47), new(170, 52), Ui.SmallSize),
        });
    }

    /// <summary>The translation key of a kind's name.</summary>
    public static string KeyOf(SoldierDataSO kind) => GameEngine.FirstCharacterLow(kind.thisSoldierType.ToString());

    public void SetSoldierDataSO(SoldierDataSO soldierData)
    {
        soldierDataSO = soldierData;
        ShowContainer();
    }

    public void ShowContainer()
    {
        var save = GameFile.CurrentGameFile;
        // Kinds are listed in the save by asset name, so renaming an asset would lock its tab
        // again for existing saves. The debug switch opens a tab without touching the save.
        unlocked = save.unlockedSoldierList.Contains(soldierDataSO.name) || DebugManager.Instance.allUnlocked;
        nameText.Text = LanguageManager.GetText(unlocked ? KeyOf(soldierDataSO) : "locked");
        containerImage.Color = unlocked ? Color.White : Color.Grey;
        soldierTypeIconImage.ShowFitted(SpriteManager.Instance.GetSpriteBySoldierType(soldierDataSO.thisSoldierType), IconSize, unlocked);
        // CheckRemindEffect takes no argument, so the flag has to be up to date before the call.
        showRemindEffect = save.remindSoldierList.Contains(soldierDataSO.name);
        CheckRemindEffect();
    }

    /// <summary>
    /// A locked tab returns before the base call, so it gives neither the shared press response nor
    /// a page change.
    /// </summary>
    public override void OnClickDown()
    {
        if (!unlocked) return;

        base.OnClickDown();
        PaperSoldiersTrainingPanel.instance?.ChoosePageMark(this);
    }

    public override void OnClickEnter()
    {
        base.OnClickEnter();
        if (!showRemindEffect) return;

        // The name is removed before ShowContainer, which rereads the list and so turns the flag
        // off. Later hovers then stop at the check above and do not save again.
        GameFile.CurrentGameFile.remindSoldierList.Remove(soldierDataSO.name);
        PaperDataManager.Instance.SaveData();
        ShowContainer();
    }
}
