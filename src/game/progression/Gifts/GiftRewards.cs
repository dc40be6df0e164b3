/*
 * Turns a reward asset into a picture, a name key and an effect on the player's progress. The
 * gift's cards use Icon and NameKey to show it, and GetWishlistRewardPanel calls Grant once the
 * reward is confirmed or the panel closes. Rewards with neither rune nor skin are told apart by
 * their key in GrantByKey.
 */
namespace Veldrun.Game;

/// <summary>How a reward looks and what it gives. Its rune counts first, then its skin, then its key.</summary>
public static class GiftRewards
{
    private const int PurseCoins = 15;
    /// <summary>
    /// Enough for two single summons, at PaperHeroSummonPanel.PriceOfOne = 5 each.
    /// </summary>
    private const int PurseTallies = 10;
    private const int PurseStars = 3;

    /// <summary>
    /// Falls through on null, so a rune without an icon shows the skin's sprite or the reward's own
    /// icon, although Grant still gives the rune.
    /// </summary>
    public static Sprite? Icon(this SpecialRewardDataSO reward) =>
        reward.rewardRuneDataSO?.runeIcon ?? reward.rewardUnitSkinDataSO?.skinSprite ?? reward.rewardIcon;

    public static string NameKey(this SpecialRewardDataSO reward) =>
        reward.rewardRuneDataSO?.runeKey ?? reward.rewardUnitSkinDataSO?.skinKey ?? reward.rewardKey;

    /// <summary>
    /// Keeps no record of what it gave: the panel takes a reward off its owed list first, so that
    /// it is not paid twice.
    /// </summary>
    public static void Grant(this SpecialRewardDataSO reward)
    {
        if (reward.rewardRuneDataSO is { } rune) PaperDataManager.Instance.TryAddRune(rune.runeKey);
        else if (reward.rewardUnitSkinDataSO is { } skin) PaperDataManager.Instance.TryUnlockedSoldierSkin(skin);
        else GrantByKey(reward.rewardKey);
    }

    /// <summary>
    /// A key that matches no case gives nothing and raises no error.
    /// </summary>
    private static void GrantByKey(string key)
    {
        switch (key)
        {
            case "strongSoldiers": DataManager.Instance.CommandUnlocked(nameof(DataManager.strongSoldierEquipped)); break;
            case "goldenFinger": DataManager.Instance.CommandUnlocked(nameof(DataManager.gotWishlistReward)); break;
            case "brutalRune": PaperRunesManager.Instance.AddRune("brutal"); break;
            case "greedRune": PaperRunesManager.Instance.AddRune("greed"); break;
            case "footmanIron": UnlockSkin("01 footman 01 iron"); break;
            case "knightWhite": UnlockSkin("02 knight 02 white"); break;
            case "coins":
                PaperDataManager.Instance.AddCoin(PurseCoins);
                PaperDataManager.Instance.AddTally(PurseTallies);
                PaperDataManager.Instance.AddStar(PurseStars);
                break;
        }
    }

    private static void UnlockSkin(string name)
    {
        // If no skin loads under this name, nothing is unlocked and the caller carries on.
        if (Resources.Load<UnitSkinDataSO>($"{UnitSkinDataSO.Folder}/{name}") is { } skin)
        {
            PaperDataManager.Instance.TryUnlockedSoldierSkin(skin);
        }
    }
}
