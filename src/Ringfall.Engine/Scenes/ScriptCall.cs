namespace Ringfall.Engine.Scenes;

/// <summary>The calls that the engine makes to a <see cref="Script"/>, through its one guarded entrance.</summary>
internal enum ScriptCall
{
    FirstFrame,
    Frame,
    LateFrame,
    PhysicsStep,
    ContactBegin,
    ContactStay,
    ContactEnd,
    EnterView,
    LeaveView,
    Strayed,
    AppPause,
    AppResume,
    AppQuit,
}
