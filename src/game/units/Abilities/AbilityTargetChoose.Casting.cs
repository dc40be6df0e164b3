/*
 * Turns a click at the aim point into the effect of the chosen ability. AbilityWork looks up a
 * cast by name and runs it; the cast reports whether it took place, and that answer decides
 * between AbilityWorkDone, which starts the cooldown, and AbilityCancel. Placed spells succeed
 * wherever they land, while the others first look for someone in the circle.
 */
namespace Veldrun.Game;

// What each ability does at the aim point.
public sealed partial class AbilityTargetChoose
{
    /// <summary>Casts the ability at <see cref="mousePos"/>. One that finds nothing to act on is cancelled and stays ready.</summary>
    public void AbilityWork()
    {
        // A name without a cast leaves the aim open and the game paused.
        if (CastOf(ability.abilityName) is not { } tryCast) return;

        if (tryCast())
        {
            AbilityWorkDone();
            LevelGoalManager.Instance.UseMagic();
        }
        else
        {
            AbilityCancel();
        }
    }

    private Func<bool>? CastOf(string abilityName) => abilityName switch
    {
        "snowstorm" => () => PlaceSpell(AbilityBulletSnowstorm.TemplatePath),
        "frozen" => () => PlaceSpell(AbilityBulletFrozen.TemplatePath),
        "firestorm" => () => PlaceSpell(AbilityBulletFirestorm.TemplatePath),
        "storm hammer" => () => PlaceSpell(AbilityBulletStormHammer.TemplatePath),
        "lightning chain" => () => PlaceSpell(AbilityBulletLightingChain.TemplatePath),
        "water man" => SummonWaterMan,
        "golden finger" => StrikeDown,
        "holy armor" => () => Bless(static (buffs, seconds) => buffs.AddHolyArmor(seconds), SpellShows.HolyArmor),
        "attack horn" => () => Bless(static (buffs, seconds) => buffs.AttackHornWork(seconds), SpellShows.AttackHorn),
        "encourage" => Encourage,
        _ => null,
    };

    /// <summary>
    /// The ability is handed over right after creation because the spell's OnStart takes its radius
    /// and damage from it.
    /// </summary>
    private bool PlaceSpell(string templatePath)
    {
        Templates.Create<AbilityBullet>(templatePath, position: mousePos).abilityDataSO = ability;
        return true;
    }

    private bool SummonWaterMan()
    {
        // Under the registry, so that enemies find him.
        var registry = SoldiersManager.Instance.Object;
        Templates.Create<AbilityBulletWaterMan>(AbilityBulletWaterMan.TemplatePath, registry, mousePos).abilityDataSO = ability;
        return true;
    }

    private bool StrikeDown()
    {
        var soldiers = GameEngine.GetSoldiersInCircle(mousePos, radius);
        // This must come before any effect, since false means that nothing happened and no
        // cooldown is due.
        if (soldiers.Count == 0) return false;

        foreach (var soldier in soldiers.Where(AbilityBullet.IsHostile))
        {
            // The damage equals the life that is left, so it does not depend on the ability's
            // level.
            soldier.Hitted(soldier.lifeCurrent, Factions.Player);
            EffectCanvas.Instance.SpawnCoinGetEffect(Camera.WorldToScreen(soldier.Position), Coin.StoneType.PaperCoin);
            Templates.Create(SpellShows.GoldenKillPath, position: soldier.Position).Remove(3);
        }

        SpellShows.GoldenFinger(mousePos, radius);
        AudioManager.Instance.PlayClip("golden finger");
        MainCam.Instance.CameraShake();
        return true;
    }

    /// <summary>
    /// Shared by the spells that differ only in the buff they add and the show they play.
    /// </summary>
    private bool Bless(Action<SoldierBuffSys, float> addStack, Action<Vector2, float> show)
    {
        var soldiers = GameManager.Instance.PlayerSoldiersInRadius(mousePos, radius);
        if (soldiers.Count == 0) return false;

        // Entry 0 is read whatever the level, so the duration does not grow with upgrades.
        foreach (var soldier in soldiers) addStack(soldier.soldierBuffSys, ability.lastTimeList.AtOrLast(0));
        show(mousePos, radius);
        return true;
    }

    private bool Encourage()
    {
        // Acts on one partition, the one found for the aim point, and cancels if there is none.
        if (GameManager.Instance.CloestPlayerPartition(mousePos, radius) is not { } partition) return false;

        partition.Encourage(ability.lastTimeList.AtOrLast(0));
        SpellShows.Encourage(partition.Position, radius);
        return true;
    }
}
