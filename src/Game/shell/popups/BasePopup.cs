/*
 * Runs a typed popup from Show to its destruction. Show first hides the others unless it is an
 * overlay, then pushes the popup on the stack, orders it and plays its clip. Hide plays the
 * closing clip and ends in Destroy, which takes the popup off the stack and calls back. The stack
 * belongs to PopupManager and is shared by the popups, so it is changed in place and never
 * replaced. OnCreate fetches it and must have run before Show.
 */
namespace PellamGame;

/// <summary>A typed popup: it keeps its place on the registry's stack and plays its show and hide clips.</summary>
public class BasePopup : Component
{
    public Animator? animator;
    public string? showAnimationClip;
    public string? hideAnimationClip;

    protected bool overlay;

    bool isShowed;
    int mSortOrder;
    Stack<BasePopup> refStacks = null!;
    Action? showCompletedCallback;
    Action? hideCompletedCallback;

    public bool IsShowed => isShowed;

    public int SortOrder() => mSortOrder;

    /// <param name="showCompletedCallback">Called when the show clip has ended.</param>
    /// <param name="overlay">Shown over the other typed popups, rather than after hiding them.</param>
    /// <param name="hideCompletedCallback">Called when the popup has been destroyed.</param>
    public void Show(Action? showCompletedCallback, bool overlay, Action? hideCompletedCallback)
    {
        // A popup already shown keeps its first callbacks; those passed now are ignored. It
        // replays its clip and moves to the top if another popup lies there.
        if (isShowed)
        {
            Reshow();
            if (refStacks.Count >= 2 && refStacks.Peek().mSortOrder != mSortOrder)
            {
                MoveElementToTopStack(ref refStacks, mSortOrder);
            }

            return;
        }

        this.showCompletedCallback = showCompletedCallback;
        this.hideCompletedCallback = hideCompletedCallback;
        this.overlay = overlay;
        isShowed = true;
        // Adds up the hide clips of the popups being closed: clips of 0.3 and 0.2 seconds delay
        // this one by 0.5.
        var wait = 0f;
        if (!overlay)
        {
            ForceHideAllCurrent(ref wait);
        }

        if (!refStacks.Contains(this))
        {
            refStacks.Push(this);
        }

        ChangeSortOrder(refStacks.Peek().mSortOrder + 1);
        if (wait == 0)
        {
            AnimateShow();
        }
        else
        {
            After(wait, AnimateShow);
        }
    }

    public void Reshow()
    {
        PlayClip(showAnimationClip, OnShowFinish);
        PopupManager.Instance.ChangeTransparentOrder(Node, true);
    }

    public virtual void Hide()
    {
        if (isShowed)
        {
            isShowed = false;
            AnimateHide();
        }
    }

    public void Hide(Action? hideCompletedCallback)
    {
        this.hideCompletedCallback = hideCompletedCallback;
        Hide();
    }

    public void OnCloseClick() => Hide();

    public void OnShowFinish() => showCompletedCallback?.Invoke();

    public void ChangeSortOrder(int order)
    {
        // An order of -1 leaves the place as it is. Otherwise the field and the sibling index
        // change together, since the stack is sorted by the field.
        if (order != -1)
        {
            Node.SiblingIndex = mSortOrder = order;
        }
    }

    public void ForceHideAllCurrent(ref float waitTime)
    {
        // Each popup is popped before it hides, so the loop ends even though a popup with a hide
        // clip is destroyed later.
        while (refStacks.TryPop(out var popup))
        {
            waitTime += popup.GetAnimationClipDuration(popup.hideAnimationClip);
            popup.Hide();
        }
    }

    /// <summary>
    /// Sorting by a bool puts false first and keeps the rest in order, so the match goes last, on
    /// top. Numbering restarts from the bottom's order: with 2, 3, 4 and order 2, the others become
    /// 2 and 3 and the match 4.
    /// </summary>
    public static void MoveElementToTopStack(ref Stack<BasePopup> stack, int order)
    {
        var fromBottom = stack.Reverse().ToList();
        var next = fromBottom.FirstOrDefault()?.mSortOrder ?? 0;
        stack.Clear();
        foreach (var popup in fromBottom.OrderBy(popup => popup.mSortOrder == order).ToList())
        {
            popup.ChangeSortOrder(next++);
            stack.Push(popup);
        }
    }

    public float GetAnimationClipDuration(string? clip) => animator == null || clip == null ? 0 : animator.Length(clip);

    public void AnimateShow()
    {
        if (!PlayClip(showAnimationClip, OnShowFinish))
        {
            OnShowFinish();
        }

        PopupManager.Instance.ChangeTransparentOrder(Node, true);
    }

    public void AnimateHide()
    {
        // Done while the node still exists, because the backdrop's new place is worked out from
        // its sibling index.
        PopupManager.Instance.ChangeTransparentOrder(Node, false);
        if (!PlayClip(hideAnimationClip, Destroy))
        {
            Destroy();
        }
    }

    public void Destroy()
    {
        // A stack is read from the top down, so it is reversed to push the others back in their
        // old order.
        var others = refStacks.Reverse().Where(popup => popup != this).ToList();
        refStacks.Clear();
        others.ForEach(refStacks.Push);
        if (Node.ActiveSelf)
        {
            Node.DestroyNow();
        }

        // By now the popup is off the stack, so the callback may show another.
        hideCompletedCallback?.Invoke();
        PopupManager.Instance.ResetOrder();
    }

    protected override void OnCreate()
    {
        animator = Node.Get<Animator>();
        mSortOrder = Node.SiblingIndex;
        refStacks = PopupManager.Instance.popupStacks;
    }

    /// <summary>
    /// False means that nothing plays and ended will not be called; AnimateShow and AnimateHide
    /// then take that step themselves.
    /// </summary>
    bool PlayClip(string? clip, Action ended)
    {
        if (animator == null || clip == null)
        {
            return false;
        }

        animator.Play(clip);
        After(GetAnimationClipDuration(clip), ended);
        return true;
    }
}

/// <summary>A typed popup that can be asked for by its class.</summary>
public class SingletonPopup<T> : BasePopup where T : SingletonPopup<T>
{
    static T? _instance;

    /// <summary>
    /// Each T has its own field. The lookup goes from the field to the scenes and last to a new
    /// copy from the template.
    /// </summary>
    public static T Instance => _instance = OrNull(_instance) ?? Scenes.Find<T>() ?? PopupManager.Instance.CheckInstancePopupPrebab<T>();

    public void Show() => Show(null, true, null);
}
