namespace Veldrun.Game;

/// <summary>
/// One roster hero in a level. He guards a partition when its garrison is gone, goes along with the marches from it, and
/// when he falls he is back after twenty seconds.
/// </summary>
public sealed class PaperHeroController : Behaviour
{
    private const float ResurrectionPerSecond = 0.05f;
    private const float LifeLostPerArrival = 10;

    public enum HeroState
    {
        InPartition,
        Fighting,
        Resurrecting,
    }

    public int factionIndex;
    public string heroName = "";
    public int heroLevel;
    public HeroState thisHeroState;
    public Partition? currentPartition;

    /// <summary>None for a key that names no hero. Such a controller stands nowhere and does nothing.</summary>
    public PaperHeroDataSO? currentPaperHeroDataSO;

    public HeroIconContainer? heroIconContainer;
    public float heroLifeCurrent;
    public float heroLifeMax;

    /// <summary>The marches that he has made.</summary>
    public int heroActionTime;

    public float resurrectingSpeed = 1;

    private float resurrectingTimer;

    /// <summary>The partition that his icon belongs over; none while he is in the field.</summary>
    public Partition? Home => thisHeroState == HeroState.Fighting ? null : currentPartition;

    public void Init()
    {
        GetCurrentHeroData();
        if (currentPaperHeroDataSO is not { } hero) return;

        currentPartition = GetFirstPartitionByIndex(factionIndex);
        heroIconContainer = Templates.Create<HeroIconContainer>(HeroIconContainer.TemplatePath, Object).Hidden();
        heroIconContainer.SetSprite(hero.heroIcon);
        heroIconContainer.heroSpriteRenderer.FactionColor = ColorManager.Instance.GetColorByFaction(factionIndex);
        heroLifeMax = hero.life;
        HeroResurrection();
    }

    public void GetCurrentHeroData() => currentPaperHeroDataSO = PaperHeroDataManager.FindHero(heroName);

    public Partition? GetFirstPartitionByIndex(int index) => PartitionsManager.instance?.AllPartitionsWithFaction(index).FirstOrDefault();

    /// <summary>An enemy has arrived at the emptied partition that he holds.</summary>
    public void HeroHitted()
    {
        if (thisHeroState != HeroState.InPartition || currentPartition == null) return;

        heroLifeCurrent -= LifeLostPerArrival;
        heroIconContainer?.Object.ShakeRotation(0.2f, 50 * Shaking.OnThePage, 30);
        if (heroLifeCurrent <= 0) HeroDead(currentPartition.Position);
    }

    public void HeroDead(Vector2 pos)
    {
        if (thisHeroState == HeroState.Resurrecting || currentPaperHeroDataSO is not { } hero) return;

        (thisHeroState, resurrectingTimer) = (HeroState.Resurrecting, 0);
        currentPartition = GetFirstPartitionByIndex(factionIndex);
        heroIconContainer?.ShowFallen(true);
        Templates.Create<HeroSoul>(HeroSoul.TemplatePath, position: pos).SetText(LanguageManager.GetTextAfter(hero.Name, "heroFallen"));
        if (hero.heroDeadAudio is { } cry) AudioManager.Instance.PlayClip(cry);
    }

    public void HeroResurrection()
    {
        (thisHeroState, heroLifeCurrent) = (HeroState.InPartition, heroLifeMax);
        heroIconContainer?.ShowFallen(false);
    }

    public void HeroEnterPartition(Partition partition, float lifeCurrent) =>
        (thisHeroState, currentPartition, heroLifeCurrent) = (HeroState.InPartition, partition, lifeCurrent);

    public void FactionOver() => Log.Info("faction over");

    protected override void OnStep()
    {
        if (heroIconContainer is not { } icon || thisHeroState == HeroState.Fighting) return;

        if (thisHeroState == HeroState.Resurrecting) Recover(icon);
        icon.bloodMaskRoot.LocalScale = new(1, 1 - Math.Max(0, heroLifeCurrent) / heroLifeMax);
        LeaveLostPartition();
    }

    private void Recover(HeroIconContainer icon)
    {
        if (resurrectingTimer.Tick(Time.Delta * ResurrectionPerSecond * resurrectingSpeed)) HeroResurrection();
        icon.percentTextMesh.Text = (resurrectingTimer * 100).Text("#") + "%";
    }

    // Also while he stands: shots can take a partition from under him, and he must not go on guarding it for the enemy.
    private void LeaveLostPartition()
    {
        if (currentPartition.Exists() && currentPartition.factionIndex == factionIndex) return;

        var hadHome = currentPartition != null;
        currentPartition = GetFirstPartitionByIndex(factionIndex);
        if (hadHome && currentPartition == null) FactionOver();
    }
}
