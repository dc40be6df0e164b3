namespace Veldrun.Game;

/// <summary>Moves the main camera: the framings that the game asks for here, the player's pan and zoom in the other half.</summary>
public sealed partial class MainCam : Singleton<MainCam>
{
    /// <summary>The camera strays from the origin by at most this many times its size, along each axis.</summary>
    public const float ReachPerSize = 5;

    private const float SideModeSize = 2.75f;
    private const float ViewInSeconds = 0.75f;
    private const float MoveSeconds = 0.5f;
    private const float ShakeSeconds = 0.5f;

    public OrthoCamera currentCamera = null!;
    public float cameraSizeBase = 1;
    public float cameraSizeMultiplier = 1;

    /// <summary>Pan and zoom are off, while an ability is aimed.</summary>
    public bool cameraFixed;

    public static MainCam Instance => instance ?? Camera.Object.Add(new MainCam { currentCamera = Camera });

    private float ZoomedSize => cameraSizeBase * cameraSizeMultiplier;

    /// <summary>The size at which a war map opens, by the distance from its leftmost partition to its rightmost.</summary>
    public static float OpeningSize(float width) => width * 0.35f + 1;

    /// <summary>Frames the start of the match.</summary>
    public void ViewIn()
    {
        (cameraSizeBase, cameraSizeMultiplier) = (SideModeSize, 1);
        var target = Vector2.Zero;
        if (GameManager.Instance.thisGameMode == GameManager.GameMode.War
            && PartitionsManager.instance is { allPartitions.Count: > 0 } registry)
        {
            cameraSizeBase = OpeningSize(Rect.Around(registry.allPartitions.Select(each => each.Position)).Width);
            if (registry.AllPlayerPartitions() is [var first, ..] own)
            {
                target = own.Select(each => each.Position).Aggregate(Vector2.Add) / own.Count;
                if (FogOfWar.IsOn) Position = target = first.Position;
            }
        }
        currentCamera.TweenSize(ZoomedSize, ViewInSeconds);
        Object.TweenPosition(target, ViewInSeconds);
    }

    public void GameWinViewOut() => After(0.5f, () => currentCamera.TweenSize(7, 5));

    public void ViewTo(float size)
    {
        currentCamera.TweenSize(size, MoveSeconds).Unscaled();
        cameraSizeBase = size;
    }

    public void PosTo(Vector2 pos) => Object.TweenPosition(pos, MoveSeconds).Unscaled();

    public void ViewOut() => currentCamera.Size = 10;

    /// <summary>Shows an area whole, at once.</summary>
    public void Frame(Rect area)
    {
        Position = area.Center;
        var aspect = ScreenSpace.Reference.X / ScreenSpace.Reference.Y;
        currentCamera.Size = cameraSizeBase = Math.Max(area.Height, area.Width / aspect) / 2;
    }

    public void CameraShake()
    {
        Object.ShakeRotation(ShakeSeconds, 0.25f * Shaking.OnThePage, 20).Unscaled();
        After(ShakeSeconds, CameraShakeOver);
    }

    public void CameraShakeOver() => Object.LocalRotation = 0;

    public void CameraFixed()
    {
        cameraFixed = true;
        GripAtPointer();
    }

    public void CameraFixedOver()
    {
        cameraFixed = false;
        GripAtPointer();
    }

    protected override void OnStart()
    {
        if (WorldManager.instance is { } world) currentCamera.Background = world.currentMapThemeData.bgMat;
        if (GameManager.Instance is { thisGameMode: GameManager.GameMode.War, currentLevelDateSO.night: true })
        {
            currentCamera.Background = Color.Black;
        }
    }
}
