namespace Veldrun.Game;

/// <summary>
/// The status effects of one soldier. A flag lasts a fixed time from when it was last started; each stack runs out on its own.
/// It takes steps only while a flag is set.
/// </summary>
public sealed class SoldierBuffSys : Behaviour
{
    public const float ChaosChancePerRune = 0.05f;

    private const float LongSeconds = 3;
    private const float ShortSeconds = 1;
    private const float KnockBackDistance = 0.2f;
    private const float DriftSpeed = 0.3f;
    private const float FlagIconHeight = 0.5f;
    private const float FlagIconSpacing = 0.8f;

    public readonly Soldier soldier;
    public bool burn, sluggish, chaos, freeze, mudded, watered;
    public int buffHolyArmor, buffAttackHorn, buffSlowed, buffStuned;
    public float burnTimer, sluggishTimer, chaosTimer, freezeTimer, muddedTimer, wateredTimer;

    /// <summary>The burning since the last burn damage. It carries over from one burn to the next.</summary>
    public float burnDamageTimer;

    public SpriteRenderer? burnSpriteRenderer, chaosSpriteRenderer, freezeSpriteRenderer;
    public SoldierBuffDisplay? soldierBuffDisplay;

    /// <summary>The way that the water carries it.</summary>
    public Vector2 additionalVelocity;

    public SoldierBuffSys(Soldier soldier) => (this.soldier, Enabled) = (soldier, false);

    /// <summary>The icons of the flags that are set, in the order in which they began.</summary>
    public List<SpriteRenderer> activeBuffList => field ??= [];

    /// <summary>It takes no decisions.</summary>
    public bool IsHalted => chaos || freeze;

    public float MoveSpeedFactor =>
        buffStuned > 0 ? 0 : (buffSlowed > 0 ? 0.3f : 1) * (watered ? 0.6f : 1) * (mudded ? 0.3f : 1) * (sluggish ? 0.5f : 1);

    public float HornFactor => buffAttackHorn > 0 ? 2 : 1;
    public float FightPaceFactor => sluggish ? 0.8f : 1;

    /// <summary>What the effects make of the soldier's decisions and blows now.</summary>
    public Bearing CurrentBearing => new(IsHalted, HornFactor, FightPaceFactor);

    public void Burn()
    {
        Raise(ref burn, ref burnTimer, LongSeconds);
        ShowIcon(ref burnSpriteRenderer, SpriteManager.Instance.buffBurn);
    }

    public void Chaos()
    {
        Raise(ref chaos, ref chaosTimer, LongSeconds);
        ShowIcon(ref chaosSpriteRenderer, SpriteManager.Instance.buffChaos);
    }

    public void Freeze()
    {
        Raise(ref freeze, ref freezeTimer, LongSeconds);
        ShowIcon(ref freezeSpriteRenderer, SpriteManager.Instance.buffFreeze);
    }

    public void Sluggish()
    {
        Raise(ref sluggish, ref sluggishTimer, ShortSeconds);
        SetMoveSpeed();
    }

    public void Mudded()
    {
        Raise(ref mudded, ref muddedTimer, ShortSeconds);
        SetMoveSpeed();
    }

    public void Watered()
    {
        Raise(ref watered, ref wateredTimer, ShortSeconds);
        additionalVelocity = new(1, -1);
        SetMoveSpeed();
    }

    public void AddHolyArmor(float lastTime) => AddStack(ref buffHolyArmor, lastTime, HolyArmorOver);

    public void AttackHornWork(float lastTime)
    {
        AddStack(ref buffAttackHorn, lastTime, AttackHornOver);
        SetAnimatorSpeed();
    }

    public void Slowed()
    {
        AddStack(ref buffSlowed, LongSeconds, SlowedOver);
        SetMoveSpeed();
    }

    public void Stuned()
    {
        AddStack(ref buffStuned, LongSeconds, StunedOver);
        SetMoveSpeed();
    }

    public void HolyArmorOver() => DropStack(ref buffHolyArmor);

