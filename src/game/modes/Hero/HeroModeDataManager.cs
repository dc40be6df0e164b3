/*
 * Turns whole-number upgrade levels into the values that the hero and his weapons use. SetData
 * computes them from the levels and from bonuses in DataManager, first at creation and again after
 * each LevelUp. HeroUpgradeChoosePanel calls LevelUp with a field name, and the new values are
 * then fetched by Hero.GetData and HeroWeaponsManager.UpdateWeaponsData.
 */
namespace Veldrun.Game;

/// <summary>The hero's stat sheet: the level of each upgrade, and the value that follows from it.</summary>
public sealed class HeroModeDataManager : Singleton<HeroModeDataManager>
{
    /// <summary>
    /// LevelUp finds these fields by name, from a string that ends in "Level". Renaming one breaks
    /// the upgrade that points to it, and the compiler will not notice.
    /// </summary>
    public int gunShootSpeedLevel, gunClipBulletsCountLevel, gunReloadingSpeedLevel, gunCritChanceLevel, gunDamageLevel;
    public int fireWidthLevel, fireCDLevel, fireDamageLevel;
    public int lightingCDLevel, lightingLengthLevel, lightingDamageLevel;
    public int bodyMoveSpeedLevel, bodyLifeMaxLevel, bodyShieldLevel, bodyLifeRestoreLevel, bodyExperienceGetLevel;
    public int gunCountLevel, bulletPenetrateLevel, bulletReboundLevel, bulletExplosionLevel;

    public float gunShootSpeedValue, gunClipBulletsCountValue, gunReloadingSpeedValue, gunCritChanceValue, gunDamageValue;
    public float fireWidthValue, fireCDValue, fireDamageValue;
    public float lightingCDValue, lightingLengthValue, lightingDamageValue;
    public float bodyMoveSpeedValue, bodyLifeMaxValue, bodyShieldValue, bodyLifeRestoreValue, bodyExperienceGetValue;
    public float gunCountValue, bulletPenetrateValue, bulletReboundValue, bulletExplosionValue;

    public void SetData()
    {
        gunShootSpeedValue = gunShootSpeedLevel + 3 + DataManager.Instance.heroShootSpeedValue;
        // Level 0 gives 7 bullets, level 2 gives 13.
        gunClipBulletsCountValue = 3 * gunClipBulletsCountLevel + 7;
        gunReloadingSpeedValue = 0.25f * gunReloadingSpeedLevel + 0.5f;
        gunCritChanceValue = 0.2f * gunCritChanceLevel + DataManager.Instance.heroCritChanceValue;
        gunDamageValue = 0.5f * gunDamageLevel + 1;
        gunCountValue = gunCountLevel + 1;

        bodyMoveSpeedValue = 0.5f * bodyMoveSpeedLevel + 1;
        // Level 0 gives 15 life, level 1 gives 19. Hero.GetData adds the difference of 4 to his
        // current life too.
        bodyLifeMaxValue = 4 * bodyLifeMaxLevel + 15;
        // Used as a probability by Hero.Hitted: level 2 blocks with a chance of 0.4, and level 5
        // reaches 1.
        bodyShieldValue = 0.2f * bodyShieldLevel;
        bodyLifeRestoreValue = bodyLifeRestoreLevel;
        bodyExperienceGetValue = 0.2f * bodyExperienceGetLevel + 1;

        bulletPenetrateValue = bulletPenetrateLevel;
        bulletReboundValue = bulletReboundLevel;
        bulletExplosionValue = 0.2f * bulletExplosionLevel;
    }

    /// <summary>Raises the level field of that name, and hands the new values to the hero and his weapons.</summary>
    public void LevelUp(string valueName)
    {
        // The order matters: the values must be recomputed before the hero and the weapons copy
        // them, or they would keep the old ones until the next upgrade.
        NamedFields.Increment(this, valueName);
        SetData();
        Hero.instance!.GetData();
        HeroWeaponsManager.instance!.UpdateWeaponsData();
    }

    protected override void OnCreate() => SetData();
}
