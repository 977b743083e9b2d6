namespace Ringfall.Game.Bosses.Roster.Frog2;

/// <summary>
/// One of Curare's fists. It follows its bone until it is thrown, then leads it, and is gone from where it lands until
/// it is called back.
/// </summary>
public sealed class Fist : Script
{
    public const float FlightSeconds = 0.2f;
    public const float Radius = 0.5f;

    public required BoneBinding binding;
    public required Collider knuckles;
    public required Trail streak;

    /// <summary>Played where it lands.</summary>
    public required Particles impact;

    public required SoundClip thud;

    public bool IsSlamming { get; private set; }

    public bool IsPunching { get; private set; }

    public static Fist Build(BossKit kit, Frog2Rig rig, Node bone)
    {
        var crater = kit.Field.Child("Impact");
        Sparks.Flash(crater.Child("Flash"), width: 2.6f, seconds: 0.25f, rig.Accent);
        Sparks.Ring(crater.Child("Ring"), width: 2 * PunchMarker.Radius, seconds: 0.3f, Color.White);

        var node = kit.Node.Child("Fist", bone.Position - kit.Node.Position);
        return node.Add(new Fist
        {
            binding = node.Add(new BoneBinding { Bone = bone }),
            knuckles = Zone.Circle(Radius).AddTo(node, Layer.Hazard),
            streak = node.Add(new Trail
            {
                Sprite = Assets.Sprite("effects/particles/beam"),
                Color = rig.Accent,
                Order = DrawOrder.Boss - 1,
                Width = 2 * Radius,
                Seconds = FlightSeconds,
                Enabled = false,
            }),
            impact = Sparks.Spray(crater, count: 22, reach: 1.4f, length: 0.4f, rig.Accent),
            thud = rig.Sound("impact"),
        });
    }

    /// <summary>Drops to a height, deadly all the way. An even pace keeps it from skipping the ship.</summary>
    public void Slam(float y)
    {
        IsSlamming = true;
        Throw(Node.Position with { Y = y }, Ease.Linear, deadlyWithin: float.PositiveInfinity);
    }

    /// <summary>Flies at a spot. Only that was announced, so it passes over whatever is on the way.</summary>
    public void Punch(Vector2 spot)
    {
        IsPunching = true;
        Throw(spot, Ease.OutQuad, deadlyWithin: PunchMarker.Radius - Radius);
    }

    /// <summary>Springs back out of the wrist.</summary>
    public void Return()
    {
        Attach();
        knuckles.Enabled = true;
        binding.Bone.Scale = new Vector2(0.3f);
        binding.Bone.ScaleTo(1, seconds: 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>Goes back to the wrist, harmless for good.</summary>
    public void GoLimp()
    {
        Attach();
        knuckles.Enabled = false;
    }

    private void Throw(Vector2 end, Ease ease, float deadlyWithin)
    {
        var start = Node.Position;
        binding.Mode = BindingMode.Override;
        Node.Rotation = (end - start).Angle() - Geometry.Down.Angle();
        streak.Clear();
        streak.Enabled = true;
        Fly(share: 0);
        Tween.Value(Node, 0, 1, FlightSeconds, Fly).Eased(ease).Then(Land);

        void Fly(float share)
        {
            Node.Position = Vector2.Lerp(start, end, share);
            knuckles.Enabled = Vector2.Distance(Node.Position, end) <= deadlyWithin;
        }
    }

    private void Land()
    {
        (IsSlamming, IsPunching) = (false, false);
        impact.Node.Position = Node.Position;
        impact.Play();
        SoundManager.Instance.PlaySfx(thud);
        CameraShake.Instance.Vibrate(0.3f, 0.12f);
        binding.Bone.Hide();
        Node.Hide();
    }

    private void Attach()
    {
        Node.KillTweens();
        (IsSlamming, IsPunching, streak.Enabled) = (false, false, false);
        binding.Mode = BindingMode.Follow;

        // At once, or it would strike a second time where it landed.
        Node.Position = binding.Bone.Position;
        binding.Bone.Show();
        Node.Show();
    }
}
