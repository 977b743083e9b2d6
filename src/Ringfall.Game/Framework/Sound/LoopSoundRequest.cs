namespace Ringfall.Game.Framework.Sound;

/// <summary>A looping sound, and the id of whoever may stop it.</summary>
public sealed record LoopSoundRequest(SoundSource source, int requester);
