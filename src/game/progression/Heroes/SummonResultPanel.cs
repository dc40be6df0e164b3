/*
 * Draws the heroes of a summon, hands them to the player and deals one SummonHeroContainer for
 * each. SpawnContainers clears the row and runs the deal over time, and a card calls
 * SummonHeroContainerResult when it stops. The length of containerList places the next card and
 * tells a single summon from a larger one.
 */
namespace Veldrun.Game;

/// <summary>The row on which the cards of a summon are dealt.</summary>
public sealed class SummonResultPanel : Singleton<SummonResultPanel>
{
    private const float SecondsBetweenCards = 0.25f;

    public List<SummonHeroContainer> containerList = [];
    public float containerDistance = 300;
    public Label descriptionText = null!;

    private SceneObject invitation = null!;

    public static IReadOnlyList<PaperHeroDataSO> paperHeroDataSOs => Resources.LoadAll<PaperHeroDataSO>(PaperHeroDataSO.Folder);

    private SceneObject DescriptionBox => descriptionText.Object.Parent!;

    public static SummonResultPanel Build(SceneObject parent) => SceneObject.Build("summon results", parent, self =>
    {
        var row = self.Add<SummonResultPanel>();
        row.descriptionText = self.DescriptionSlip(new(400, 0), new(420, 380), 30);
        row.invitation = self.Element("invitation");
        foreach (var side in new[] { -1, 1, 0 })
        {
            row.invitation.Icon("ui/cardBack", new(170 * side, 40 - 30 * Math.Abs(side)), 350).Object.LocalRotation = -14 * side;
        }

        row.invitation.Caption("summonHint", new(0, -225), new(1400, 50));
        return row;
    });

    public void SpawnContainers(int count) => Run(SpawnContainersIE(count));

    public IEnumerator<Wait> SpawnContainersIE(int count)
    {
        RemoveCards();
        invitation.SetActive(false);

        // All are the player's before the first card shows, so that he loses none by leaving the page.
        var drawn = Enumerable.Range(0, count).Select(_ => Rng.Pick(paperHeroDataSOs)).ToList();
        foreach (var hero in drawn) PaperHeroDataManager.Instance.AddHero(hero.heroNameKey);

        // ToList has fixed the draw, so this pass gets the same heroes as the one that added them.
        foreach (var hero in drawn)
        {
            // The list's length before the card is added serves as its index, and count centres
            // the whole row from the first card on.
            var card = SummonHeroContainer.Build(Object, new(Numbers.Centered(containerList.Count, count, containerDistance), 0));
            card.SetHeroDataSO(hero);
            card.SetTargetHeroDataSO(hero);
            containerList.Add(card);
            yield return Wait.RealSeconds(SecondsBetweenCards);
        }
    }

    public void ClearPanel()
    {
        // The deal is stopped first, or it would go on adding cards to the emptied row.
        StopRoutines();
        RemoveCards();
        invitation.SetActive(true);
    }

    public void SortContainers() => containerList.CenterRow(containerDistance);

    /// <summary>A card has stopped. The hero of a single summon then speaks and is described.</summary>
    public void SummonHeroContainerResult()
    {
        // Matches a list of exactly one card. In a larger summon the second card comes after 0.25
        // seconds, well before the first has spun its 3, so the list is already longer.
        if (containerList is not [{ targetHeroDataSO: var hero }]) return;

        if (hero.heroAudio is { } voice) AudioManager.Instance.PlayClip(voice);
        descriptionText.Text = hero.descriptionTotal.TrimEnd();
        DescriptionBox.SetActive(true);
    }

    private void RemoveCards()
    {
        containerList.ForEach(card => card.Remove());
        containerList.Clear();
        DescriptionBox.SetActive(false);
    }
}
