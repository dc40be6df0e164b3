/*
 * Replaces the picture of one renderer according to who owns the object it sits on. SetData runs
 * on start and follows thisSkinType to either the soldier or the partition. For a partition it
 * stores the type data, which SetPartitionSkin uses again whenever OnFactionChange is called.
 * Where no fitting skin is found, the renderer keeps the picture it has.
 */
namespace Veldrun.Game;

/// <summary>Gives the player's soldiers their equipped skin, and the towns and barracks of everyone else the rivals' look.</summary>
public sealed class SkinDisplayer : Behaviour
{
    public enum SkinType
    {
        /// <summary>
        /// As the first value this is the default of thisSkinType, so a partition's displayer must
        /// be set to the other one before it starts.
        /// </summary>
        Soldier,
        Partiton,
    }

    private const string RivalSkinKey = "human";

    public Soldier? soldier;
    public Partition? partition;
    public UnitSkinDataSO? currentUnitSkinDataSO;
    public SpriteRenderer spriteRenderer = null!;
    public PartitionTypeDataSO? currentPartitionTypeDataSO;
    public SkinType thisSkinType;

    /// <summary>Finds the soldier or the partition on this object and dresses it.</summary>
    public void SetData()
    {
        if (thisSkinType == SkinType.Partiton)
        {
            partition = Object.Get<Partition>();
            if (SkinnedTypeName(partition) is { } name) currentPartitionTypeDataSO = GetPartitionTypeDataSO(name);
            SetPartitionSkin();
        }
        else
        {
            soldier = Object.Get<Soldier>();
            if (soldier.factionIndex == Factions.Player) LoadSoldierSkin();
        }
    }

    public void LoadSoldierSkin()
    {
        // Heroes and soldiers without a source partition or soldier data get no new skin data.
        if (soldier is { fromPartition: not null, IsHero: false, currentSoldierDataSO: { } kind })
        {
            currentUnitSkinDataSO = PaperDataManager.Instance.GetUnitSkinData(kind);
        }
        if (currentUnitSkinDataSO?.skinSprite is { } skin) spriteRenderer.Sprite = skin;
    }

    public PartitionTypeDataSO? GetPartitionTypeDataSO(string name) =>
        Resources.LoadAll<PartitionTypeDataSO>(PartitionTypeDataSO.Folder).FirstOrDefault(type => type.typeName == name);

    /// <summary>Only a rival's picture is changed, so a town that the player takes keeps the look of its builders.</summary>
    public void SetPartitionSkin()
    {
        // Stops on missing type data and on an empty list, so first is there to fall back on
        // below.
        if (currentPartitionTypeDataSO?.partitionSkins is not [var first, ..] skins) return;
        // The building kind is checked again because it may have changed since SetData stored the
        // type data.
        if (partition == null || partition.factionIndex == Factions.Player || SkinnedTypeName(partition) == null) return;
        // If several skins carry the key, the last one wins; if none does, the first in the list
        // is used.
        var skin = skins.FindLast(each => each.skinKey == RivalSkinKey) ?? first;
        if (skin.skinSprite != null) spriteRenderer.Sprite = skin.skinSprite;
    }

    public void OnFactionChange() => SetPartitionSkin();

    public string CurrentSkinName() => currentUnitSkinDataSO?.name ?? "";

    protected override void OnStart() => SetData();

    private static string? SkinnedTypeName(Partition partition) => partition.thisBuildingType switch
    {
        Partition.BuildingType.Town => "town",
        Partition.BuildingType.Archer => "archer",
        Partition.BuildingType.Knight => "knight",
        Partition.BuildingType.Shield => "shield",
        Partition.BuildingType.Spear => "spear",
        _ => null,
    };
}
