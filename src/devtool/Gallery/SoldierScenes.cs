/*
 * Stages small battlefields without the interface and joins their snapshots into contact sheets.
 * Motions follows one soldier of each kind through march, attack and death, with Film adding a
 * strip for each part. Battles and StatusEffects stage a separate game for each picture instead.
 * All of them go through Stage, which sets the screen to the size of a picture, and frame the
 * camera before the snapshot is taken.
 */
using SkiaSharp;
using static Veldrun.Game.Soldier;

namespace Veldrun.DevTool;

/// <summary>Soldiers close up, in strips of consecutive moments.</summary>
internal static class SoldierScenes
{
    /// <summary>
    /// Also the number of pictures in a march or a death. An attack takes twice as many, so a kind
    /// fills four rows of eight.
    /// </summary>
    private const int Columns = 8;

    /// <summary>
    /// Has the same 3 to 2 shape as View (240 by 160 against 1.95 by 1.3), so the two should change
    /// together.
    /// </summary>
    private static readonly Vector2 Cell = new(240, 160);

    /// <summary>The part of the map that one picture of a strip shows.</summary>
    private static readonly Vector2 View = new(1.95f, 1.3f);

    /// <summary>Where the footmen stand who are attacked, from the attacker.</summary>
    private static readonly Vector2[] Targets = [new(1.5f, 0), new(1.75f, 0.08f), new(1.6f, -0.25f)];

    /// <summary>For each kind: a row of its march, two of its attack on some footmen, and one of its death.</summary>
    [Exhibit("soldier")]
    private static void Motions(Studio studio)
    {
        foreach (var kind in Troops.Kinds)
        {
            using var game = Stage(studio);
            var soldier = game.Post(Factions.Player, new(-1.5f, 0), fights: true, kind);
            // Gives the soldier somewhere to march; the 0.3 seconds after it let the walk begin
            // before filming.
            soldier.SetTargetPartition(game.Towns[1]);
            game.Run(0.3f);
            var strip = Film(studio, game, soldier, "march", Columns, 0.06f);

            // Enough life to outlast the footmen's blows while the attack is filmed.
            soldier.lifeCurrent = soldier.lifeMax = 1000;
            // The offsets all lie to the right of the soldier, so the footmen are mirrored to face
            // it.
            foreach (var offset in Targets) game.Post(1, soldier.Position + offset).Figure.FlipX = true;
            game.TryRunUntil(() => soldier.thisSoldierState is SoldierState.Fighting or SoldierState.Shooting, 2);
            var attackSeconds = 1 / soldier.attackSpeed;
            game.Run(0.2f * attackSeconds);
            // Sixteen pictures span one attack if it lasts 1.28 to 2.56 seconds. At an attack
            // speed of 0.5 it lasts 2 seconds, which gives steps of 0.125. At a speed of 2 it
            // lasts 0.5, and the step of 0.031 is raised to 0.08, so the strip covers more than
            // two attacks.
            strip.AddRange(Film(studio, game, soldier, "attack", 2 * Columns, Math.Clamp(attackSeconds / 16, 0.08f, 0.16f)));

            soldier.Dead();
            strip.AddRange(Film(studio, game, soldier, "death", Columns, 0.06f));
            using var sheet = ContactSheets.Sheet(strip, Columns, Cell, frame => frame);
            studio.Keep(sheet, kind.ToString());
        }
    }

    /// <summary>Every kind in a battle against as many of the player's men on foot.</summary>
    [Exhibit("soldier-battles")]
    private static void Battles(Studio studio)
    {
        var cell = new Vector2(480, 270);
        using var sheet = ContactSheets.Sheet([.. Troops.Kinds], 4, cell, kind =>
        {
            using var game = Stage(studio, Troops.Duel(SoldierType.Footman, kind, 15), cell).Charge();
            // A life strictly between 0 and 1 means that somebody is wounded but alive, so the
            // blows have begun. The wait is limited to 6 seconds.
            game.TryRunUntil(() => game.All<Soldier>().Exists(soldier => soldier.lifePercent is > 0 and < 1), 6);
            var soldiers = game.Run(0.7f).All<Soldier>();
            // Centres on the box around all the soldiers, wherever the fight has drifted. The 4 by
            // 2.25 view has the 16 to 9 shape of the cell.
            MainCam.Instance.Frame(Rect.FromCenter(Rect.Around(soldiers.Select(soldier => soldier.Position)).Center, new(4, 2.25f)));
            return (studio.Snapshot(game), kind.ToString());
        });
        studio.Keep(sheet, "all");
    }

