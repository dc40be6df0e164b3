namespace Veldrun.Game;

/// <summary>Holds the values of the fire upgrades. It does not fire, which is why those upgrades are hidden.</summary>
public sealed class FireLuncher : Behaviour, IHeroWeapon
{
    public float fireWidthValue;
    public float fireCDValue;
    public float fireDamageValue;

    public void SetData()
    {
        var stats = HeroModeDataManager.instance!;
        (fireWidthValue, fireCDValue, fireDamageValue) = (stats.fireWidthValue, stats.fireCDValue, stats.fireDamageValue);
    }

    protected override void OnStart() => SetData();
}
