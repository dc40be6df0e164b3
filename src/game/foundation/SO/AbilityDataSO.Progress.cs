namespace Veldrun.Game;

// What the player has made of an ability. The values are kept in the ability store, under the ability's name.
public sealed partial class AbilityDataSO
{
    private const int PricePastList = 100;

    public bool unlocked => Store.GetBoolValue(Stem + "Unlocked");
    public bool equipped => Store.GetBoolValue(Stem + "Equipped");
    public int level => Store.GetIntValue(Stem + "Level");
    public int upgradePrice => level < upgradePriceList.Count ? upgradePriceList[level] : PricePastList;

    private static AbilityDataManager Store => AbilityDataManager.Instance;
    private string Stem => GameEngine.NameKey(abilityName);

    public void Unlock() => Store.UnlockBool(Stem + "Unlocked");

    /// <summary>Puts it on, or takes it off.</summary>
    public void Equipment() => Store.ChangeBool(Stem + "Equipped");

    public void Upgrade() => Store.UpgradeIntValue(Stem + "Level");

    public string? TransText(string key) => LanguageManager.GetLocalizedText(key);

    /// <summary>The golden finger comes only as a gift.</summary>
    public bool Available() => abilityName != "golden finger" || DataManager.Instance.gotWishlistReward;

    /// <summary>What it does, with the cooldown and the figures of its level. A list without entries shows nothing.</summary>
    public string descriptionFixed()
    {
        var row = Math.Max(0, Math.Min(level, cdTimeList.Count - 1));
        var cooldown = cdTimeList.Count > 0 ? $"CD：{cdTimeList[row].Text()}s" : "";
        var figures = abilityName switch
        {
            "snowstorm" or "firestorm" => Figure("range", radiusList) + Figure("damage", damageList),
            "frozen" => Figure("damage", damageList) + Figure("range", radiusList),
            "water man" => Figure("life", lifeMaxList),
            "holy armor" or "attack horn" or "encourage" => Figure("lastTime", lastTimeList),
            "storm hammer" or "lightning chain" => Figure("damage", damageList),
            _ => "",
        };
        return $"{TransText(abilityNameKey + "Detail")}<color=green>{cooldown}{figures}</color>";

        string Figure(string key, List<float> values) => values.Count > 0 ? TransText(key) + values.AtOrLast(row).Text() : "";
    }
}
