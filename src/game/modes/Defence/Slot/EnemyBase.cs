namespace Veldrun.Game;

/// <summary>Where the enemies of a slot tower defence come from, wave after wave.</summary>
public sealed class EnemyBase : Singleton<EnemyBase>
{
    private const float RealSecondsApart = 0.2f;

    public PaperTDWaveDataSO paperTDWaveDataList = new();

    /// <summary>Waves a second.</summary>
    public float spawnSpeed = 0.1f;

    public int waveIndex;
    public bool spawnedOver;
    public Label? waveLastTextMesh;

    private float spawnTimer = 0.8f;
    private bool spawning;

    private List<string> Waves => paperTDWaveDataList.waveList;

    /// <summary>The soldier template of a wave; none when the wave names no faction.</summary>
    public static string? TemplateOf(WaveItem wave) => wave.Faction == null ? null : SoldierTemplates.Folder + wave.Kind;

    public IEnumerator<Wait> SpawnWaveIE()
    {
        spawning = true;
        var wave = WaveItem.Parse(Waves[waveIndex]);
        Object.ShakeScale(0.4f, 0.3f * Shaking.OnThePage, 8);
        Props.Sound("wave", Position);

        for (var i = 0; i < wave.Count; i++)
        {
            var soldier = SideModes.March(SoldierTemplates.Folder + wave.Kind, Position, TDBase.instance!.Position, wave.Faction);
            SoldiersManager.Instance.TDModeSoldierSpawned(soldier);
            yield return Wait.RealSeconds(RealSecondsApart);
        }

        spawning = false;
        waveIndex++;
        ShowLastWaveText();
        spawnedOver |= waveIndex == Waves.Count;

        // The last soldier may have fallen already, and then no later death would end the level.
        SoldiersManager.Instance.CheckModeEnd();
    }

    public void ShowLastWaveText() =>
        (waveLastTextMesh ??= Object.Counter(ColorManager.Instance.factionColorB)).Text = $"{waveIndex.Text()}/{Waves.Count.Text()}";

    /// <summary>A designer's short cut to the late waves.</summary>
    public void SetData()
    {
        waveIndex = 30;
        WoodPanel.instance!.AddWoodCount(150);
    }

    protected override void OnStart() => ShowLastWaveText();

    protected override void OnStep()
    {
        if (spawnTimer.Tick(Time.Delta * spawnSpeed) && !spawning && waveIndex < Waves.Count) Run(SpawnWaveIE());
    }
}
