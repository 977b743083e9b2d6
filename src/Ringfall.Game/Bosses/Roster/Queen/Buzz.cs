namespace Ringfall.Game.Bosses.Roster.Queen;

/// <summary>The drone of wings. Sounds play in real time, so this one is hushed while the game is paused.</summary>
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

    protected override void OnFrame() => source.Volume = Clock.Delta > 0 ? 1 : 0;
}
