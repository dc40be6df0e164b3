/*
 * Plays the spin of one summon card, which SummonResultPanel builds and gives its target. The card
 * drops from above to its place, then a timer runs in the physics steps while random heroes pass
 * by. When the timer is full, Reveal shows the target and reports to the panel above, once. The
 * target must be set before the spin ends.
 */
namespace Veldrun.Game;

/// <summary>One card of a summon: it drops in, runs through the heroes ever more slowly, and stops on the one that was drawn.</summary>
public sealed class SummonHeroContainer : Behaviour
{
    private const float DropHeight = 1500;
    private const float DropSeconds = 0.25f;
    private const float StarSpacing = 40;

    /// <summary>The hero that it shows now.</summary>
    public PaperHeroDataSO heroDataSO = null!;

    public PaperHeroDataSO targetHeroDataSO = null!;
    public Label nameText = null!;
    public Image iconImage = null!;
    public SceneObject starsRoot = null!;
    public List<Image> starsList = [];
    public Sheet containerImage = null!;

    /// <summary>The changes of hero a physics step, over the course of the spin.</summary>
    public Curve curve = new(new(0, 0.35f), new(0.5f, 0.22f), new(1, 0.03f));

    public float speedMultiplier = 1;
    public float changingTimerTotal = 3;

    /// <summary>It has stopped on its drawn hero.</summary>
    public bool jumpOver;

    private float timer;
    private float timerB;

    public static SummonHeroContainer Build(SceneObject parent, Vector2 position)
    {
        var paper = parent.Card(position, new(270, 400));
        var self = paper.Object;
        var card = new SummonHeroContainer
        {
            containerImage = paper,
            iconImage = self.Icon(sprite: null, new(0, 65), 210),
            nameText = self.Text("", new(0, -80), new(226, 64), 38).Bolded(),
            starsRoot = self.Element("stars", new(0, -142), new(226, 44)),
        };
        return self.Add(card);
    }

    public void SetHeroDataSO(PaperHeroDataSO hero)
    {
        heroDataSO = hero;
        ShowContainer();
    }

    public void SetTargetHeroDataSO(PaperHeroDataSO hero) => targetHeroDataSO = hero;

    public void ShowContainer()
    {
        nameText.Text = HeroFace.NameOf(heroDataSO);
        iconImage.Sprite = heroDataSO.heroIcon;
        containerImage.Color = HeroFace.PaperOf(heroDataSO);
        HeroFace.RebuildStars(starsList, starsRoot, heroDataSO.heroStarLevel);
        // SortStars needs the list that RebuildStars has just filled.
        SortStars();
    }

    public void SortStars() => starsList.CenterRow(StarSpacing);

    public void ChangeHeroData()
    {
        // The passing faces come from CosmeticRng, while the prize was drawn with Rng in
        // SummonResultPanel, so the spin has no say in the result.
        SetHeroDataSO(CosmeticRng.Pick(SummonResultPanel.paperHeroDataSOs));
        AudioManager.Instance.PlayClip("gear");
    }

    public void SummonResult() => Object.FindAbove<SummonResultPanel>()?.SummonHeroContainerResult();

    public void JumpOut() => Object.TweenScale(1, DropSeconds).Unscaled();

    protected override void OnStart()
    {
        // The place given to Build is read before the card is lifted to 1500, since the tween must
        // end there.
        var place = Object.LocalPosition;
        Object.LocalPosition = place with { Y = DropHeight };
        Object.TweenLocalPosition(place, DropSeconds).Unscaled();
    }

    protected override void OnStep()
    {
        if (timer < changingTimerTotal)
        {
            timer += Time.Delta;
            // With speedMultiplier at 1 the curve falls from 0.35 changes a step to 0.03: about
            // one every 3 steps at first, and one every 33 at the end.
            if (timerB.Tick(curve.Evaluate(timer / changingTimerTotal) * speedMultiplier)) ChangeHeroData();
        }
        else if (!jumpOver)
        {
            Reveal();
        }
    }

    private void Reveal()
    {
        // Set at once, so that later steps do not reveal and report again.
        jumpOver = true;
        SetHeroDataSO(targetHeroDataSO);
        Object.ShakeRotation(0.25f, 50 * Shaking.OnThePage, 30).Unscaled();
        AudioManager.Instance.PlayClip("summon end");
        SummonResult();
    }
}
