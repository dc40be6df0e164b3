namespace Veldrun.Game;

// Panning and zooming, and keeping the buy panel beside its node.
public sealed partial class UpgradeTreePanel
{
    private const float SmallestZoom = 0.5f;
    private const float LargestZoom = 2;
    private const float ZoomPerWheelFrame = 0.04f;
    private const float ZoomPerPinchUnit = 0.01f;
    private const float PanLimit = 2000;
    private const float BuyPanelDistance = 260;

    public float panelSize = 1;
    public Vector2 mousePos;
    public Vector2 mousePosOld;
    public float touchDistanceNew;
    public float touchDistanceOld;
    public Vector2 touchPosNew;
    public Vector2 touchPosOld;

    private int fingersBefore;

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

        // The panel stays on the page: it changes sides where the left has no room, and stops at the edges.
        var room = (Object.Size - buyPanel.Size) / 2 - new Vector2(0, 20);
        var place = Object.ToLocal(node.Position);
        place.X += place.X - BuyPanelDistance < -room.X ? BuyPanelDistance : -BuyPanelDistance;
        buyPanel.LocalPosition = Vector2.Clamp(place, -room, room);
    }
}
