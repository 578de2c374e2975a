namespace PellamGame.enemy;

// The figure, its tints and its health bar.
public partial class Enemy
{
    const float HitTintSeconds = 0.2f;
    const string ShadowBone = "shadow";

    /// <summary>Mild, so that an enemy under steady fire can still be told.</summary>
    static readonly Color HitFlash = Color.White.WithAlpha(0.45f);

    public Rig skeletonAnimation = null!;

    /// <summary>Names of the rig's clips.</summary>
    public string attack = "attack", idle = "idle", move = "move", die = "die";

    /// <summary>The speed at which the walk plays at its own pace; faster enemies play it faster.</summary>
    public float defaultSpeed = 8;

    /// <summary>The health bar and its fill.</summary>
    public Node? heathObj;

    public SpriteRenderer? heathSprite;

    /// <summary>The width of the full fill.</summary>
    public float heathStart;

    public Particles? footDust;

    /// <summary>A hit tint or a poison has the colour now.</summary>
    public bool _isBlink;

    protected GameColorSetting Colors => _gamePlayController._colorSettings;

    float WalkRate => Math.Max(_curEnemy.speed / defaultSpeed, 1);

    public virtual void SetAnimation(string aniName, float timeScale, bool loop)
    {
        skeletonAnimation.TimeScale = timeScale;
        skeletonAnimation.Play(aniName, loop);
    }

    public void SetTintColor(Color color) => skeletonAnimation.Color = color;

    /// <summary>Flashes a colour, unless another blink is running.</summary>
    public void TakeHitTintColor(Color color)
    {
        if (!_isBlink)
        {
            StartRoutine(TakeHitTintColorIEnum(color));
        }
    }

    protected float SecondsOf(string clip) => skeletonAnimation.Length(clip);

    /// <summary>Plays a clip once, and returns the wait until it and a pause after it are over.</summary>
    protected Wait Perform(string clip, float pauseAfter = 0.1f)
    {
        PlayOnce(clip);
        return Wait.Seconds(SecondsOf(clip) + pauseAfter);
    }

    protected void PlayOnce(string clip) => skeletonAnimation.Play(clip, loop: false);

    protected void PlayLooping(string clip) => skeletonAnimation.Play(clip, loop: true);

    protected void PlayThen(string clip, string looping)
    {
        PlayOnce(clip);
        skeletonAnimation.Queue(looping, loop: true);
    }

    protected void ShowShadow(bool shown)
    {
        if (shown)
        {
            skeletonAnimation.Detach(ShadowBone);
        }
        else
        {
            skeletonAnimation.Attach(ShadowBone, null);
        }
    }

    /// <summary>Raises a puff at each of the two steps of the walk.</summary>
    protected void RaiseDust()
    {
        if (footDust != null)
        {
            footDust.BurstInterval = SecondsOf(move) / (2 * WalkRate);
            footDust.SetActive(true);
        }
    }

    void TintWhileAlive(Color color)
    {
        if (!IsDead)
        {
            SetTintColor(color);
        }
    }

    IEnumerator TakeHitTintColorIEnum(Color color)
    {
        _isBlink = true;
        TintWhileAlive(color);
        skeletonAnimation.Flash(HitFlash);
        yield return Wait.Seconds(HitTintSeconds);
        EndBlink();
    }

    void EndBlink()
    {
        _isBlink = false;
        TintWhileAlive(Colors.EnemyDefaultColor);
    }

    protected virtual void RedrawHealth() => SetHealthWidth(Math.Max(0, heathStart * blood / startBlood));

    void SetHealthWidth(float width) => heathSprite?.Width = width;
}
