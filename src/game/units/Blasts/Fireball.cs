namespace Veldrun.Game;

/// <summary>The look that all blasts share.</summary>
internal static class Fireball
{
    /// <summary>Adds a fireball that fades over that time. It is one unit wide at scale 1, and its object is free to be scaled.</summary>
    public static SpriteRenderer AddTo(SceneObject self, float seconds)
    {
        var picture = Missile.Dress(self.AddChild("fireball"), new Sprite("effects/explosion"));
        picture.Object.LocalRotation = CosmeticRng.Range(0f, 360f);
        picture.TweenColor(Color.White.WithAlpha(0), seconds).Eased(Ease.In);
        return picture;
    }
}
