namespace Ringfall.Game.Bosses.Roster.Queen;

/// <summary>
/// The drone of wings. It would outlast both a pause and a lost game, so it is hushed for the one and after the other.
/// </summary>
public sealed class Buzz(SoundSource source) : Script
{
    public static SoundSource AddTo(Node node, SoundClip drone)
    {
        var source = node.Add(new SoundSource
        {
            Clip = drone,
            Group = SoundManager.Instance.sfxGroup,
            Loop = true,
            Detune = 0.06f,
        });
        node.Add(new Buzz(source));
        return source;
    }

    protected override void OnFrame() =>
        source.Volume = Clock.Delta > 0 && GameManager.Instance.gameResult != GAME_RESULT.GREAT ? 1 : 0;
}
