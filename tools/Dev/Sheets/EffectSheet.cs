/*
 * Lays thirty effects out in one grid and photographs that grid three times as the engine's clock
 * moves on, so the pictures show the same instances growing older. Effects that need a body to act
 * on are hung on a goblin rig first.
 */
namespace PellamDev;

/// <summary>Contact sheets of the ready-made effects, at an early, a middle and a late moment.</summary>
public static class EffectSheet
{
    const int Columns = 8;
    const float Cell = 330;

    /// <summary>
    /// Seconds waited before each picture, counted from the one before: the pictures fall about
    /// 0.1, 0.3 and 0.6 seconds in.
    /// </summary>
    static readonly float[] Pauses = [0.1f, 0.2f, 0.3f];

    /// <summary>Writes effects-1.png to effects-3.png.</summary>
    public static void Save(string folder)
    {
        using var run = new HeadlessRun();
        Node[] effects =
        [
            Fx.HitSpark(Fx.Gold), Fx.MuzzleFlash(Fx.Ice), Fx.Explosion(Fx.Fire), Fx.DeathPuff(Color.Purple),
            Fx.RingPulse(Color.Red), Fx.GroundSlam(), Fx.IceShatter(), Fx.Splash(Color.Blue), Fx.Slash(Color.Red), Fx.Heal(),
            Fx.LevelUp(Fx.Gold), Fx.LightPillar(Fx.Gold), Fx.Confetti(4), Fx.RuneCircle(Fx.Ice, 3), Fx.AimCircle(Color.Green, 3),
            Fx.Whirlwind(Fx.Ice), Fx.Sparkle(Color.White), Fx.TurningRays(Fx.Gold, 3.4f), Fx.Glow(Fx.Fire), Fx.Wake(Fx.Fire),
            Fx.ShieldBubble(Fx.Ice), Fx.FootDust(), Fx.Aura(Color.Purple), OnFigure(Fx.Burning()), OnFigure(Fx.Frozen()),
            OnFigure(Fx.Chilled()), OnFigure(Fx.Poisoned()), OnFigure(Fx.Stunned().At(0, 150)), OnFigure(Fx.Entangled()),
            OnFigure(Fx.Empowered(Color.Red)),
        ];
        // Rounds the row count up: 30 effects in 8 columns give (30 + 7) / 8 = 4 rows, the last
        // one part empty.
        var sheet = ContactSheet.Create(Columns, (effects.Length + Columns - 1) / Columns, Cell);
        Array.ForEach(effects, sheet.Place);
        foreach (var (page, pause) in Pauses.Index())
        {
            run.Wait(pause);
            sheet.Save(Path.Combine(folder, $"effects-{page + 1}.png"));
        }
    }

    static Node OnFigure(Node effect) => new Node("Figure").Add(new Rig("enemies/goblin")).At(0, -70).With(effect).Node;
}
