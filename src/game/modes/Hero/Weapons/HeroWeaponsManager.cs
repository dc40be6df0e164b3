/*
 * Grows the ring of guns to the count on the hero's stat sheet, spreads them evenly around him,
 * and has the weapons below this object read their values again.
 */
namespace Veldrun.Game;

/// <summary>Keeps the ring of guns around the hero in step with his stat sheet.</summary>
public sealed class HeroWeaponsManager : Singleton<HeroWeaponsManager>
{
    private const float RingRadius = 0.2f;
    private const float RingHeight = 0.1f;

    public int gunCount;
    public List<Gun> gunList = [];

    public void UpdateWeaponsData()
    {
        GetData();
        InitGuns();
        // This comes after InitGuns so that guns added just now are refreshed too.
        foreach (var weapon in Object.AllBelow<IHeroWeapon>()) weapon.SetData();
    }

    public void GetData() => gunCount = (int)HeroModeDataManager.instance!.gunCountValue;

    public void InitGuns()
    {
        while (gunList.Count < gunCount) gunList.Add(Gun.Build(Object, gunList.Count));

        foreach (var (index, gun) in gunList.Index())
        {
            // Four guns stand at 0, 90, 180 and 270 degrees, so a fifth moves the others as well.
            gun.Object.LocalPosition = RingRadius * Vectors.FromAngle(360f * index / gunList.Count) + new Vector2(0, RingHeight);
        }
    }

    protected override void OnStart() => UpdateWeaponsData();
}
