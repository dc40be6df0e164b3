namespace Veldrun.Game;

/// <summary>Gives the player an ability of its own once he has taken it, which he casts by clicking its icon.</summary>
public sealed class PartitionCommandPostLogic : Behaviour, IAbilityCaster
{
    private const float CooldownSeconds = 50;

    public AbilityDataSO? currentAbilityDataSO;

    /// <summary>The cooldown's progress; the ability is ready at 1.</summary>
    public float timer;

    public float cdSpeed;
    public bool abilityReady;
    public bool playerOccupyed;
    public AbilityIconContainer? container;

    private Partition partition = null!;
    private float jumpingTimer;

    /// <summary>At any other time a click on the icon is a click on the region, which may be a march's source or target.</summary>
    private bool AwaitsClick =>
        abilityReady
        && partition.IsPlayers
        && GameManager.Instance is { thisGameState: GameManager.GameState.Idle, IsPaused: false }
        && !SelectManager.Instance.currentFromPartition.Exists();

    public void SetAbilityData(AbilityDataSO data)
    {
        currentAbilityDataSO = data;
        PlayerOccupy();
    }

    /// <summary>Shows the post's ability in place of the building. A post without one lets the player pick.</summary>
    public void PlayerOccupy()
    {
        if (currentAbilityDataSO == null)
        {
            TemporaryDataManager.Instance.currentChoosePartition = partition;
            AbilityChoosePanel.SpawnPanel();
            return;
        }

        if (playerOccupyed) return;

        playerOccupyed = true;
        partition.HidePictures();
        container = Templates.Create<AbilityIconContainer>(AbilityIconContainer.TemplatePath, Object);
        container.SetSprite(currentAbilityDataSO.abilityIcon);
        container.SetPercent(0);
        container.Pressed = TryUseAbility;
        (timer, cdSpeed) = (1, 1 / CooldownSeconds);
    }

    public void TryUseAbility()
    {
        if (abilityReady && currentAbilityDataSO != null) AbilityTargetChoose.Open(Position, currentAbilityDataSO, 0, this);
    }

    public void AbilityWorkDone()
    {
        (timer, abilityReady) = (0, false);
        GameManager.Instance.GameUnPause();
    }

    protected override void OnStart()
    {
        partition = Object.Get<Partition>();
        currentAbilityDataSO = Resources.LoadAll<AbilityDataSO>(AbilityDataSO.Folder)
            .LastOrDefault(ability => ability.thisAbilityType == partition.shapePartition?.thisAbilityType);
    }

    protected override void OnStep()
    {
        if (!container.Exists()) return;

        if (timer < 1)
        {
            if (partition.IsPlayers) timer += Time.Delta * cdSpeed;
            container.Object.SetScale(1);
        }
        else
        {
            abilityReady = true;
            jumpingTimer += 6 * Time.Delta;
            container.Object.LocalScale = Vector2.One + 0.15f * new Vector2(MathF.Cos(jumpingTimer), MathF.Sin(jumpingTimer));
        }

        container.SetPercent(Math.Max(0, 1 - timer));
    }

    protected override void OnFrameEnd() => container?.TakesPointer = AwaitsClick;
}
