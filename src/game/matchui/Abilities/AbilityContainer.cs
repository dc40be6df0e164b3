namespace Veldrun.Game;

/// <summary>One button of the ability bar. A shade drains from it while it cools down; pressed when ready, it opens the aim.</summary>
public sealed class AbilityContainer : Behaviour, IPointerHandler, IAbilityCaster
{
    private const float Side = 116;

    public AbilityDataSO currentAbilityDataSO = null!;

    /// <summary>The index into the ability's per-level lists.</summary>
    public int level;

    /// <summary>Seconds since the last cast, up to <see cref="cdTime"/>.</summary>
    public float timer;

    public float cdTime;
    public Image iconImage = null!;
    public Slider maskSlider = null!;

    public bool IsReady => timer >= cdTime;

    private static Vector2 TooltipOffset => new(-200, 600);

    public static AbilityContainer Build(SceneObject parent)
    {
        var self = parent.Plate(default, new(Side)).Object;
        var icon = self.Icon(sprite: null, default, Side - 18);

        // A slider on its side, which only shows: switched off, it leaves the pointer to the button.
        var mask = self.Element("cooldown", default, new(Side));
        mask.LocalRotation = 90;
        var shade = mask.Element("shade", default, new(Side));
        shade.Add(Sheet.Flat(Palette.Ink.WithAlpha(0.62f), 16));
        var slider = mask.Add(new Slider(shade));
        slider.Enabled = false;
        return self.Add(new AbilityContainer { iconImage = icon, maskSlider = slider });
    }

    public void SetAbilityDataSO(AbilityDataSO abilityDataSO)
    {
        currentAbilityDataSO = abilityDataSO;
        LoadData();
        timer = cdTime;
    }

    public void LoadData()
    {
        cdTime = currentAbilityDataSO.cdTimeList.AtOrLast(level) * (1 - AbilityPanel.MagicBallBonus * AbilityPanel.MagicBallCount);
        ShowContainer();
    }

    public void ShowContainer() => iconImage.Sprite = currentAbilityDataSO.abilityIcon;

    public void AbilityWorkDone() => timer = DebugManager.Instance.abilityNoCd ? cdTime : 0;

    void IPointerHandler.OnPointerEnter()
    {
        var key = currentAbilityDataSO.abilityNameKey;
        var (title, detail) = (LanguageManager.GetText(key), LanguageManager.GetText(key + "Detail"));
        EffectCanvas.Instance.ShowDescription(title, detail, Position + TooltipOffset);
    }

    void IPointerHandler.OnPointerExit() => EffectCanvas.Instance.HideDescription();

    void IPointerHandler.OnPointerDown()
    {
        if (IsReady) AbilityTargetChoose.Open(Camera.ScreenToWorld(Position), currentAbilityDataSO, level, this);
    }

    protected override void OnStep()
    {
        if (!IsReady)
        {
            timer += Time.Delta;
            if (IsReady) Object.ShakeScale(0.4f, 0.6f * Shaking.OnThePage, 8);
        }

        maskSlider.Value = IsReady ? 0 : 1 - timer / cdTime;
    }
}
