namespace Veldrun.Game;

// Panning and zooming, and keeping the buy panel beside its node.
public sealed partial class UpgradeTreePanel
{
    private const float SmallestZoom = 0.5f;
    private const float LargestZoom = 2;
    private const float ZoomPerWheelFrame = 0.04f;
    private const float ZoomPerPinchUnit = 0.01f;
    private const float PanLimit = 2000;
    private const float PanelGap = 14;
    private const float MaxSlideCells = 2;
    private const float MaxOffCells = 2;

    // How much of a grid cell a node takes with its tag of levels and its badge.
    private const float NodeFootprint = 0.95f;

    // Hiding the chosen node outweighs all others, and hiding one more node outweighs any way round.
    private const float ChosenHiddenCost = 10_000;
    private const float NodeHiddenCost = 100;

    // The nodes next to the chosen one are those the player looks at with it: one a cell away weighs three of those far off.
    private const float NeighbourWeight = 2;

    public float panelSize = 1;
    public Vector2 mousePos;
    public Vector2 mousePosOld;
    public float touchDistanceNew;
    public float touchDistanceOld;
    public Vector2 touchPosNew;
    public Vector2 touchPosOld;

    private int fingersBefore;
    private (UpgradeTreeContainer? Node, float Zoom, Vector2 Pan, int Open) placedFor;
    private Vector2 panelSide;

    protected override void OnFrame()
    {
        panelSize += ZoomPerWheelFrame * Math.Sign(Input.Wheel);
        if (App.IsAndroid) FollowFingers();
        panelSize = Math.Clamp(panelSize, SmallestZoom, LargestZoom);
        containersRootRect.SetScale(panelSize);

        FollowMouse();
        var limit = new Vector2(PanLimit * panelSize);
        containersRootRect.LocalPosition = Vector2.Clamp(containersRootRect.LocalPosition, -limit, limit);

        selectBox.SetActive(currentContainer != null);
        if (currentContainer != null) Follow(currentContainer);
    }

    private void FollowFingers()
    {
        var touches = Input.Touches;

        // A finger that is left over from a pinch begins a new drag too, or the tree would jump to it.
        var begins = touches.Count != fingersBefore || touches.Any(static touch => touch.Phase == TouchPhase.Began);
        fingersBefore = touches.Count;

        if (touches is [var first, var second])
        {
            var distance = first.Position.DistanceTo(second.Position);
            (touchDistanceOld, touchDistanceNew) = (begins ? distance : touchDistanceNew, distance);
            panelSize += (touchDistanceNew - touchDistanceOld) * ZoomPerPinchUnit;
        }
        else if (touches is [var only])
        {
            (touchPosOld, touchPosNew) = (begins ? only.Position : touchPosNew, only.Position);
            if (only.Phase == TouchPhase.Moved) containersRootRect.LocalPosition += touchPosNew - touchPosOld;
        }
    }

    private void FollowMouse()
    {
        if (Input.WasPressed(Key.MouseRight)) mousePos = Input.MousePosition;
        if (!Input.IsHeld(Key.MouseRight)) return;

        (mousePosOld, mousePos) = (mousePos, Input.MousePosition);
        containersRootRect.LocalPosition += mousePos - mousePosOld;
    }

    private void Follow(UpgradeTreeContainer node)
    {
        selectBox.LocalPosition = node.Object.LocalPosition;
        buyButton.Wash.Color = node.moneyEnough ? Color.White : Color.Black;
        ShowWhatIsShort(node);
        buyPanel.LocalPosition = BesideNode(node);
    }

    /// <summary>What cannot be paid is plain to see: the button is bare paper, and each price that the purse cannot cover is red.</summary>
    private void ShowWhatIsShort(UpgradeTreeContainer node)
    {
        var save = Progress.currentGameFile;
        buyButton.Object.Get<Sheet>().Color = node.moneyEnough || node.IsBoughtCommand ? Palette.Gold : Palette.OldPaper;
        coinPriceText.Color = save.coinsCount >= node.GetCoinPrice() ? Palette.Ink : Palette.Ribbon;
        starPriceText.Color = save.starCount >= node.GetStarPrice() ? Palette.Ink : Palette.Ribbon;
    }

    /// <summary>
    /// Where the buy panel stands: on the page, off the chosen node, and over as few of the nodes in sight as it can. It keeps its
    /// side of the node while no other side hides fewer, so that it does not hop about while the tree moves.
    /// </summary>
    private Vector2 BesideNode(UpgradeTreeContainer chosen)
    {
        var room = (Object.Size - buyPanel.Size) / 2 - new Vector2(0, 20);
        var view = (chosen, panelSize, containersRootRect.LocalPosition, Nodes.Count(node => node.unlocked));
        if (view == placedFor) return Vector2.Clamp(Object.ToLocal(chosen.Position) + panelSide, -room, room);

        var cell = GridSize * panelSize;
        var at = Object.ToLocal(chosen.Position);
        var others = Nodes.Where(node => node.unlocked && node != chosen).Select(node => Object.ToLocal(node.Position)).ToList();

        float Cost(Vector2 offset)
        {
            var panel = Rect.FromCenter(Vector2.Clamp(at + offset, -room, room), buyPanel.Size);
            var hidden = others.Where(node => panel.Overlaps(Rect.FromCenter(node, new Vector2(cell * NodeFootprint))))
                .Sum(node => 1 + NeighbourWeight * cell / node.DistanceTo(at));
            return (panel.Overlaps(Rect.FromCenter(at, new Vector2(cell * NodeFootprint))) ? ChosenHiddenCost : 0)
                + hidden * NodeHiddenCost + offset.Length() / cell;
        }

        var best = PanelOffsets(cell).MinBy(Cost);
        if (chosen != placedFor.Node || Cost(panelSide) > Cost(best) + NodeHiddenCost / 2) panelSide = best;
        placedFor = view;
        return Vector2.Clamp(at + panelSide, -room, room);
    }

    /// <summary>To the left, the right, above and below the node, or a step further off, each slid along that side by half cells.</summary>
    private IEnumerable<Vector2> PanelOffsets(float cell)
    {
        var near = buyPanel.Size / 2 + new Vector2(cell * NodeFootprint / 2 + PanelGap);
        for (var off = 0f; off <= MaxOffCells; off += 0.5f)
        {
            var reach = near + new Vector2(off * cell);
            for (var slide = -MaxSlideCells; slide <= MaxSlideCells; slide += 0.5f)
            {
                yield return new(-reach.X, slide * cell);
                yield return new(reach.X, slide * cell);
                yield return new(slide * cell, reach.Y);
                yield return new(slide * cell, -reach.Y);
            }
        }
    }
}
