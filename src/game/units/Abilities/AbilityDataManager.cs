/*
 * Keeps the level, the unlocked flag and the equipped flag of each ability, and reads and writes
 * them by field name through NamedFields. Values are loaded when the object is created, and each
 * change made through its methods is saved at once. CheckAbilities goes the other way: it walks
 * the ability assets and hands the equipped ones to the ability bar.
 */
namespace Veldrun.Game;

/// <summary>The player's progress with each ability. Every field is stored in the settings under its own name.</summary>
public sealed class AbilityDataManager : Singleton<AbilityDataManager>
{
    public const string TemplatePath = "Prefab/abilityDataManager";

    /// <summary>
    /// The names serve as keys for callers and for the settings, so renaming a field cuts it off
    /// from its stored value.
    /// </summary>
    public int holyArmorLevel;
    public int encourageLevel;
    public int attackHornLevel;
    public int snowstormLevel;
    public int firestormLevel;
    public int lightningChainLevel;
    public int frozenLevel;
    public int waterManLevel;
    public int stormHammerLevel;
    public int goldenFingerLevel;

    public bool holyArmorUnlocked;
    public bool encourageUnlocked;
    public bool attackHornUnlocked;
    public bool snowstormUnlocked;
    public bool firestormUnlocked;
    public bool lightningChainUnlocked;
    public bool frozenUnlocked;
    public bool waterManUnlocked;
    public bool stormHammerUnlocked;
    public bool goldenFingerUnlocked;

    public bool holyArmorEquipped;
    public bool encourageEquipped;
    public bool attackHornEquipped;
    public bool snowstormEquipped;
    public bool firestormEquipped;
    public bool lightningChainEquipped;
    public bool frozenEquipped;
    public bool waterManEquipped;
    public bool stormHammerEquipped;
    public bool goldenFingerEquipped;

    /// <summary>
    /// The first use creates the object from its template, and OnCreate then loads the stored
    /// values.
    /// </summary>
    public static AbilityDataManager Instance => instance ?? Templates.Create<AbilityDataManager>(TemplatePath);

    public int GetIntValue(string valueName) => NamedFields.Get<int>(this, valueName);

    public bool GetBoolValue(string valueName) => NamedFields.Get<bool>(this, valueName);

    public void UnlockBool(string valueName)
    {
        NamedFields.Set(this, valueName, true);
        SaveData();
    }

    public void ChangeBool(string valueName)
    {
        NamedFields.Set(this, valueName, !GetBoolValue(valueName));
        SaveData();
    }

    public void UpgradeIntValue(string valueName)
    {
        NamedFields.Increment(this, valueName);
        SaveData();
    }

    public void SaveData() => NamedFields.SaveToSettings(this);

    public void LoadData() => NamedFields.LoadFromSettings(this);

    public void ResetData()
    {
        // Fields are cleared by type, so one that is neither an int nor a bool would need a line
        // of its own here.
        NamedFields.Clear<int>(this);
        NamedFields.Clear<bool>(this);
        SaveData();
    }

    /// <summary>Puts every equipped ability on the bar. Stored levels count from 1, and the bar's from 0.</summary>
    public void CheckAbilities()
    {
        foreach (var ability in Resources.LoadAll<AbilityDataSO>(AbilityDataSO.Folder))
        {
            if (ability.equipped) InitAbility(ability, ability.level - 1);
        }
    }

    /// <summary>
    /// Where no ability bar exists this does nothing, and it does not create one.
    /// </summary>
    public void InitAbility(AbilityDataSO abilityDataSO, int level) => AbilityPanel.instance?.InitAbilityContainer(abilityDataSO, level);

    protected override void OnCreate() => LoadData();

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<AbilityDataManager>();
}
