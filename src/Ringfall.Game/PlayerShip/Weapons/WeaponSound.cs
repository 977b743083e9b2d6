namespace Ringfall.Game.PlayerShip.Weapons;

/// <summary>Gives weapons their own sound sources, which fall silent when the weapon is hidden.</summary>
public static class WeaponSound
{
    /// <summary>For a sound that is heard many times a second.</summary>
    public static SoundSource Shot(Node weapon, string sound) => weapon.Add(new SoundSource
    {
        Clip = Assets.Sound(sound),
        Group = SoundManager.Instance.sfxGroup,
        Detune = 0.03f,
    });

    /// <summary>Loops a sound for as long as the weapon runs and time passes.</summary>
    public static void Hum(Node weapon, string sound) => weapon.Add(new Hummer(weapon.Add(new SoundSource
    {
        Clip = Assets.Sound(sound),
        Group = SoundManager.Instance.sfxGroup,
        Loop = true,
    })));

    private sealed class Hummer(SoundSource source) : Script
    {
        protected override void OnFrame()
        {
            if (Clock.Delta == 0)
            {
                source.Stop();
            }
            else if (!source.IsPlaying)
            {
                source.Play();
            }
        }
    }
}
