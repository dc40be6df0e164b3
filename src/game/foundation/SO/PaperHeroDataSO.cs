namespace Veldrun.Game;

/// <summary>One hero of the roster, found by its name key.</summary>
public sealed class PaperHeroDataSO : DataAsset
{
    public const string Folder = "paper heros";

    private const int CapPerStationedLevel = 5;

    public string heroNameKey = "";
    public string heroNameCH = "";
    public int heroIndex;
    public Sprite? heroIcon;
    public int heroStarLevel;
    public float life;
    public float attackDamage;
    public float attackSpeed;
    public float attackRange;
    public float moveSpeed;
    public Soldier.SoldierType thisSoldierType;
    public string additionalDesription = "";
    public bool facingRight;
    public AudioClip? heroAudio;
    public AudioClip? heroDeadAudio;
    public int encourageLevel;
    public int horseLevel;
    public int handSpeedLevel;
    public int bodyLevel;
    public int callLevel;
    public int stationedLevel;

    /// <summary>The hero's stats, a line each, and then the talents that the hero has.</summary>
    public string descriptionTotal =>
        $"生命值：{life.Text()}\n攻击力：{attackDamage.Text()}\n攻速：{attackSpeed.Text()}\n范围：{attackRange.Text()}\n"
        + $"移速：{moveSpeed.Text()}\n类型：{thisSoldierType}\n{additionalDesription}\n"
        + Talent("勇气：所有步兵攻击力增加", encourageLevel)
        + Talent("马术：所有骑兵移速增加", horseLevel)
        + Talent("手速：所有弓箭手射速增加", handSpeedLevel)
        + Talent("体术：全体士兵生命值增加", bodyLevel)
        + Talent("号召：城池增兵速度增加", callLevel)
        + Talent("固守：城池上限增加", stationedLevel * CapPerStationedLevel);

    private static string Talent(string label, int gain) => gain > 0 ? label + gain.Text() : "";
}
