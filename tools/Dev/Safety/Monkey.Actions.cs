/*
 * Holds the monkey's moves and the dice that choose among them. Act draws one move per turn,
 * carries it out through the Journey and then lets the game run for a random pause. Most moves
 * note themselves first, so that a later fault report can tell what led to it. The click counts in
 * the findings steer ClickControl towards what has been tried least, and WantsOut tilts the choice
 * towards leaving a screen.
 */
using System.Text.RegularExpressions;

namespace PellamDev;

public sealed partial class Monkey
{
    static bool InFight => Scenes.Find<GamePlayController>() is { gameStatus: GameStatus.Play } && Time.Scale > 0;

    void Act()
    {
        // A game that has been asked to quit is relaunched, and that takes the whole turn.
        if (App.QuitRequested)
        {
            Restart();
            return;
        }

        // The arms are tried in order, so each share is the gap to the bound above it: MoveClock
        // has 4 in 1000, or 7 while WantsOut rules out the first arm. In a fight 580 in 1000 go to
        // Fight; otherwise ClickControl takes those too, 830 in all.
        Action action = random.Next(1000) switch
        {
            < 3 when !WantsOut => Restart,
            < 7 => MoveClock,
            < 12 => Minimise,
            < 50 => PressEscape,
            < 90 => Drag,
            < 130 => TurnWheel,
            < 170 => ClickAnywhere,
            < 750 when InFight => Fight,
            _ => ClickControl,
        };
        action();

        // Mostly the next action comes while the screen still moves; slow machines have longer frames.
        var pause = random.Next(10) switch { < 3 => 0, < 9 => random.NextSingle() * 0.8f, _ => random.NextSingle() * 4 };
        // A pause of 0.4 s is about 12 frames at 1/30 s; a pause of 0 steps no frame, so the next
        // move meets the same screen.
        var frame = random.Next(4) == 0 ? HeadlessRun.FrameSeconds : 1f / 30;
        game.Host.Step((int)(pause / frame), frame);
    }

    void ClickControl()
    {
        var controls = Journey.ClickableControls().Select(control => (control, place: PlaceOf(control.Node))).ToList();
        // Each shortcut stays in the draw one time in 30, or whenever the monkey wants out.
        controls.RemoveAll(entry => ShortCut().IsMatch(entry.place) && !WantsOut && random.Next(30) > 0);
        if (controls.Count == 0)
        {
            ClickAnywhere();
            return;
        }

        // The lowest product wins. Against a control clicked 16 times (weight 20), an untried one
        // (weight 4) is chosen nine times in ten, yet nothing is ruled out.
        var (chosen, place) = controls.MinBy(entry => random.NextDouble() * Reluctance(entry.place));
        findings.Clicks[place] = findings.Clicks.GetValueOrDefault(place) + 1;

        // Kept for the second click, which lands on the same spot even if the first has put
        // something else there.
        var point = Journey.PressPoint(chosen.Node)!.Value;
        var twice = random.Next(5) == 0;
        Note($"{(twice ? "double-click" : "click")} {place}");
        game.ClickAt(point);
        if (twice)
        {
            game.Step(random.Next(8)).ClickAt(point);
        }

        if (chosen is TextField)
        {
            random.GetItems<char>("a7 <>{}'\"\\é語\b\r", random.Next(30)).ToList().ForEach(Input.SendCharacter);
        }
    }

    /// <summary>The less a control has been tried, the likelier it is chosen, which leads into the corners of the game.</summary>
    int Reluctance(string place) => WantsOut && WayOut().IsMatch(place) ? 1 : 4 + findings.Clicks.GetValueOrDefault(place);

    /// <summary>Random play wins few battles, so now and then the enemies, or the castle, simply fall.</summary>
    void Fight()
    {
        var enemies = Scenes.FindAll<Enemy>().FindAll(enemy => enemy._isShowOnScene);
        switch (random.Next(100))
        {
            // With no enemy on the scene this arm is passed over, and the next one strikes nobody.
            case < 2 when enemies.Count > 0:
                Note("the castle is struck down");
                Scenes.Find<CastleIngameController>()?.EnemyAttack(1e12f, 0);
                break;
            case < 40:
                Note("the enemies are struck down");
                enemies.ForEach(Journey.StrikeDown);
                break;
            default:
                Note("hold on the field");
                game.Press(AnyPoint() with { Y = random.Next(8) }).Host.Step(random.Next(60), 1f / 30);
                game.Release();
                break;
        }
    }

    void ClickAnywhere()
    {
        var point = AnyPoint();
        // The target is looked up before the click, which may remove it.
        Note($"click on {PointerRouter.ListenerAt(point)?.ToString() ?? "nothing"}");
        game.ClickAt(point);
    }

    void Drag()
    {
        var from = AnyPoint();
        Note($"drag from {PointerRouter.ListenerAt(from)?.ToString() ?? "nothing"}");
        game.Drag(from, AnyPoint());
    }

    void TurnWheel() => game.Wheel(AnyPoint(), random.Next(-8, 6));

    void PressEscape()
    {
        Note("Escape");
        game.Key(Key.Escape);
    }

    void Minimise()
    {
        Note("minimise and restore");
        // The calendar moves while the game is paused, so up to 29 minutes pass unseen before it
        // resumes.
        game.Host.Run.SetPaused(true);
        game.Host.MoveCalendar(TimeSpan.FromMinutes(random.Next(30)));
        game.Host.Run.SetPaused(false);
        game.Step();
    }

    void MoveClock()
    {
        var by = AnyAbsence();
        Note($"move the clock by {by}");
        game.Host.MoveCalendar(by);
    }

    /// <summary>
    /// The repeated entries are weights: of seven draws two stay under 6 minutes, three under 30
    /// hours, one reaches 1000 hours, and one sets the clock back by up to 50.
    /// </summary>
    TimeSpan AnyAbsence() => TimeSpan.FromHours(random.NextDouble() * random.GetItems([0.1, 0.1, 30, 30, 30, 1000, -50], 1)[0]);

    Vector2 AnyPoint() => Camera.View.Min + new Vector2(random.NextSingle(), random.NextSingle()) * Camera.View.Size;

    /// <summary>A control's path without numbers, so that the cells of one list count as one control.</summary>
    static string PlaceOf(Node node) => Filler().Replace(node.ToString(), "");

    [GeneratedRegex(@"\d+|/(?=/)")]
    private static partial Regex Filler();

    /// <summary>Controls that are mostly left alone, because they put much of the game out of reach.</summary>
    [GeneratedRegex("(skip|new_game)$", RegexOptions.IgnoreCase)]
    private static partial Regex ShortCut();

    /// <summary>
    /// The word must stand in the last part of the path: "Popup/close_button" matches, "home/Buy"
    /// does not.
    /// </summary>
    [GeneratedRegex("(close|home|back|skip|cancel|pause|yes)[^/]*$", RegexOptions.IgnoreCase)]
    private static partial Regex WayOut();
}
