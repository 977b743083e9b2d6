namespace Ringfall.Engine.Scenes;

/// <summary>A component with behaviour: it hears of frames, contacts and the view, and can wait for things.</summary>
public abstract class Script : Component
{
    internal bool HasStarted { get; set; }

    internal bool IsWaitingToStart { get; set; }

    /// <summary>Routines and delayed calls belong to the era in which they were started, and end with it.</summary>
    internal int RoutineEra { get; private set; }

    internal int CallEra { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait, at once. Hiding the node stops it; a hidden node starts none.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEra++;

    /// <summary>Makes a call after some game time, even if the node is hidden by then.</summary>
    public void After(float seconds, Action call) =>
        App.Current.Calls.Add(this, call, seconds, interval: 0, realTime: false);

    public void AfterRealTime(float seconds, Action call) =>
        App.Current.Calls.Add(this, call, seconds, interval: 0, realTime: true);

    /// <summary>Makes a call after <paramref name="first"/> seconds of game time and then again and again.</summary>
    public void Every(float seconds, Action call, float first) =>
        App.Current.Calls.Add(this, call, first, Math.Max(seconds, Clock.RealDelta), realTime: false);

    /// <summary>Drops this script's pending calls of one method.</summary>
    public void Cancel(Action call) => App.Current.Calls.Cancel(this, call);

    public void CancelCalls() => CallEra++;

    /// <summary>
    /// Runs once, before the first per-frame call. Scripts that appear together start in the order of their tree.
    /// </summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Runs every frame, also at time scale 0.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs every frame, after tweens and animation have moved things.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Runs before bodies move, once for every <see cref="Clock.PhysicsStep"/> of game time.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>A collider of this very node (not of a child) has begun to touch <paramref name="other"/>.</summary>
    protected virtual void OnContactBegin(Collider other)
    {
    }

    /// <summary>Runs in every later physics step of a contact.</summary>
    protected virtual void OnContactStay(Collider other)
    {
    }

    /// <summary>The two have parted, or <paramref name="other"/> was switched off.</summary>
    protected virtual void OnContactEnd(Collider other)
    {
    }

    /// <summary>The <see cref="Picture"/> of this very node has come into the camera's view.</summary>
    protected virtual void OnEnterView()
    {
    }

    /// <summary>
    /// The picture has left the view or, in that very call, was hidden while in it. In that case do not show the node
    /// again from here: components that come after the picture would never hear that it was hidden.
    /// </summary>
    protected virtual void OnLeaveView()
    {
    }

    /// <summary>
    /// The picture has not been seen since it was shown, and is far from the view or has been waiting for long.
    /// What lives in a pool goes back now, since <see cref="OnLeaveView"/> will never come.
    /// </summary>
    protected virtual void OnStrayed()
    {
    }

    /// <summary>The window has lost (true) or regained the focus.</summary>
    protected virtual void OnAppPause(bool paused)
    {
    }

    /// <summary>The last chance to save.</summary>
    protected virtual void OnAppQuit()
    {
    }

    internal override void NoteNodeChanged()
    {
        if (Node.IsActive)
        {
            App.Current.Scripts.Expect(this);
            if (Node.Get<Picture>() is { IsLive: true } picture)
            {
                App.Current.WatchedPictures.Add(picture);
            }
        }
        else
        {
            StopRoutines();
        }
    }

    internal override void Enlist() => App.Current.Scripts.Enlist(this);

    /// <summary>Makes one call, so that a failure in it harms no other script.</summary>
    internal void Receive(ScriptCall call, Collider? other = null)
    {
        try
        {
            switch (call)
            {
                case ScriptCall.FirstFrame: OnFirstFrame(); break;
                case ScriptCall.Frame: OnFrame(); break;
                case ScriptCall.LateFrame: OnLateFrame(); break;
                case ScriptCall.PhysicsStep: OnPhysicsStep(); break;
                case ScriptCall.ContactBegin: OnContactBegin(other!); break;
                case ScriptCall.ContactStay: OnContactStay(other!); break;
                case ScriptCall.ContactEnd: OnContactEnd(other!); break;
                case ScriptCall.EnterView: OnEnterView(); break;
                case ScriptCall.LeaveView: OnLeaveView(); break;
                case ScriptCall.Strayed: OnStrayed(); break;
                case ScriptCall.AppPause: OnAppPause(true); break;
                case ScriptCall.AppResume: OnAppPause(false); break;
                case ScriptCall.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception failure) when (Failures.Survive(failure))
        {
        }
    }
}
