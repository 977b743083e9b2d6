namespace Ringfall.Game.Enemies.Formations;

/// <summary>A formation of weak pieces that drifts down the screen.</summary>
public sealed class HelloForm : BaseFormation
{
    public required float speed;

    public override void Init()
    {
        base.Init();
        foreach (var member in members)
        {
            member.InitWeak();
        }
    }

    protected override void OnFrame() => Node.LocalPosition += Geometry.Down * (speed * Clock.Delta);
}
