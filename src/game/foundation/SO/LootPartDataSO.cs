/*
 * Joins what a slice gives, by kind, key and count, to its texts, icon and chance, which is 1
 * unless set otherwise.
 */
namespace Veldrun.Game;

/// <summary>One slice of the lottery wheel.</summary>
public sealed class LootPartDataSO : DataAsset
{
    public const string Folder = "LootPartDataSO";

    public enum LootType
    {
        Coin,
        Tally,
        Item,
    }

    public float chance = 1;
    public string lootKey = "";
    public string lootName = "";
    public string lootNameCH = "";
    public string lootDescription = "";
    public Sprite? lootIcon;
    public int count;
    public LootType thisLootType;
}
