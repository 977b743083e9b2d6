namespace Ringfall.Game.Bosses.Roster.D3;

/// <summary>
/// The phantom of Akagane's sword. It forms over the ship's half of the field and sweeps down it; what hurts is the
/// row of weak teeth along it, so a ship may flee or shoot itself a gap.
/// </summary>
public sealed class D3SwordController : Script
{
    public const float FormingSeconds = 1.2f;

    private const float Length = 3.3f;
    private const float FormingHeight = 3.2f;
    private const int Teeth = 9;

    public required Animator myAnim;
    public required Body myBody;

    /// <summary>The teeth.</summary>
    public required DummyObject[] path;

    public required AlertManager alerts;
    public float speed = 10;

    public bool IsSweeping => myBody.Velocity != Vector2.Zero;

    public static D3SwordController Build(D3Rig rig, AlertManager alerts)
    {
        var node = new Node("Phantom sword");
        var blade = node.Child("Blade");
        blade.Opacity = 0;
        blade.Add(new Picture { Sprite = rig.Sprite("phantom"), Order = DrawOrder.Enemy - 1 });
        var sword = node.Add(new D3SwordController
        {
            myAnim = node.Add(new Animator()),
            myBody = node.Add(new Body()),
            path = [.. Enumerable.Range(0, Teeth).Select(Tooth)],
            alerts = alerts,
        });

        sword.myAnim
            .Add(new Clip("active", FormingSeconds)
                .Fade(blade, (0, 0), (0.4f, 1))
                .Rotate(blade, (0, 50), (0.5f, 0), (1.05f, 12), (FormingSeconds, 0))
                .Move(blade, (0, 0, 0.6f), (0.5f, 0, 0), (1.05f, 0, 0.3f), (FormingSeconds, 0, 0))
                .At(FormingSeconds, sword.SwordActive))
            .Add(new Clip("inactive", seconds: 0.2f).Fade(blade, (0, 1), (0.2f, 0)));
        return sword;

        DummyObject Tooth(int index)
        {
            var tooth = node.Adopt(PieceTemplate.Build("bosses/d3/arrowhead", size: Length / Teeth));
            tooth.Node.LocalPosition = new Vector2(Length * ((index + 0.5f) / Teeth - 0.5f), -0.26f);
            tooth.Node.Hide();
            return tooth;
        }
    }

    /// <summary>Appears over the half of the field that the ship is in, and marks it.</summary>
    public void Form()
    {
        var side = GameManager.Instance.player1.Node.Position.X < 0 ? -1 : 1;
        Node.Position = new Vector2(side * (Camera189.gameView.Right - Length / 2), FormingHeight);
        alerts.Warn(Node.Position.X, Length, FormingSeconds + 0.4f);
        myAnim.Play("active");
    }

    public void SwordActive()
    {
        foreach (var tooth in path)
        {
            (tooth.maxHp, tooth.hp) = (CircleSpawner.Instance.maxHP, Rng.Between(1, CircleSpawner.Instance.h2));
            tooth.NewInit();
        }

        myBody.Velocity = Geometry.Down * speed;
        After(1.5f, SwordInActive);
    }

    public void SwordInActive()
    {
        myBody.Halt();
        foreach (var tooth in path)
        {
            tooth.Reset();
        }

        myAnim.Trigger("inactive");
    }

    /// <summary>Fades out wherever it is, with no sweep to follow.</summary>
    public void Dispel()
    {
        if (myAnim.State == "active")
        {
            CancelCalls();
            SwordInActive();
        }
    }
}
