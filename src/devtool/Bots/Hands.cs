namespace Veldrun.DevTool;

/// <summary>A bot's mouse. Every action takes a moment, while the game goes on.</summary>
/// <param name="seconds">How long each action takes: a quick player by default, and a slower one given more.</param>
public sealed class Hands(HeadlessGame game, float seconds = Hands.QuickSeconds)
{
    public const float QuickSeconds = 0.25f;

    public float Seconds => seconds;

    /// <summary>Clicks something, unless it is off screen or covered.</summary>
    public bool TryClick(SceneObject? target)
    {
        if (target == null || !game.CanReach(target)) return false;

        game.Click(target).Run(Seconds);
        return true;
    }

    /// <summary>Clicks the first of that kind that can be reached.</summary>
    public bool TryClick<T>() where T : Behaviour => game.All<T>().Any(each => TryClick(each.Object));

    public bool TryClick(string name) => TryClick(game.Reachable(name));

    public void ClickWorld(Vector2 place) => game.ClickWorld(place).Run(Seconds);

    /// <summary>Clicks a piece of the map, after dragging it into view if need be.</summary>
    public bool TryClickOnMap(SceneObject target)
    {
        if (!game.CanReach(target)) PanTowards(target.Position);
        return TryClick(target);
    }

    /// <summary>Centres the view on an area, and turns the wheel until all of it is clear of the panels at the edges.</summary>
    public void Survey(Rect area)
    {
        const int MostNotches = 30;
        const float Margin = 1.35f;

        PanTowards(area.Center);
        for (var notch = 0; notch < MostNotches && (Camera.View.Height < area.Height * Margin + 1); notch++) game.Wheel(-1).Run(0.06f);
        game.Run(Seconds);
    }

    private void PanTowards(Vector2 place)
    {
        var pull = (Camera.Position - place) / (MainCam.PanPerUnit * MainCam.Instance.cameraSizeMultiplier);
        var reach = Screen.Center * 0.9f;
        game.Drag(Screen.Center, Screen.Center + Vector2.Clamp(pull, -reach, reach), Key.MouseRight).Run(Seconds);
    }
}
