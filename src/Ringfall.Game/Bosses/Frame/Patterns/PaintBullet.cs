namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>Fires a picture, bottom row first, so that it flies down the screen the right way up.</summary>
public sealed class PaintBullet : BaseBullet
{
    private static readonly string[] SPLIT_VAL = ["\n", "\r", "\r\n"];

    /// <summary>The picture: an asterisk for each bullet. A line that begins with # is a comment.</summary>
    public string? _PaintDataText;

    public float _PaintCenterAngle = Down;
    public float _BetweenAngle = 3;
    public float _NextLineDelay = 0.1f;
    public bool lockPlayer;

    public override void Shot()
    {
        _PaintCenterAngle = lockPlayer ? LockPlayer() : _PaintCenterAngle;
        if (Requires(BulletSpeed > 0 && _PaintDataText is not null, "BulletSpeed or PaintDataText"))
        {
            Begin(Paint());
        }
    }

    /// <summary>The rows in the order of firing, each cell true where a bullet goes.</summary>
    public List<bool[]> LoadPaintData()
    {
        if (string.IsNullOrEmpty(_PaintDataText))
        {
            Log.Warning("Cannot load paint data because PaintDataText file is empty.");
            return [];
        }

        return [.. _PaintDataText.Split(SPLIT_VAL, StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Select(cell => cell == '*').ToArray())
            .Reverse()];
    }

    private IEnumerable<Wait> Paint()
    {
        var rows = LoadPaintData();
        var width = rows.Count > 0 ? rows[0].Length : 0;
        var start = _PaintCenterAngle - _BetweenAngle * (width / 2 + (width % 2 == 0 ? 0.5f : 0));
        foreach (var row in rows)
        {
            if (row != rows[0] && _NextLineDelay > 0)
            {
                yield return Wait.Seconds(_NextLineDelay);
            }

            for (var column = 0; column < row.Length; column++)
            {
                if (row[column])
                {
                    ShotBullet(BulletSpeed, start + _BetweenAngle * column);
                }
            }
        }
    }
}
