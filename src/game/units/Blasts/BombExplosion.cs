/*
 * Build prepares a small fireball and a ring, and OnStart sizes them, sets the fuse and books the
 * removal. Explosion then strikes soldiers by radius and partitions by a fixed distance. Faction,
 * source soldier, radius and damage have to be set before OnStart, which works the player's
 * bonuses into them.
 */
namespace Veldrun.Game;

/// <summary>The blast of a bomb soldier's death. It spares only the bombs of its own side.</summary>
public sealed class BombExplosion : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/bombExplosion";

    private const float Seconds = 0.6f;
    private const float FuseSeconds = 0.15f;
    /// <summary>
    /// The square of half a unit, compared with squared distances. The blast's radius plays no part
    /// in it.
    /// </summary>
    private const float PartitionHitSquared = 0.25f;
    private const int GarrisonKills = 5;
    private const float RadiusPerGunpowder = 0.25f;
    private const float DamagePerGunpowder = 0.2f;
    private const float ReliefPerWoodenShield = 10;

    public float radius = 0.35f;
    public SpriteRenderer rangeSpriteRenderer = null!;
    public Line rangeLine = null!;
    public int pointsCount = RangeCircle.Points;
    public int factionIndex;
    public float damage = 5;
    public Soldier? fromSoldier;

    private bool IsPlayers => factionIndex == Factions.Player;

    public void ShowRange() => RangeCircle.Trace(rangeLine, radius, pointsCount);

    public void Explosion()
    {
        HitSoldiers();
        HitPartitions();
    }

    protected override void OnStart()
    {
        // Has to come first, as the fireball and the ring are drawn from the final radius.
        if (IsPlayers) ApplyPlayerBonuses();
        rangeSpriteRenderer.Object.TweenScale(2 * radius, FuseSeconds);
        ShowRange();
        // Booked before the fog check, so a blast in fog still hurts and only loses its sound and
        // the camera shake.
        After(FuseSeconds, Explosion);
        Remove(Seconds);
        if (FogOfWar.instance?.CheckIfInFog(Position) == true) return;

        AudioManager.Instance.PlayClip("explosion", Position);
        MainCam.Instance.CameraShake();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var blast = self.Add<BombExplosion>();
        (blast.rangeSpriteRenderer, blast.rangeLine) = (Fireball.AddTo(self, Seconds), DamageRange.AddRing(self, Seconds));
        blast.rangeSpriteRenderer.Object.SetScale(0.2f);
    }

    private void ApplyPlayerBonuses()
    {
        var (training, gunpowder) = (DataManager.Instance, RelicDataManager.Instance.refindGunpowderCount);
        // The soldier's bonus is added before the factors apply. For example, 0.35 + 0.05 with a
        // training value of 1.5 and two gunpowder relics gives 0.4 * 1.5 * 1.5 = 0.9, and damage
        // becomes 5 * 1.4 = 7.
        radius += fromSoldier?.damageRadiusAdditional ?? 0;
        if (training.trainingBombExplosionRadiusLevel > 0) radius *= training.trainingBombExplosionRadiusValue;
        radius *= 1 + RadiusPerGunpowder * gunpowder;
        damage *= 1 + DamagePerGunpowder * gunpowder;
    }

    private void HitSoldiers()
    {
        var relief = ReliefPerWoodenShield * PaperDataManager.Instance.GetUpgradeTreeLevel("-1 -3 wooden shield");
        foreach (var soldier in GameEngine.SoldiersWithin(Position, radius))
        {
            if (soldier.thisSoldierType == Soldier.SoldierType.Bomb && IsFriendlyTo(soldier.factionIndex)) continue;

            // Only the player's soldiers get the shields' relief, whoever set off the bomb. One
            // level takes off 10, so a plain blast of 5 does nothing to them; the floor at zero
            // keeps the damage from going negative.
            soldier.Hitted(soldier.IsPlayers ? Math.Max(0, damage - relief) : damage, factionIndex);
            if (IsPlayers && soldier.dead) LevelGoalManager.Instance.BombKillSoldiers();
        }
    }

    private void HitPartitions()
    {
        // The cast drops the fraction, so a bonus of 1.9 adds one kill.
        var kills = GarrisonKills + (IsPlayers ? (int)(fromSoldier?.damageToPartitionAdditional ?? 0) : 0);
        foreach (var partition in PartitionsManager.instance?.allPartitions ?? [])
        {
            if (Position.SquaredDistanceTo(partition.Position) >= PartitionHitSquared || IsFriendlyTo(partition.factionIndex)) continue;

            partition.HittedByBomb(kills);
            if (IsPlayers && partition.thisBuildingType == Partition.BuildingType.Wall) LevelGoalManager.Instance.BombDamageWall();
        }
    }

    private bool IsFriendlyTo(int faction) => PaperFactionAllyManager.Instance.IsFriendlyForces(factionIndex, faction);
}