    public void AttackHornOver()
    {
        DropStack(ref buffAttackHorn);
        SetAnimatorSpeed();
    }

    public void SlowedOver()
    {
        DropStack(ref buffSlowed);
        SetMoveSpeed();
    }

    public void StunedOver()
    {
        DropStack(ref buffStuned);
        SetMoveSpeed();
    }

    public void KnockBack(Vector2 direction) => Position += KnockBackDistance * direction;

    public void SetMoveSpeed() => soldier.SetMoveSpeed();

    public void SetAnimatorSpeed() => soldier.SetAnimatorSpeed();

    /// <summary>Brings the row of stack icons up to date.</summary>
    public void UpdateAllBuff()
    {
        if (!IsAlive) return;

        soldierBuffDisplay ??= Templates.Create<SoldierBuffDisplay>(SoldierBuffDisplay.TemplatePath, soldier.Badges);
        soldierBuffDisplay.currentSoldier = soldier;
        soldierBuffDisplay.ShowSoldierBuff();
    }

    protected override void OnStep()
    {
        if (burn && burnDamageTimer.Tick(GameClock.Step)) soldier.Hitted(1, Factions.Player);
        if (RunsOut(ref burn, ref burnTimer)) HideIcon(burnSpriteRenderer);
        if (RunsOut(ref sluggish, ref sluggishTimer)) SetMoveSpeed();
        if (RunsOut(ref chaos, ref chaosTimer)) HideIcon(chaosSpriteRenderer);
        if (RunsOut(ref freeze, ref freezeTimer)) HideIcon(freezeSpriteRenderer);
        if (RunsOut(ref mudded, ref muddedTimer)) SetMoveSpeed();
        if (RunsOut(ref watered, ref wateredTimer))
        {
            additionalVelocity = Vector2.Zero;
            SetMoveSpeed();
        }

        TellBearing();
        if (watered) Position += GameClock.Step * DriftSpeed * additionalVelocity;
        Enabled = burn || sluggish || chaos || freeze || mudded || watered;
    }

    private static bool RunsOut(ref bool flag, ref float timer)
    {
        if (!flag) return false;

        timer -= GameClock.Step;
        flag = timer > 0;
        return !flag;
    }

    private void Raise(ref bool flag, ref float timer, float seconds)
    {
        (flag, timer, Enabled) = (true, seconds, true);
        TellBearing();
    }

    private void AddStack(ref int stacks, float seconds, Action end)
    {
        stacks++;
        TellBearing();
        After(seconds, end);
        UpdateAllBuff();
    }

    private void DropStack(ref int stacks)
    {
        stacks--;
        TellBearing();
        UpdateAllBuff();
    }

    // The state machine asks at every step, so it keeps its own copy rather than looking into the effects each time.
    private void TellBearing() => soldier.soldierStateLogic.Bearing = CurrentBearing;

    /// <summary>All that the state machine asks of the effects: whether the soldier is halted, and the pace of its blows.</summary>
    public readonly record struct Bearing(bool IsHalted, float HornFactor, float FightPaceFactor)
    {
        public static readonly Bearing Unhindered = new(false, 1, 1);
    }

    private void ShowIcon(ref SpriteRenderer? icon, Sprite? picture)
    {
        icon ??= SoldierBuffDisplay.DressIcon(soldier.Badges.AddChild("sprite renderer"), picture);
        if (activeBuffList.Contains(icon)) return;

        icon.Enabled = true;
        activeBuffList.Add(icon);
        LayOutIcons();
    }

    private void HideIcon(SpriteRenderer? icon)
    {
        if (icon == null) return;

        icon.Enabled = false;
        activeBuffList.Remove(icon);
        LayOutIcons();
    }

    private void LayOutIcons()
    {
        for (var i = 0; i < activeBuffList.Count; i++)
        {
            activeBuffList[i].Object.LocalPosition = new(Numbers.Centered(i, activeBuffList.Count, FlagIconSpacing), FlagIconHeight);
        }
    }
}
