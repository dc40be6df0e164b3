/*
 * Lets the player fill the team from the heroes he owns. Each time the page is enabled, it
 * rebuilds the library cards and team slots from the saved roster. The cards then report pointer
 * events to the page, which shows descriptions and tracks a drag until the mouse button is let go.
 * A drop changes the slots first, and SaveTeamData then writes the team back from them, so during
 * a visit the slots are what counts.
 */
namespace Veldrun.Game;

/// <summary>The book's hero page: the team of three, and below it a card for every hero that the player owns.</summary>
public sealed partial class PaperHerosManagerPanel : Singleton<PaperHerosManagerPanel>
{
    public List<HeroLibraryContainer> containerList = [];
    /// <summary>
    /// Cards are 146 wide, so ten in a row take 9 × 158 + 146 = 1568 and fit the 1620-wide shelf.
    /// </summary>
    public float containerDistance = 158;
    public float containerDistanceVertical = 290;
    public int rowContainersCount = 10;
    public List<HeroTeamContainer> heroTeamContainerList = [];
    public float teamContainerDistance = 300;
    public SceneObject heroDescriptionRT = null!;
    public Label heroDescriptionText = null!;

    private SceneObject library = null!;
    private SceneObject team = null!;
    private Label emptyHint = null!;
    /// <summary>
    /// The card whose description was shown last. HideHeroData leaves it set, so it does not tell
    /// whether the slip is visible; a delayed pointer exit compares it to avoid hiding the next
    /// card's text.
    /// </summary>
    private HeroLibraryContainer? described;

    private static HerosData Roster => PaperHeroDataManager.Instance.currentHerosData;

    public static PaperHerosManagerPanel Build(SceneObject parent) => SceneObject.Build("heroManagerPanel", parent, self =>
    {
        var page = self.Stretch().Add<PaperHerosManagerPanel>();
        self.Card(new(0, 195), new(980, 410)).Object.Caption("heroTeamHint", new(0, -156), new(920, 50), 30);
        var shelf = self.Plate(new(0, -222), new(1620, 340), Palette.OldPaper).Object;
        page.emptyHint = shelf.Caption("heroRosterEmpty", default, new(1200, 100), Ui.HeadingSize);
        page.emptyHint.Color = Palette.FadedInk;
        page.team = self.Element("team", new(0, 226));
        page.library = self.Element("library", new(0, -200));
        PaperHerosManagerPanelSummonButton.Build(self, new(660, 195));
        page.heroDescriptionText = self.DescriptionSlip(default, new(270, 330), 24);
        // The slip of paper around the label, so that moving or hiding it takes the text along.
        page.heroDescriptionRT = page.heroDescriptionText.Object.Parent!;
        page.heroDragEffectImage = self.Icon(sprite: null, default, 160).Hidden();
        return page;
    });

    public PaperHeroDataSO? GetHeroDataByString(string key) => PaperHeroDataManager.FindHero(key);

    public void LoadContainers()
    {
        containerList.Rebuild(Roster.heroCountDataList, (owned, _) =>
        {
            var card = HeroLibraryContainer.Build(library);
            // A name that finds no hero still yields a card, drawn empty with a count of 0, and it
            // counts as a card for the hint below.
            card.SetHeroDataAndCount(GetHeroDataByString(owned.heroName), owned.heroCount);
            return card;
        });
        SortContainers();
        emptyHint.Enabled = containerList.Count == 0;
    }

    /// <summary>
    /// Four cards make four columns, and twelve make ten columns with two cards in a second row.
    /// </summary>
    public void SortContainers() =>
        containerList.Grid(Math.Min(containerList.Count, rowContainersCount), new(containerDistance, containerDistanceVertical));

    public void LoadTeamContainers()
    {
        heroTeamContainerList.Rebuild(Roster.Team, (key, i) =>
        {
            var slot = HeroTeamContainer.Build(team, i);
            // The 1 is never displayed on a slot, and ShowContainer turns it into 0 when the key
            // finds no hero.
            slot.SetHeroDataAndCount(GetHeroDataByString(key), 1);
            return slot;
        });
        SortTeamContainers();
    }

    public void SortTeamContainers() => heroTeamContainerList.CenterRow(teamContainerDistance);

    public void ShowHeroData(HeroLibraryContainer container)
    {
        // An empty card leaves the slip and the described card as they were.
        if (container.currentPaperHeroDataSO is not { } hero) return;

        described = container;
        heroDescriptionText.Text = hero.descriptionTotal.TrimEnd();
        // The text goes to the left of a team slot but above a library card.
        heroDescriptionRT.Position = container.Position + (container.teamContainer ? new Vector2(-250, 0) : new Vector2(0, 400));
        heroDescriptionRT.SetActive(true);
    }

    public void HideHeroData() => heroDescriptionRT.SetActive(false);

    /// <summary>
    /// Call it only once the slots are loaded, since it replaces the whole saved team with what
    /// they hold. An empty slot gets an entry as well, so the other heroes keep their places.
    /// </summary>
    public void SaveTeamData()
    {
        Roster.Team = [.. heroTeamContainerList.Select(slot => slot.currentPaperHeroDataSO?.heroNameKey ?? "")];
        PaperHeroDataManager.Instance.SaveData();
    }

    protected override void OnEnable()
    {
        LoadContainers();
        LoadTeamContainers();
        HideHeroData();
        // Clears a drag that was cut off when the page closed, whose cards have just been
        // replaced.
        EndDrag();
    }
}
