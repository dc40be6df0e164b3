namespace Veldrun.Platform;

// Where an object is. In the world the unit is the map's; below a canvas it is the interface unit, and Position is a
// screen point. Y points up and angles are degrees, anticlockwise.
public sealed partial class SceneObject
{
    private const int Never = -1;

    private readonly int bornInStep;
    private int movedInStep = Never;
    private Vector2 localPosition;
    private Vector2 positionBeforeStep;
    private InterfaceBox? box;

    /// <summary>The offset from the parent; in the interface, of this object's centre from its <see cref="Anchor"/>.</summary>
    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            var time = Engine.Time;
            if (!time.InStep)
            {
                movedInStep = Never;
            }
            else if (movedInStep != time.StepIndex && bornInStep != time.StepIndex)
            {
                movedInStep = time.StepIndex;
                positionBeforeStep = localPosition;
            }

            localPosition = value;
        }
    }

    public float LocalRotation { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Draws the object and its children mirrored, so that a figure faces left. Nothing moves by it.</summary>
    public bool FlipX { get; set; }

    public Vector2 Position
    {
        get
        {
            if (Parent is not { } parent) return localPosition;

            var local = localPosition + AnchorOffset;
            if (HangsFromUnturnedRoot(parent)) return parent.localPosition + local * parent.LocalScale;
            if (parent.LocalRotation == 0 && parent.Parent is { } grandparent && HangsFromUnturnedRoot(grandparent))
            {
                var parentPosition = grandparent.localPosition + (parent.localPosition + parent.AnchorOffset) * grandparent.LocalScale;
                return parentPosition + local * (parent.LocalScale * grandparent.LocalScale);
            }

            return parent.ToWorld(local);
        }

        set
        {
            if (Parent is not { } parent)
            {
                LocalPosition = value;
                return;
            }

            var scale = parent.LocalScale;
            var local = !HangsFromUnturnedRoot(parent) ? parent.ToLocal(value)
                : scale.X == 0 || scale.Y == 0 ? default
                : (value - parent.localPosition) / scale;
            LocalPosition = local - AnchorOffset;
        }
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>The interface rectangle, centred on the object.</summary>
    public Vector2 Size
    {
        get => box is { Margin: { } margin } && Parent != null ? Parent.Size - 2 * margin : box?.Size ?? default;
        set => (Box.Size, Box.Margin) = (value, null);
    }

    /// <summary>The point of the parent's rectangle that the object is placed from; see <see cref="Anchors"/>.</summary>
    public Vector2 Anchor
    {
        get => box?.Anchor ?? Anchors.Center;
        set => Box.Anchor = value;
    }

    /// <summary>The object's place as drawn: between two physics steps, with its shake and its animation.</summary>
    public Matrix3x2 DrawnLocalMatrix
    {
        get
        {
            var time = Engine.Time;
            var position = movedInStep == time.StepIndex
                ? Vector2.Lerp(positionBeforeStep, localPosition, time.StepFraction)
                : localPosition;
            var (angle, scale) = (LocalRotation, LocalScale);
            var side = FlipX ? -1 : 1;

            if (Puppeteer?.Pose is { } pose)
            {
                position += new Vector2(pose.Offset.X * side, pose.Offset.Y);
                angle += pose.Angle * side;
                scale *= Vector2.One + pose.Stretch;
            }

            angle += ShakeAngle;
            scale *= 1 + ShakeSwell;
            var (sin, cos) = angle == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(angle));
            position += AnchorOffset;
            return new Matrix3x2(cos * scale.X * side, sin * scale.X * side, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    public Matrix3x2 DrawnMatrix => Parent == null ? DrawnLocalMatrix : DrawnLocalMatrix * Parent.DrawnMatrix;

    internal Animator? Puppeteer { get; set; }
    internal float ShakeAngle { get; set; }
    internal float ShakeSwell { get; set; }

    private InterfaceBox Box => box ??= new InterfaceBox();

    /// <summary>
    /// Whether the parent is a root that is not turned, as those of most objects of the map are. Then <see cref="ToWorld"/>
    /// and <see cref="ToLocal"/> come to a scaling and a shift, worked out the same way without their climb up the tree. So
    /// does the place of an object one level further down under unturned parents, as a partition is in its region, which
    /// every marching soldier measures its way to at each step.
    /// </summary>
    private static bool HangsFromUnturnedRoot(SceneObject parent) => parent.Parent == null && parent.LocalRotation == 0;

    private Vector2 AnchorOffset => box == null || Parent == null ? default : (box.Anchor - Anchors.Center) * Parent.Size;

    /// <summary>Asks the cache for what reading <see cref="Position"/> takes of this object: its parent, its box and its offset.</summary>
    public void FetchPlace()
    {
        CacheHint.Fetch(this);
        CacheHint.Fetch(ref localPosition);
    }

    /// <summary>Sets the local position without the glide that a move within a physics step is drawn with.</summary>
    public void JumpTo(Vector2 position) => (localPosition, movedInStep) = (position, Never);

    public void SetScale(float scale) => LocalScale = new Vector2(scale);

    /// <summary>Makes the rectangle follow the parent's, less a margin on each side.</summary>
    public SceneObject Stretch(float marginX = 0, float marginY = 0)
    {
        Box.Margin = new Vector2(marginX, marginY);
        return this;
    }

    public Vector2 ToWorld(Vector2 local)
    {
        var offset = local * LocalScale;
        return Position + (Parent == null && LocalRotation == 0 ? offset : (local * Scale).Rotated(Rotation));
    }

    public Vector2 ToLocal(Vector2 world)
    {
        var offset = world - Position;
        var scale = Scale;
        return scale.X == 0 || scale.Y == 0 ? default : offset.Rotated(-Rotation) / scale;
    }

    /// <summary>Whether a screen point lies in the interface rectangle.</summary>
    public bool Covers(Vector2 point)
    {
        var local = Vector2.Abs(ToLocal(point)) * 2;
        return Scale is { X: not 0, Y: not 0 } && local.X < Size.X && local.Y < Size.Y;
    }

    private sealed class InterfaceBox
    {
        public Vector2 Size;
        public Vector2 Anchor = Anchors.Center;
        public Vector2? Margin;
    }
}
