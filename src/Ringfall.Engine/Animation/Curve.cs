namespace Ringfall.Engine.Animation;

/// <summary>A number over time. Before its first key and after its last it holds still.</summary>
internal readonly struct Curve((float Time, float Value)[] keys, Ease ease)
{
    public float At(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                if (i == 0)
                {
                    return keys[0].Value;
                }

                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, ease.Apply((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
