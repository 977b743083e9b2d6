namespace Ringfall.Game.UI.HeadsUp;

/// <summary>One booster's icon in a ring that empties as its time runs out.</summary>
public sealed class BonusStatusItem : Script
{
    public const float Size = 48;

    public required Image icon;
    public required Image cooldown;
    public required Animator myAnim;
    public required BonusStatusBar myBar;
    public NewBooster currentBonus;

    public static BonusStatusItem AddTo(BonusStatusBar bar)
    {
        var node = bar.Node.AddBox("Booster", Size, Size).Hidden();
        var face = node.AddLayer("Face").Backed("disc", Theme.Night.WithAlpha(0.75f)).PoppingIn();
        face.AddPiece("timer", Size, Size, Theme.Slate);
        var ring = face.AddPiece("timer", Size, Size, Theme.Accent);
        ring.FillStyle = FillStyle.Radial;
        var icon = face.AddPicture("Icon", Surfaces.Icon("star"), size: 27);

        // One second long: the animator's speed stretches it over the booster's time. It blinks toward the end.
        var timer = new Clip("idle", seconds: 1)
            .Drive(fill => ring.Fill = fill, Ease.Linear, (0, 1), (1, 0))
            .Fade(node, (0.8f, 1), (0.85f, 0.4f), (0.9f, 1), (0.93f, 0.4f), (0.97f, 1), (1, 0));
        var animator = node.Add(new Animator()).Add(timer);
        return node.Add(new BonusStatusItem { icon = icon, cooldown = ring, myAnim = animator, myBar = bar });
    }

    public void Init(NewBooster booster, float time)
    {
        Node.Show();
        currentBonus = booster;
        icon.Sprite = BonusManager.Instance.GetBoosterIcon(booster);
        myAnim.Speed = 1 / time;
        myAnim.Trigger(AnimConst.idle);
        StopRoutines();
        Run(Push(time));
    }

    /// <summary>Goes back to the pool at once; the bar forgets it by itself.</summary>
    public void ForcePush()
    {
        Node.Hide();
        myBar.pool.Push(this);
    }

    private IEnumerable<Wait> Push(float time)
    {
        yield return Wait.Seconds(time);
        Node.Hide();
        myBar.PushItem(this);
    }
}
