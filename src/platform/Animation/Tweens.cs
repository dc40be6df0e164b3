namespace Veldrun.Platform;

/// <summary>Starts tweens. A new one replaces the one that runs on the same channel of the same object.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, and last with 1.</summary>
    public static Tween Tween(this SceneObject self, string channel, float seconds, Action<float> apply) =>
        self.Engine.Tweens.Start(new Tween(self, channel, seconds, apply));

    public static Tween TweenPosition(this SceneObject self, Vector2 to, float seconds)
    {
        var from = self.Position;
        return self.Tween("position", seconds, t => self.Position = Vector2.Lerp(from, to, t));
    }

    public static Tween TweenLocalPosition(this SceneObject self, Vector2 to, float seconds)
    {
        var from = self.LocalPosition;
        return self.Tween("position", seconds, t => self.LocalPosition = Vector2.Lerp(from, to, t));
    }

    public static Tween TweenScale(this SceneObject self, float to, float seconds) => self.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this SceneObject self, Vector2 to, float seconds)
    {
        var from = self.LocalScale;
        return self.Tween("scale", seconds, t => self.LocalScale = Vector2.Lerp(from, to, t));
    }

    public static Tween TweenRotation(this SceneObject self, float to, float seconds)
    {
        var from = self.LocalRotation;
        return self.Tween("rotation", seconds, t => self.LocalRotation = float.Lerp(from, to, t));
    }

    public static Tween TweenSize(this SceneObject self, Vector2 to, float seconds)
    {
        var from = self.Size;
        return self.Tween("size", seconds, t => self.Size = Vector2.Lerp(from, to, t));
    }

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds)
    {
        var from = graphic.Color;
        return graphic.Object.Tween("color", seconds, t => graphic.Color = Color.Lerp(from, to, t));
    }

    /// <summary>
    /// A fading wobble, the same each time: it has no randomness. It is only drawn: the rotation itself stays, so nothing needs
    /// to be put back.
    /// </summary>
    /// <param name="strength">The size of a swing in degrees, from which it fades to nothing.</param>
    /// <param name="vibrato">Swings a second, of which a short shake makes at most as many as its frames can show.</param>
    public static Tween ShakeRotation(this SceneObject self, float seconds, float strength, int vibrato) =>
        self.Tween("shake rotation", seconds, t => self.ShakeAngle = strength * Swing(t, seconds, vibrato)).Eased(Ease.Linear);

    /// <summary>A fading throb, the same each time, which is only drawn.</summary>
    /// <param name="strength">The size of a swell, as a share of the object's size, from which it fades to nothing.</param>
    /// <param name="vibrato">As for <see cref="ShakeRotation"/>.</param>
    public static Tween ShakeScale(this SceneObject self, float seconds, float strength, int vibrato) =>
        self.Tween("shake scale", seconds, t => self.ShakeSwell = strength * Swing(t, seconds, vibrato)).Eased(Ease.Linear);

    public static void StopTweens(this SceneObject self)
    {
        self.Engine.Tweens.StopAll(self);
        self.ShakeAngle = self.ShakeSwell = 0;
    }

    // More than three swings would fall between the frames of so short a shake.
    private static float Swing(float t, float seconds, int vibrato) =>
        (1 - t) * MathF.Sin(t * MathF.PI * Math.Clamp(seconds * vibrato, 2, Math.Max(3, seconds * 20)));
}
