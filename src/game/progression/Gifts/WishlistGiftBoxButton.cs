/*
 * Puts a gift on the title menu as a button with a picture and a name tag. Build wires the click
 * to the action it is given, while ShowButton copies the gift's flag from the save and sets
 * colour, text, clickability and motion from it. Enabling and starting the button both refresh it,
 * and RattlePose supplies the motion for the animator.
 */
namespace Veldrun.Game;

/// <summary>A gift on the title menu. It rattles until it is taken, and is grey from then on.</summary>
public sealed class WishlistGiftBoxButton : Behaviour
{
    public enum GiftBoxType
    {
        WishLish,
        OldPlayer,
        SteamPlayer,
        SteamGoodComment,
    }

    private const float RattleShare = 0.25f;

    private static readonly AnimationState[] Rattle = [new("rattle", 2.4f, RattlePose)];

    public GiftBoxType thisGiftBoxType;
    public Image boxImage = null!;
    public Label tipText = null!;
    public Button button = null!;
    public Animator animator = null!;
    public bool boxGot;

    public static WishlistGiftBoxButton Build(SceneObject parent, GiftBoxType kind, Vector2 position, Action open)
    {
        var traits = GiftKinds.Of(kind);
        var self = parent.Element(traits.Key, position, new(200, 200));
        // Draws nothing, but makes the full 200 by 200 area catch the pointer, gaps around the
        // picture included.
        self.Add(Sheet.Flat(Color.Clear)).BlocksPointer = true;

        var gift = self.Add(new WishlistGiftBoxButton { thisGiftBoxType = kind });
        gift.button = self.AsButton(open);
        gift.boxImage = self.Icon(traits.Picture, new(0, 24), 150);
        // Even kinds start at phase 0 and odd ones at 0.5, so the two gifts of an offered pair
        // rattle in turn. This rests on the order of GiftBoxType.
        gift.animator = gift.boxImage.Object.Add(new Animator(Rattle) { Unscaled = true, Phase = (int)kind % 2 / 2f });

        var tag = self.Plate(new(0, -72), new(200, 50));
        tag.Shape = SheetShape.Pill;
        gift.tipText = tag.Object.Text("", default, new(180, 44), Ui.SmallSize);
        return gift;
    }

    public void ShowButton()
    {
        // A copy of the flag: a gift taken later turns grey only at the next call.
        boxGot = GiftKinds.Taken(thisGiftBoxType);
        boxImage.Color = boxGot ? Color.Grey : Color.White;
        tipText.Text = LanguageManager.GetText(boxGot ? "got" : GiftKinds.Of(thisGiftBoxType).Key);
        button.Interactable = animator.Enabled = !boxGot;
    }

    protected override void OnEnable() => ShowButton();

    protected override void OnStart()
    {
        ShowButton();
        After(0.1f, ShowButton);
    }

    /// <summary>
    /// Rattles for the first quarter of the phase and rests for the remainder. The swell rises from
    /// 0 to 1 and back, so the motion joins the rest without a jump, while the tilt swings three
    /// times. At phase 0.125 the swell is 1: the box is lifted by 10 and the tilt passes through 0.
    /// </summary>
    private static Pose RattlePose(float phase)
    {
        if (phase >= RattleShare) return default;

        var swell = MathF.Sin(phase / RattleShare * MathF.PI);
        return new Pose(new(0, 10 * swell), 9 * swell * MathF.Sin(phase / RattleShare * 3 * MathF.Tau));
    }
}
