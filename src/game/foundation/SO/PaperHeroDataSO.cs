namespace Veldrun.Game;

/// <summary>One hero of the roster, found by its name key.</summary>
public sealed class PaperHeroDataSO : DataAsset
{
    public const string Folder = "paper heros";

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
}
