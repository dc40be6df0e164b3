/*
 * Ties a gift box's texts and pictures to its reward, with separate optional references for a rune
 * and a unit skin, either of which may be null.
 */
namespace Veldrun.Game;

/// <summary>What one gift box holds.</summary>
public sealed class SpecialRewardDataSO : DataAsset
{
    public const string Folder = "SpecialRewardDataSO";

    public string giftBoxTitle = "";
    public string rewardKey = "";
    public string rewardTitle = "";
    public string rewardDescription = "";
    public Sprite? rewardIcon;
    public Sprite? giftBoxSprite;
    public RuneDataSO? rewardRuneDataSO;
    public UnitSkinDataSO? rewardUnitSkinDataSO;
}
