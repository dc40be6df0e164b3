/*
 * Draws a hero card and reports what the pointer does on it to the hero page. Build dresses the
 * card, SetHeroDataAndCount gives it a hero, and ShowContainer redraws everything from the stored
 * hero and count. The card decides nothing about dragging: PaperHerosManagerPanel, found among its
 * parents, holds the drag's state and calls SetHeroDataAndCount on team slots when a hero is
 * dropped. HeroTeamContainer shares this face and differs by its vacancy picture and missing
 * count.
 */
namespace Veldrun.Game;

/// <summary>The card of a hero that the player owns, which can be dragged into the team.</summary>
public class HeroLibraryContainer : Behaviour, IPointerHandler
{
    public PaperHeroDataSO? currentPaperHeroDataSO;
    public int _count;
    public Label nameText = null!;
    public Image heroIcon = null!;
    /// <summary>
    /// Null on a team slot, which shows no count.
    /// </summary>
    public Label? countText;
    public List<Image> starList = [];

    /// <summary>Shown while it holds no hero.</summary>
    private protected Image? vacancy;

    private Sheet paper = null!;
    private SceneObject starRow = null!;

    /// <summary>
    /// Decides whether a drag starts from the team, where the description appears and whether the
    /// paper is stitched.
    /// </summary>
    public bool teamContainer => this is HeroTeamContainer;

    private PaperHerosManagerPanel Page => Object.FindAbove<PaperHerosManagerPanel>()!;

    public static HeroLibraryContainer Build(SceneObject parent)
    {
        var self = parent.Element("hero card", default, new(146, 236));
        var card = self.Add<HeroLibraryContainer>();
        card.Dress();
        card.countText = self.Text("", new(0, -26), new(140, 36), Ui.SmallSize).Anchored(Anchors.Bottom);
        return card;
    }

    public void SetHeroDataAndCount(PaperHeroDataSO? paperHeroDataSO, int count)
    {
        (currentPaperHeroDataSO, _count) = (paperHeroDataSO, count);
        ShowContainer();
    }

    /// <summary>
    /// Needs Dress to have run, since that makes the paper and the star row. Without a hero the
    /// count is forced to 0, so a slot emptied with SetHeroDataAndCount(null, 1) does not keep a 1.
    /// </summary>
    public void ShowContainer()
    {
        var hero = currentPaperHeroDataSO;
        if (hero == null) _count = 0;

        paper.Color = hero == null ? Palette.OldPaper : HeroFace.PaperOf(hero);
        heroIcon.Sprite = hero?.heroIcon;
        vacancy?.Enabled = hero == null;
        nameText.Text = hero == null ? "" : HeroFace.NameOf(hero);
        countText?.Text = "×" + _count.Text();
        HeroFace.RebuildStars(starList, starRow, hero?.heroStarLevel ?? 0);
        SortStars();
    }

    /// <summary>
    /// Steps of 0.85 of a star's width let neighbours overlap slightly: in a 236-high card the
    /// stars are about 28 wide and 24 apart.
    /// </summary>
    public void SortStars() => starList.CenterRow(starRow.Size.Y * 0.85f);

    void IPointerHandler.OnPointerDown() => Page.ContainerDown(this);

    void IPointerHandler.OnPointerEnter()
    {
        Page.ContainerEnter(this);
        Object.TweenScale(1.05f, 0.1f).Unscaled();
    }

    void IPointerHandler.OnPointerExit()
    {
        // The page waits a moment before it drops this card as the target, so a brief slip off it
        // does not spoil a drop.
        Page.ContainerExit(this);
        Object.TweenScale(1, 0.1f).Unscaled();
    }

    /// <summary>Gives the card its face, in proportion to its size.</summary>
    protected void Dress()
    {
        // The shares let one layout serve both sizes: the picture is about 125 high on a 236-high
        // card and 148 on a 280-high slot.
        var (width, height) = (Object.Size.X, Object.Size.Y);
        paper = Object.Add(new Sheet(Palette.Paper) { Stitched = teamContainer });
        heroIcon = Object.Icon(sprite: null, new(0, 0.17f * height), 0.53f * height);
        nameText = Object.Text("", new(0, -0.2f * height), new(width - 14, 0.2f * height), 0.11f * height).Bolded();
        starRow = Object.Element("stars", new(0, -0.37f * height), new(width, 0.12f * height));
    }
}
