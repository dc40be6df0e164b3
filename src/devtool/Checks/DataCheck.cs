using System.Collections;
using System.Reflection;

namespace Veldrun.DevTool;

/// <summary>Finds the pictures, clips and texts that data assets and level files name and that do not exist.</summary>
internal sealed class DataCheck(Stock stock)
{
    /// <summary>The fields that hold a translation key although their names do not end in "Key", and the reverse.</summary>
    private static readonly Dictionary<string, bool> KeyFields = new()
    {
        [$"{nameof(PartitionTypeDataSO)}.{nameof(PartitionTypeDataSO.typeName)}"] = true,
        [$"{nameof(SoldierTypeDataSO)}.{nameof(SoldierTypeDataSO.typeName)}"] = true,
        [$"{nameof(HeroDataSO)}.{nameof(HeroDataSO.heroName)}"] = true,
        [$"{nameof(ItemDataSO)}.{nameof(ItemDataSO.itemDescription)}"] = true,
        [$"{nameof(ItemDataSO)}.{nameof(ItemDataSO.itemKey)}"] = false,
        [$"{nameof(SpecialRewardDataSO)}.{nameof(SpecialRewardDataSO.rewardKey)}"] = false,
        [$"{nameof(PartitionSkin)}.{nameof(PartitionSkin.skinKey)}"] = false,
    };

    /// <summary>The kind of asset in each data folder, as the assets' own constants say.</summary>
    public static Dictionary<string, Type> Folders { get; } =
        (from type in typeof(LevelCatalog).Assembly.GetTypes()
         where type.IsSubclassOf(typeof(DataAsset))
         from constant in type.GetFields()
         where constant.IsLiteral && constant.Name.EndsWith("Folder", StringComparison.Ordinal)
         select ((string)constant.GetValue(null)!, type)).ToDictionary();

    public IEnumerable<string> FolderFaults(ContentLibrary library, string folder)
    {
        if (!Folders.TryGetValue(folder, out var type)) return ["No kind of asset lives in this file."];

        var loadAll = typeof(ContentLibrary).GetMethod(nameof(ContentLibrary.LoadAll))!.MakeGenericMethod(type);
        var assets = (DataAsset[])loadAll.Invoke(library, BindingFlags.DoNotWrapExceptions, null, [folder], null)!;
        return assets.SelectMany(asset => Faults(asset).Select(fault => $"\"{asset.name}\", {fault}"));
    }

    public IEnumerable<string> Faults(object record) =>
        from field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        from fault in FaultsOf(field.GetValue(record), HoldsKey(field))
        where fault != null
        select $"{field.Name}: {fault}";

    private static bool HoldsKey(FieldInfo field) =>
        KeyFields.GetValueOrDefault($"{field.DeclaringType!.Name}.{field.Name}", field.Name.EndsWith("Key", StringComparison.Ordinal));

    private IEnumerable<string?> FaultsOf(object? value, bool isKey) => value switch
    {
        Sprite sprite => [stock.Picture(sprite.Name)],
        AudioClip clip => [stock.Clip(clip.Name)],
        string text => isKey && text != "" ? [stock.Key(text)] : [],

        // An asset with a name is checked in its own file.
        null or ValueType or DataAsset { name: not "" } => [],
        IEnumerable items => items.Cast<object?>().SelectMany(item => FaultsOf(item, isKey)),
        _ => Faults(value),
    };
}