    [Exhibit("soldier-status")]
    private static void StatusEffects(Studio studio)
    {
        (string Name, Action<SoldierBuffSys> Start)[] effects =
        [
            ("burn", effects => effects.Burn()),
            ("chaos", effects => effects.Chaos()),
            ("freeze", effects => effects.Freeze()),
            ("holy armor", effects => effects.AddHolyArmor(3)),
            ("attack horn", effects => effects.AttackHornWork(3)),
            ("slowed", effects => effects.Slowed()),
            ("stunned", effects => effects.Stuned()),
            ("damage text", effects => effects.soldier.HittedTextEffect(45)),
            ("selected", effects => effects.soldier.soldierSelectEffect.ShowCircle()),
            ("life bar", effects => effects.soldier.RenderLifeSlider()),
            ("fight hard", effects => Wound(effects.soldier)),
        ];
        // Adding the delegates makes one that runs the first seven effects, burn to stunned, in
        // their order. The entries from damage text on are left out, so a new effect has to go
        // before them, and the 7 has to grow, to be included. The sheet then has twelve pictures
        // in three rows.
        effects = [.. effects, ("all at once", effects[..7].Select(effect => effect.Start).Aggregate((first, next) => first + next))];

        var cell = 2 * Cell;
        using var sheet = ContactSheets.Sheet(effects, 4, cell, effect =>
        {
            using var game = Stage(studio, pixels: cell);
            effect.Start(game.Post(Factions.Player, new(-0.45f, 0)).soldierBuffSys);
            effect.Start(game.Post(1, new(0.45f, 0), kind: SoldierType.Giant).soldierBuffSys);
            MainCam.Instance.Frame(Rect.FromCenter(new(0, 0.55f), View));
            return (studio.Snapshot(game.Run(0.3f)), effect.Name);
        });
        studio.Keep(sheet, "all");
    }

    private static void Wound(Soldier soldier)
    {
        var progress = PaperDataManager.Instance;
        // The upgrade comes before the hit, so that it is already in force when the soldier loses
        // most of its life.
        progress.SetUpgradeTreeLevel(progress.GetUpgradeTreeDataSOByName("4 1 fight hard")!, 1);
        soldier.Hitted(0.8f * soldier.lifeMax, 1);
    }

    /// <summary>A battlefield without the interface, drawn at the size of one picture of a sheet.</summary>
    private static HeadlessGame Stage(Studio studio, LevelFile? level = null, Vector2? pixels = null)
    {
        // The default towns stand at -9 and 5, far enough apart to stay out of a narrow view
        // around the middle.
        var field = level ?? Sketch.War(Sketch.Town(0, at: new(-9, 0)), Sketch.Town(1, at: new(5, 0)));
        var game = studio.Play(field, Sketch.NoAi).HideInterface();
        game.Engine.Screen.Pixels = pixels ?? Cell;
        return game;
    }

    /// <summary>Pictures at even intervals, with the camera at rest a little ahead of a soldier.</summary>
    private static List<(SKImage, string)> Film(Studio studio, HeadlessGame game, Soldier soldier, string title, int count, float interval)
    {
        // Framed once for the whole strip, so a marching soldier moves through the pictures
        // instead of staying in their centre.
        MainCam.Instance.Frame(Rect.FromCenter(soldier.Position + new Vector2(0.5f, 0.3f), View));
        // The list is filled here and now, so the game advances one interval before each snapshot,
        // the first included.
        return [.. Enumerable.Range(0, count).Select(i => (studio.Snapshot(game.Run(interval)), $"{title} {i + 1}"))];
    }
}
