/*
 * Drives the skip button of a tutorial battle and, if stepsObj is filled, its timed steps.
 * ShowStep shows a step and idles the battle; the step calls FinishStep, which resumes play and
 * queues the next one or, after the last, switches on the automatic modes. Without steps, only the
 * skip button is offered. Once the battle is ending, the controller hides its controls.
 */
namespace PellamGame;

/// <summary>Offers to skip a tutorial battle, and shows its numbered steps on timers where it has any.</summary>
public sealed class TutorialController : Component
{
    const float FirstStepDelay = 3, NextStepDelay = 12, SkipDelay = 15, AutoDelay = 3;
    const int LastStep = 1;

    public Toggle _autoAttack = null!, _autoSkill = null!;
    public GamePlayController _gamePlayController = null!;
    public Node[] stepsObj = [];
    public Node popupTutorial = null!, btnSkip = null!;

    /// <summary>The index of the next step object.</summary>
    public int step;

    bool IsEnding => _gamePlayController is { _isSlowMotion: true } or { gameStatus: GameStatus.Win or GameStatus.GameOver };

    public static void SwitchOnAutoModes(Toggle attack, Toggle skill)
    {
        attack.IsOn = skill.IsOn = GamePlayController.instance.autoSkill = true;
        Prefs.SetInt(GamePlayController.AutoSkillKey, 1);
        Prefs.SetInt(GamePlayController.AutoAttackKey, 1);
        Prefs.Save();
    }

    public void FinishStep(int step)
    {
        // The parameter hides the field of the same name. Finishing step 0 sets the field to 1,
        // which is shown 12 seconds later; finishing step 1 sets it to 2, and only the automatic
        // modes follow.
        this.step = step + 1;
        _gamePlayController.gameStatus = GameStatus.Play;
        Log.Error($"finish step : {step}");
        if (this.step <= LastStep)
        {
            StartRoutine(ShowStep(NextStepDelay));
        }
        else if (step == LastStep)
        {
            After(AutoDelay, () => SwitchOnAutoModes(_autoAttack, _autoSkill));
        }
    }

    public void SkipTutorial()
    {
        // Comes first so that a waiting ShowStep cannot set the battle back to Idle after it is
        // over.
        Retire();
        _gamePlayController.gameStatus = GameStatus.GameOver;
        _gamePlayController.SkipTutotorialScene();
    }

    protected override void OnStart()
    {
        btnSkip.SetActive(false);
        StartRoutine(stepsObj.Length > 0 ? ShowStep(FirstStepDelay) : OfferSkip());
    }

    protected override void OnUpdate()
    {
        if (IsEnding)
        {
            // Repeated each frame while the battle is ending, so Retire must bear being called
            // again.
            Retire();
        }
    }

    void Retire()
    {
        StopAllRoutines();
        btnSkip.SetActive(false);
        popupTutorial.SetActive(false);
    }

    IEnumerator ShowStep(float delay)
    {
        yield return Wait.Seconds(delay);
        // The finished step hid this shared layer too, so showing the step object alone would not
        // be enough.
        popupTutorial.SetActive(true);
        stepsObj[step].SetActive(true);
        _gamePlayController.gameStatus = GameStatus.Idle;
        yield return Wait.Seconds(SkipDelay);
        btnSkip.SetActive(true);
    }

    // The win screen rates the castle, which has no hit points until its heroes stand.
    IEnumerator OfferSkip()
    {
        yield return Wait.Until(() => CastleIngameController.instance is { isFinishLoad: true });
        btnSkip.SetActive(true);
    }
}
