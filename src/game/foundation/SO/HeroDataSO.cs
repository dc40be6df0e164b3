/*
 * Carries a hero's identity, soldier kind and combat figures as plain data without logic; life and
 * attack damage each exist both as a single number and as a list.
 */
namespace Veldrun.Game;

/// <summary>One hero that an altar offers in a war level.</summary>
public sealed class HeroDataSO : DataAsset
{
    public const string Folder = "HeroDataSO";

    public int heroIndex;
    public string heroName = "";
    public string heroNameCH = "";
    public string heroDescription = "";
    public Sprite? heroIcon;
    public float attackDamage;
    public float lifeMax;
    public Soldier.SoldierType currentSoldierType;
    public List<float> lifeMaxList = [];
    public List<float> attackDamageList = [];
    public List<float> attackSpeedList = [];
}
