/*
 * Plays the equip effect in stages. InitData picks the picture, ShowAnimation shows the effect and
 * starts its removal timer, and ShowAnim stores the target and the callback. The animator's event
 * then calls ShowWeapon, whose shrinking tween leads to Land, and Land's own tween runs the
 * callback.
 */
namespace PellamGame;

/// <summary>The equip effect: shows a weapon large, flies it to its slot, and removes itself.</summary>
public sealed class NFTEquipFXController : Component
{
    /// <summary>
    /// This must outlast the flourish and the landing: the event fires at 1.1 seconds and two steps
    /// of 0.05 follow, so the callback is due near 1.2.
    /// </summary>
    const float ShownSeconds = 1.8f;
    const float StepSeconds = 0.05f;

    public ItemNFTEquipImage sword = null!;
    public ItemNFTEquipImage bow = null!;
    public ItemNFTEquipImage staff = null!;
    public Node weaponTrans = null!;
    public Node particleEffect = null!;
    public Image imgBlack = null!;
    public Image imgGrad = null!;
    public Animator mAnimator = null!;
    Node? desPos;
    Action? _callbackEndAnimation;

    /// <param name="type">Counted from 1: sword, bow, staff.</param>
    public void InitData(int type, ItemNFTImageUI swordImg)
    {
        SetActive(false);
        // A type outside 1 to 3 matches no picture, and the effect plays without a weapon.
        if (new[] { sword, bow, staff }.ElementAtOrDefault(type - 1) is { } picture)
        {
            picture.UpdateData(swordImg);
            picture.SetActive(true);
        }
    }

    public void ShowAnimation(Action? runtimeAction, Action? callbackEndAnimation)
    {
        SetActive(true);
        runtimeAction?.Invoke();
        After(ShownSeconds, () =>
        {
            callbackEndAnimation?.Invoke();
            SetActive(false);
            Node.Destroy(0.5f);
        });
    }

    public void ShowAnim(Node _desPos, Action? callbackEndAnimation)
    {
        (desPos, _callbackEndAnimation) = (_desPos, callbackEndAnimation);
        After(StepSeconds, () => SoundManager.GetInstance().PlaySound(SoundManager.Craft_sfx));
    }

    /// <summary>The landing, which the effect's animation calls for.</summary>
    public void ShowWeapon()
    {
        // The flourish also sets the scale of weaponTrans, so it has to stop before the tweens
        // take over.
        mAnimator.Stop();
        weaponTrans.TweenScale(0.3f, StepSeconds).Then(Land);
        imgBlack.TweenFade(0, 0.2f);
        imgGrad.TweenFade(0, 0.2f);
        // Without a target the weapon shrinks where it stands, but the callback still follows.
        if (desPos != null)
        {
            weaponTrans.TweenMove(desPos.Position, StepSeconds);
            particleEffect.Position = desPos.Position;
        }

        Node.Destroy(2);
    }

    void Land()
    {
        particleEffect.SetActive(true);
        SoundManager.GetInstance().PlaySound(SoundManager.Equip_sfx);
        weaponTrans.TweenScale(0.1f, StepSeconds).Then(() => _callbackEndAnimation?.Invoke());
        weaponTrans.TweenAlpha(0, 0.1f);
    }
}
