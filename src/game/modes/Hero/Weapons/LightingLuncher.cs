namespace Veldrun.Game;

/// <summary>Holds the values of the lightning upgrades. It does not fire, which is why those upgrades are hidden.</summary>
public sealed class LightingLuncher : Behaviour, IHeroWeapon
{
    public float lightingCDValue;
    public float lightingLengthValue;
    public float lightingDamagaeValue;

    public void SetData()
    {
        var stats = HeroModeDataManager.instance!;
        lightingCDValue = stats.lightingCDValue;
        lightingLengthValue = stats.lightingLengthValue;
        lightingDamagaeValue = stats.lightingDamageValue;
    }

    protected override void OnStart() => SetData();
}
