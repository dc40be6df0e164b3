namespace Veldrun.Game;

/// <summary>The hero's experience and level. Each level, and each relic box, pauses the game for a choice of upgrades.</summary>
public sealed class HeroLevelController : Singleton<HeroLevelController>
{
    public int level;
    public float heroExperience;

    /// <summary>The experience that must be exceeded for the next level.</summary>
    public float levelUpInterval;

    public List<int> levelUpIntervalList = [];

    // The inputs of TurnCurveToList.
    public Curve curve = new(Vector2.Zero, Vector2.One);
    public float intervalBegin;
    public float intervalEnd;
    public int intervalCount;

    public void AddExperience(float value)
    {
        heroExperience += value;
        if (heroExperience > levelUpInterval)
        {
            heroExperience = 0;
            LevelUp();
        }

        UpdateHeroExperiencePanel();
    }

    public void LevelUp()
    {
        level++;
        GetLevelUpInterval();
        UpdateHeroExperiencePanel();
        AudioManager.Instance.PlayClip("modes/levelUp");
        GameManager.Instance.GamePause();
        GameCanvas.Instance.SpawnHeroUpgradeChoosePanel();
    }

    public void HeroGetRelic()
    {
        AudioManager.Instance.PlayClip("open gift");
        GameManager.Instance.GamePause();
        GameCanvas.Instance.SpawnHeroGetRelicPanel();
    }

    public void GetLevelUpInterval() => levelUpInterval = levelUpIntervalList.AtOrLast(level);

    public void UpdateHeroExperiencePanel()
    {
        if (HeroExperiencePanel.instance is not { } panel) return;

        panel.UpdateLevel(level);
        panel.UpdateSliderMaxValue(levelUpInterval);
        panel.UpdateValue(heroExperience);
    }

    /// <summary>A designer's tool: fills the list of intervals from the curve.</summary>
    public void TurnCurveToList() => levelUpIntervalList =
    [
        .. from i in Enumerable.Range(0, intervalCount)
           let share = Math.Clamp(curve.Evaluate((float)i / intervalCount), 0, 1)
           select (share * (intervalEnd - intervalBegin) + intervalBegin).RoundToInt(),
    ];

    protected override void OnCreate() => GetLevelUpInterval();
}
