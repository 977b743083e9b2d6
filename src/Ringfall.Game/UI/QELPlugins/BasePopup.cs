namespace Ringfall.Game.UI.QELPlugins;

/// <summary>
/// A modal popup: it plays a clip to show and one to hide, and is destroyed when that one ends. All its steps count
/// real time, so it opens and closes while play is frozen.
/// </summary>
public abstract class BasePopup : Script
{
    public Clip? showAnimationClip;
    public Clip? hideAnimationClip;

    private Animator? animator;
    private bool isShowed;

    /// <summary>Whether it was last shown over the other popups rather than in their place.</summary>
    private bool overlay;

    private Action? hideAnimationFinishCallback;
    private Action? showAnimationFinishCallback;

    public bool IsShowed => isShowed;

    /// <summary>Its hide has begun. It takes no more clicks and will not be shown again.</summary>
    public bool IsClosing { get; private set; }

    public virtual bool IgnoresBackKey => false;

    /// <summary>Made for one caller, who alone shows it: its kind's instance is never this one.</summary>
    public bool IsOwnCopy { get; internal set; }

    private static PopupManager Manager => PopupManager.Instance;

    /// <summary>The stack that all popups share.</summary>
    private static Stack<BasePopup> refStacks => Manager.popupStacks;

    private int mSortOrder => Node.SiblingIndex;

    /// <param name="overlay">Whether the popups already up stay beneath it; if not, it waits for them to close.</param>
    /// <param name="showAnimationFinishCallback">Ignored when the popup is already shown.</param>
    public void Show(bool overlay, Action? showAnimationFinishCallback = null)
    {
        if (isShowed)
        {
            MoveElementToTopStack();
            Reshow();
            return;
        }

        this.showAnimationFinishCallback = showAnimationFinishCallback;
        (isShowed, this.overlay) = (true, overlay);
        var waitTime = 0f;
        if (!this.overlay)
        {
            ForceHideAllCurrent(ref waitTime);
        }

        MoveElementToTopStack();
        if (waitTime > 0)
        {
            Manager.ChangeTransparentOrder(Node, active: true);
            AfterRealTime(waitTime, AnimateShow);
        }
        else
        {
            AnimateShow();
        }
    }

    /// <summary>What the close button and the back key do. A popup overrides it to add its own closing work.</summary>
    public virtual void Hide()
    {
        if (isShowed)
        {
            AnimateHide();
        }
    }

    /// <summary>Hides without the closing work of an override, and makes a call once the popup is gone.</summary>
    public void Hide(Action? animationFinishCallback)
    {
        hideAnimationFinishCallback = animationFinishCallback;
        if (isShowed)
        {
            AnimateHide();
        }
    }

    public void OnCloseClick() => Hide();

    /// <summary>Its place among the popups and the dimmer; higher is nearer the front.</summary>
    public int SortOrder() => mSortOrder;

    /// <summary>Moves it to a place in that order; -1 leaves it where it is.</summary>
    public void ChangeSortOrder(int newSortOrder)
    {
        if (newSortOrder != -1)
        {
            Node.SiblingIndex = newSortOrder;
        }
    }

    protected override void OnCreate()
    {
        // Until it is shown it must be neither seen nor touched, yet its scripts must be able to run.
        Node.Scale = Vector2.Zero;
        animator = Node.Get<Animator>();
        if (animator is null || showAnimationClip is null || hideAnimationClip is null)
        {
            ScreenLogger.Instance.LogMessage(
                "Chưa gán Animator hoặc showAnimationClip, hideAnimationClip  cho popup " + GetType().Name,
                error: true);
        }
    }

    private static void ForceHideAllCurrent(ref float waitTime)
    {
        while (refStacks.TryPop(out var popup))
        {
            waitTime += popup.GetAnimationClipDuration(popup.hideAnimationClip);
            popup.Hide();
        }
    }

    private void MoveElementToTopStack()
    {
        Manager.Remove(this);
        refStacks.Push(this);
        ChangeSortOrder(Manager.parent.Children.Count);
    }

    private void Reshow()
    {
        StopShowing();
        AnimateShow();
    }

    private void AnimateShow()
    {
        Node.Scale = Vector2.One;
        PlayThen(showAnimationClip, OnShowFinish);
        Manager.ChangeTransparentOrder(Node, active: true);
    }

    private void OnShowFinish() => showAnimationFinishCallback?.Invoke();

    private void StopShowing()
    {
        Cancel(AnimateShow);
        Cancel(OnShowFinish);
    }

    private void AnimateHide()
    {
        (isShowed, IsClosing) = (false, true);
        StopShowing();
        foreach (var button in Node.FindAll<Button>())
        {
            button.Enabled = false;
        }

        Manager.Remove(this);
        Manager.ChangeTransparentOrder(Node, active: false);
        if (!PlayThen(hideAnimationClip, Destroy))
        {
            Destroy();
        }
    }

    private void Destroy()
    {
        Node.DestroyNow();
        hideAnimationFinishCallback?.Invoke();
    }

    /// <summary>False, and no call is made, when there is nothing to play.</summary>
    private bool PlayThen(Clip? clip, Action call)
    {
        if (animator is null || clip is null)
        {
            return false;
        }

        animator.Play(clip.Name);
        AfterRealTime(GetAnimationClipDuration(clip), call);
        return true;
    }

    private float GetAnimationClipDuration(Clip? clip) =>
        clip is not null && animator is not null && animator.Has(clip.Name) ? clip.Seconds : 0;
}
