/*
 * Holds the fixed values of an ability, which the class's other part combines with the stored
 * level to give prices and descriptions.
 */
namespace Veldrun.Game;

/// <summary>One ability of the player, with its values by level.</summary>
public sealed partial class AbilityDataSO : DataAsset
{
    public const string Folder = "AbilityDataSO";

    public enum AbilityType
    {
        empty,
        random,
        goldenFinger,
        snowStorm,
        holyArmor,
        encourage,
        attackHorm,
        firestorm,
        lightningChain,
        frozen,
        waterMan,
        stormHammer,
    }

    public int index;
    /// <summary>
    /// Store keys are built from this and descriptionFixed picks its figures by it, so a rename
    /// cuts the link to stored progress.
    /// </summary>
    public string abilityName = "";
    public string abilityNameCH = "";
    public string abilityDescription = "";
    public string abilityNameKey = "";
    public Sprite? abilityIcon;
    /// <summary>
    /// Its length limits the row that descriptionFixed uses for the figures too: with 3 entries,
    /// level 5 reads row 2.
    /// </summary>
    public List<float> cdTimeList = [];
    public List<float> radiusList = [];
    public List<float> damageList = [];
    public List<float> lastTimeList = [];
    public List<float> valueAList = [];
    public List<float> valueBList = [];
    public List<float> valueCList = [];
    public List<float> lifeMaxList = [];
    public int unlockPrice;
    public List<int> upgradePriceList = [];
    public AudioClip? abilityWorkClip;
    public AbilityType thisAbilityType;
}
