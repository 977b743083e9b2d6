namespace Ringfall.Engine.Scenes;

/// <summary>Starts new scripts and makes the calls that go to all that are running.</summary>
internal sealed class ScriptRunner
{
    private readonly Queue<Script> starting = new();
    private readonly LiveList<Script> running = new();

    /// <summary>
    /// Keeps a script's place in the order of first frames, ahead of whatever its siblings go on to create.
    /// </summary>
    public void Expect(Script script)
    {
        if (!script.HasStarted && !script.IsWaitingToStart)
        {
            script.IsWaitingToStart = true;
            starting.Enqueue(script);
        }
    }

    public void Enlist(Script script)
    {
        if (script.HasStarted)
        {
            running.Add(script);
        }
        else
        {
            Expect(script);
        }
    }

    public void StartNewScripts()
    {
        running.Sweep();
        while (starting.TryDequeue(out var script))
        {
            script.IsWaitingToStart = false;
            if (script.IsLive)
            {
                script.HasStarted = true;
                running.Add(script);
                script.Receive(ScriptCall.FirstFrame);
            }
        }
    }

    public void CallAll(ScriptCall call)
    {
        foreach (var script in running)
        {
            script.Receive(call);
        }
    }
}
