/*
 * Plays the laser as a timed sequence: the eyes glow, then a beam runs from each eye to one point
 * above the castle, where the impact is shown. BossStoneGolem switches this node on before
 * starting the sequence, which switches it off again at the end.
 */
namespace PellamGame.bullet;

/// <summary>The look of the golem's laser eyes; the golem deals the damage itself.</summary>
public class BossGolemSkill : Component
{
    const float GlowSeconds = 0.1f;
    const float BeamSeconds = 3;

    /// <summary>The glowing eyes, one for each beam.</summary>
    public Node[] startBeam = [];

    public Line[] fireBeam = [];
    public Node fireBeamImpact = null!;

    Routine? _usedSkill;

    protected virtual Vector2 TargetFromCastle => new(0, 2.5f);

    public void GolemUsedSkillLazerEyes()
    {
        // Clears a sequence still running, so that two never drive the same beams.
        StopUsedSkillLazeEyes();
        _usedSkill = StartRoutine(UsedSkill());
    }

    public void StopUsedSkillLazeEyes()
    {
        _usedSkill?.Stop();
        Array.ForEach(startBeam, static eye => eye.SetActive(false));
        Array.ForEach(fireBeam, static beam => beam.SetActive(false));
        fireBeamImpact.SetActive(false);
    }

    IEnumerator UsedSkill()
    {
        yield return Wait.Frame;
        Array.ForEach(startBeam, static eye => eye.SetActive(true));
        yield return Wait.Seconds(GlowSeconds);
        var target = CastleIngameController.instance!.Node.Position + TargetFromCastle;
        // Beam i starts at eye i, so startBeam needs at least as many entries as fireBeam.
        for (var i = 0; i < fireBeam.Length; i++)
        {
            fireBeam[i].SetActive(true);
            fireBeam[i].SetPoints(startBeam[i].Position, target);
        }

        fireBeamImpact.Position = target;
        fireBeamImpact.SetActive(true);
        yield return Wait.Seconds(BeamSeconds);
        // Hides the whole node, so the owner must activate it before the next use.
        SetActive(false);
    }
}
