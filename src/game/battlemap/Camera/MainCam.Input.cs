namespace Veldrun.Game;

// Pan and zoom by mouse, wheel and fingers. What begins on the interface, such as scrolling a list, leaves the map alone.
public sealed partial class MainCam
{
    private const float SmallestMultiplier = 0.25f;
    private const float LargestMultiplier = 3;
    private const float ZoomPerNotch = 0.04f;
    private const float ZoomPerPinchUnit = -0.002f;
    public const float PanPerUnit = 0.01f;

    /// <summary>A finger that seems to move further than this in one frame is another finger.</summary>
    private const float LongestSwipe = 1000;

    public Vector2 mousePos;
    public Vector2 mousePosOld;
    public float mouseWheelValue;
    public float touchDistanceOld;
    public float touchDistanceNew;

    private bool grippedInterface;

    private static bool FollowsHero => GameManager.Instance.thisGameMode == GameManager.GameMode.Hero;

    /// <summary>On the title map the reach does not shrink with the zoom, which would drag the view off the outer isles.</summary>
    private Vector2 Reach => new(ReachPerSize * (GameManager.Instance.thisGameMode == GameManager.GameMode.Title
        ? Math.Max(currentCamera.Size, cameraSizeBase)
        : currentCamera.Size));

    protected override void OnFrame()
    {
        if (cameraFixed || GameManager.Instance.IsPaused)
        {
            // A drag that is held through a pause must not make up for it with a jump.
            GripAtPointer();
            return;
        }
        if (!App.IsAndroid)
        {
            ReadDrag();
            ReadWheel();
        }
        if (Input.Touches is [var first, var second]) Pinch(first, second);
        else if (Input.Touches is [var only] && !Swipe(only)) return;

        if (FollowsHero && Hero.instance is { } hero) Position = hero.Position;
        Position = Vector2.Clamp(Position, -Reach, Reach);
    }

    private void ReadDrag()
    {
        if (Input.WasPressed(Key.MouseRight) || Input.WasPressed(Key.MouseMiddle)) BeginDrag();
        if (Input.IsHeld(Key.MouseRight) || Input.IsHeld(Key.MouseMiddle)) Pan();
    }

    private void ReadWheel()
    {
        mouseWheelValue = Input.Wheel;
        if (mouseWheelValue == 0 || Pointer.IsOverInterface) return;
        Object.StopTweens();
        Zoom(-Math.Sign(mouseWheelValue) * ZoomPerNotch);
        currentCamera.TweenSize(ZoomedSize, 0.1f);
    }

    private void Pinch(Touch first, Touch second)
    {
        var distance = first.Position.DistanceTo(second.Position);
        var justBegun = first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began;
        (touchDistanceOld, touchDistanceNew) = (justBegun ? distance : touchDistanceNew, distance);
        Zoom((touchDistanceNew - touchDistanceOld) * ZoomPerPinchUnit);
        currentCamera.Size = ZoomedSize;
        GripAtPointer();
    }

    /// <summary>Pans with one finger; false when the finger jumped.</summary>
    private bool Swipe(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) BeginDrag();
        if (touch.Phase != TouchPhase.Moved || FollowsHero) return true;
        if (Input.MousePosition.DistanceTo(mousePosOld) > LongestSwipe) return false;
        Pan();
        return true;
    }

    private void BeginDrag()
    {
        grippedInterface = Pointer.IsOverInterface;
        GripAtPointer();
    }

    private void Pan()
    {
        if (FollowsHero || grippedInterface) return;
        mousePos = Input.MousePosition;
        Position -= (mousePos - mousePosOld) * PanPerUnit * cameraSizeMultiplier;
        mousePosOld = mousePos;
        EffectCanvas.Instance.UpdateAllSoldierLifeSliders();
    }

    private void Zoom(float change)
    {
        cameraSizeMultiplier = Math.Clamp(cameraSizeMultiplier + change, SmallestMultiplier, LargestMultiplier);
        EffectCanvas.Instance.UpdateAllSoldierLifeSliders();
    }

    private void GripAtPointer() => mousePos = mousePosOld = Input.MousePosition;
}
