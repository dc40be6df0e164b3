namespace Veldrun.Game;

// Dragging heroes into the team, within it and out of it.
public sealed partial class PaperHerosManagerPanel
{
    /// <summary>How long a card stays the target after the pointer has left it.</summary>
    private const float GraceSeconds = 0.1f;

    public enum DragState
    {
        Idle,
        DragingToTeam,
        DragingFromTeam,
    }

    public DragState thisDragState;
    public Image heroDragEffectImage = null!;
    public HeroLibraryContainer? fromContainer;

    /// <summary>The card under the pointer during a drag.</summary>
    public HeroLibraryContainer? targetTeamContainer;

    public void ContainerEnter(HeroLibraryContainer container)
    {
        if (thisDragState != DragState.Idle) targetTeamContainer = container;
        ShowHeroData(container);
    }

    public void ContainerExit(HeroLibraryContainer container) => Run(ContainerExitIE(container));

    public IEnumerator<Wait> ContainerExitIE(HeroLibraryContainer container)
    {
        yield return Wait.RealSeconds(GraceSeconds);
        if (Pointer.IsOver(container.Object)) yield break;

        if (targetTeamContainer == container) targetTeamContainer = null;

        // By now the pointer may be on the next card, whose description has to stay.
        if (described == container) HideHeroData();
    }

    public void ContainerDown(HeroLibraryContainer container)
    {
        if (container.currentPaperHeroDataSO is not { } hero || thisDragState != DragState.Idle) return;

        thisDragState = container.teamContainer ? DragState.DragingFromTeam : DragState.DragingToTeam;
        (fromContainer, targetTeamContainer) = (container, null);
        heroDragEffectImage.Sprite = hero.heroIcon;
        heroDragEffectImage.Object.SetActive(true);
        HideHeroData();
    }

    /// <summary>Drops an owned hero on a slot, unless he is in the team already.</summary>
    public void TryDragToTeam()
    {
        if (targetTeamContainer is HeroTeamContainer slot
            && fromContainer?.currentPaperHeroDataSO is { } hero
            && !heroTeamContainerList.Exists(each => each.currentPaperHeroDataSO == hero))
        {
            slot.SetHeroDataAndCount(hero, 1);
            if (hero.heroAudio is { } voice) AudioManager.Instance.PlayClip(voice);
        }

        EndDrag();
        SaveTeamData();
    }

    /// <summary>Drops a slot's hero: on another slot the two change places, and anywhere else he leaves the team.</summary>
    public void TryDragFromTeam()
    {
        var slot = targetTeamContainer as HeroTeamContainer;
        var dragged = fromContainer?.currentPaperHeroDataSO;
        fromContainer?.SetHeroDataAndCount(slot?.currentPaperHeroDataSO, 1);
        slot?.SetHeroDataAndCount(dragged, 1);

        EndDrag();
        SaveTeamData();
    }

    protected override void OnFrame()
    {
        if (thisDragState == DragState.Idle) return;

        heroDragEffectImage.Position = Input.MousePosition;
        if (Input.IsHeld(Key.MouseLeft)) return;

        HideHeroData();
        if (thisDragState == DragState.DragingFromTeam) TryDragFromTeam();
        else TryDragToTeam();
    }

    private void EndDrag()
    {
        (thisDragState, fromContainer, targetTeamContainer) = (DragState.Idle, null, null);
        heroDragEffectImage.Object.SetActive(false);
    }
}
