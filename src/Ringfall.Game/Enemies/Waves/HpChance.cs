namespace Ringfall.Game.Enemies.Waves;

/// <summary>The percent chances of hit-point bands 1, 2, 4 and 5; band 3 has the rest.</summary>
public sealed record HpChance(float h1 = 100, float h2 = 0, float h4 = 0, float h5 = 0);
