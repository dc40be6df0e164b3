/*
 * Switches the training panel to a kind when pressed and retires the mark's own novelty effect.
 * Whether it is unlocked is decided by the caller of Build, not read from the save; ShowPanel only
 * lets the debug switch open it further. Hovering and enabling both redraw it.
 */
namespace Veldrun.Game;

/// <summary>A mark that turns the soldiers page to the training of one kind.</summary>
public sealed class SoldiersTypeMark : ContainerBase
{
    public PaperUpgradeSoldierTypeDataSO soldierTypeDataSO = null!;
    public Label soldierNameText = null!;
    public bool unlocked;
    public bool newStuff;
    public RemindEffect? newStuffRemindEffect;

    private Wash wash = null!;

    /// <summary>
    /// Matched on exact asset names, so renaming one of these assets would send it to the last arm.
    /// Read only when a press finds newStuff set.
    /// </summary>
    private string NewUnlockKey => soldierTypeDataSO.name switch
    {
        "00 foot man" => "soldiersTrainingFootman",
        "01 knight" => "soldiersTrainingKnight",
        "02 archer" => "soldiersTrainingArcher",
        "03 shield" => "soldiersTrainingShield",
        "04 spear" => "soldiersTrainingSpear",
        _ => "",
    };

    public static SoldiersTypeMark Build(SceneObject parent, PaperUpgradeSoldierTypeDataSO kind, bool unlocked)
    {
        var self = parent.Element("kind mark", default, new(184, 72));
        // The kind and the wash are set in the initialiser, before the mark is attached, because
        // OnEnable draws from them.
        return self.Add(new SoldiersTypeMark
        {
            soldierTypeDataSO = kind,
            unlocked = unlocked,
            wash = new Wash(self),
            soldierNameText = self.Text("", default, new(168, 60)),
        });
    }

    public void SetSoldier(PaperUpgradeSoldierTypeDataSO soldier)
    {
        soldierTypeDataSO = soldier;
        ShowPanel();
    }

    public void ShowPanel()
    {
        // The flag can only be raised here: a mark opened by the debug switch stays open after the
        // switch is turned off.
        unlocked |= DebugManager.Instance.allUnlocked;
        wash.Color = unlocked ? Color.White : Color.Black;
        soldierNameText.Text = LanguageManager.GetText(unlocked ? soldierTypeDataSO.soldierNameKey : "locked");
        if (unlocked) CheckRemindEffect();
    }

    /// <summary>
    /// Lasts only until the next ShowPanel, which paints the wash white or black again, as a hover
    /// does.
    /// </summary>
    public void SetContainerColor(float r, float g, float b, float a) => wash.Color = new(r, g, b, a);

    public override void OnClickDown()
    {
        base.OnClickDown();
        if (!unlocked) return;

        PaperSoldiersTrainingPanel.instance?.ChangeSoldierType(soldierTypeDataSO);
        AudioManager.Instance.PlayClip("change page");
        // Reported once: the flag is cleared below, so further presses change the page without
        // reporting again.
        if (newStuff) TemporaryDataManager.Instance.NewUnlockStuffCheck(NewUnlockKey);
        newStuffRemindEffect?.Remove();
        (newStuff, newStuffRemindEffect) = (false, null);
    }

    public override void OnClickEnter()
    {
        base.OnClickEnter();
        ShowPanel();
    }

    protected override void OnEnable() => ShowPanel();
}
