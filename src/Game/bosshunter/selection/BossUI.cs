/*
 * Shows one boss's lit stars and animates it while it is the active one in the carousel.
 * SetBossHunterData must supply the model before ReloadData can light the stars. Enabling the
 * component starts the roar loop, and disabling it puts the rig back to idle.
 */
namespace PellamGame.UI;

/// <summary>One boss of the carousel: it stands over its row of stars, and roars now and then.</summary>
public sealed class BossUI : Component
{
    const int Track = 1;
    const float SecondsToFirstRoar = 5, SecondsBetweenRoars = 10;

    /// <summary>Names of the rig's clips.</summary>
    public string attack = "roar", idle = "idle";

    public Rig skeletonAnimation = null!;
    public AudioSource _bossSound = null!;
    public Sprite? starOn, starOff;
    public Node starsObj = null!;
    public int bossID = 1;
    public BossHunterModel curBoss = null!;

    public void SetBossHunterData(BossHunterModel boss)
    {
        curBoss = boss;
        ReloadData();
    }

    public void ReloadData() => curBoss.LightStars(starsObj, starOn, starOff);

    protected override void OnEnable() => StartRoutine(Roar());

    /// <summary>
    /// A boss can be hidden in the middle of a roar, and this keeps it from returning in that pose.
    /// </summary>
    protected override void OnDisable() => skeletonAnimation.Play(idle, loop: true, track: Track);

    IEnumerator Roar()
    {
        yield return Wait.Seconds(SecondsToFirstRoar);
        while (true)
        {
            skeletonAnimation.Play(attack, track: Track);
            // The setting is read at each roar, so switching sound off silences the next one but
            // not the animation.
            if (SoundManager.GetInstance().isPlaySound)
            {
                _bossSound.Play();
            }

            // Waits out the whole clip, since going to idle sooner would cut the roar short.
            yield return Wait.Seconds(skeletonAnimation.Length(attack));
            skeletonAnimation.Play(idle, loop: true, track: Track);
            yield return Wait.Seconds(SecondsBetweenRoars);
        }
    }
}
