namespace Drellwick.Engine.Animation;

/// <summary>A value that passes smoothly through keys, and holds still before the first and after the last.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float this[float at]
    {
        get
        {
            for (var i = 1; i < keys.Length; i++)
            {
                if (at < keys[i].At)
                {
                    var share = MathF.Max(0, (at - keys[i - 1].At) / (keys[i].At - keys[i - 1].At));
                    return float.Lerp(keys[i - 1].Value, keys[i].Value, Ease.InOutSine(share));
                }
            }

            return keys[^1].Value;
        }
    }
}
