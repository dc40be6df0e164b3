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

    /// <summary>The hero's name in the current language.</summary>
    public string Name => LanguageManager.GetText(heroNameKey) ?? heroNameCH;

    /// <summary>The hero's stats, a line each, and then the talents that the hero has.</summary>
    public string descriptionTotal =>
        Line("heroLife", life) + Line("heroAttack", attackDamage) + Line("heroAttackSpeed", attackSpeed)
        + Line("heroRange", attackRange) + Line("heroMoveSpeed", moveSpeed) + LanguageManager.GetText("heroKind", KindName) + "\n"
        + (LanguageManager.GetText(heroNameKey + "Desc") ?? additionalDesription) + "\n"
        + Talent("heroTalentEncourage", encourageLevel)
        + Talent("heroTalentHorse", horseLevel)
        + Talent("heroTalentHandSpeed", handSpeedLevel)
        + Talent("heroTalentBody", bodyLevel)
        + Talent("heroTalentCall", callLevel)
        + Talent("heroTalentStationed", stationedLevel * CapPerStationedLevel);

    /// <summary>Chinese keeps the kind's English name, as it always has; other languages name it as the soldiers page does.</summary>
    private string KindName => LanguageManager.Instance.currentLanguage == LanguageManager.Chinese
        ? thisSoldierType.ToString()
        : LanguageManager.GetText(GameEngine.FirstCharacterLow(thisSoldierType.ToString())) ?? thisSoldierType.ToString();

    private static string Line(string key, float value) => LanguageManager.GetText(key, value.Text()) + "\n";

    private static string Talent(string key, int gain) => gain > 0 ? LanguageManager.GetText(key, gain.Text()) : "";
}
