namespace Veldrun.Game;

/// <summary>One of the six bars of the soldiers page.</summary>
/// <param name="FullBar">The value that fills the bar: well above the strongest kind's, to leave room for its number.</param>
public sealed record SoldierStat(
    string Key, string Picture, Color Color, float FullBar, Func<SoldierDataSO, float> Value, Func<SoldierDataSO, string> Text)
{
    public static IReadOnlyList<SoldierStat> All { get; } =
    [
        new("life", "upgrades/life", Palette.Ribbon, 2000, kind => kind.GetLife(), kind => kind.GetLifeString()),
        new("statShield", "upgrades/shield", Palette.Steel, 70, kind => kind.GetShield(), kind => kind.GetShieldString()),
        new("statAttack", "upgrades/attack", Palette.Wood, 320, kind => kind.GetAttackDamage(), kind => kind.GetAttackDamageString()),
        new("attackSpeed", "upgrades/attackSpeed", Palette.Gold, 2.4f, kind => kind.GetAttackSpeed(), kind => kind.GetAttackSpeedString()),
        new("statRange", "upgrades/range", Palette.Confirm, 2.2f, kind => kind.GetAttackRange(), kind => kind.GetAttackRangeString()),
        new("moveSpeed", "upgrades/moveSpeed", Palette.Player, 3, kind => kind.GetMoveSpeed(), kind => kind.GetMoveSpeedString()),
    ];
}
