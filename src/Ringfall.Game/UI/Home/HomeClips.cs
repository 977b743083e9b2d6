namespace Ringfall.Game.UI.Home;

/// <summary>How the home screen assembles itself, and how it clears the way when Play is pressed.</summary>
public static class HomeClips
{
    /// <summary>The grander opening of the very first visit; even then Play is up in half a second.</summary>
    public const string FirstTime = "first time";

    public const string Return = "return";

    public static Animator Animate(
        Node screen, Node wallet, Node logo, Node hangar, Node berth, Node launch, Node[] tiles, Node best)
    {
        var leave = new Clip("start", seconds: 1)
            .Move(wallet, Ease.InQuad, (0, 0, 0), (0.35f, 0, 90))
            .Move(logo, Ease.InQuad, (0, 0, 0), (0.4f, 0, 60))
            .Scale(hangar, Ease.OutQuad, (0, 1), (0.5f, 1.5f))
            .Scale(launch, Ease.InQuad, (0, 1), (0.35f, 0.8f))
            .Fade(berth, (0.8f, 1), (1, 0));
        foreach (var part in (Node[])[wallet, logo, best, hangar, launch, .. tiles])
        {
            leave.Fade(part, (0, 1), (0.35f, 0));
        }

        return screen.AddAnimator().Add(Enter(FirstTime, beat: 0.1f)).Add(Enter(Return, beat: 0.07f)).Add(leave);

        // The logo comes first, then the ship, then the controls, a beat apart.
        Clip Enter(string name, float beat)
        {
            const float Each = 0.45f;
            var clip = new Clip(name, seconds: 5 * beat + Each)
                .Scale(logo, Ease.OutQuart, (0, 1 + 2 * beat), (Each + beat, 1))
                .Move(berth, Ease.OutQuart, (beat, 0, -12 * beat), (3 * beat + Each, 0, 0))
                .Scale(hangar, Ease.OutBack, (2 * beat, 0.6f), (2 * beat + Each, 1))
                .Scale(launch, Ease.OutBack, (3 * beat, 0.7f), (3 * beat + Each, 1))
                .Move(wallet, Ease.OutQuart, (3 * beat, 0, 70), (3 * beat + Each, 0, 0));
            FadeIn(logo, 0);
            FadeIn(berth, beat);
            FadeIn(best, 2 * beat);
            FadeIn(hangar, 2 * beat);
            FadeIn(launch, 3 * beat);
            FadeIn(wallet, 3 * beat);
            for (var i = 0; i < tiles.Length; i++)
            {
                var start = (3 + 0.4f * i) * beat;
                clip.Scale(tiles[i], Ease.OutBack, (start, 0.5f), (start + Each, 1));
                FadeIn(tiles[i], start);
            }

            return clip;

            void FadeIn(Node part, float start) => clip.Fade(part, (start, 0), (start + Each / 2, 1));
        }
    }
}
