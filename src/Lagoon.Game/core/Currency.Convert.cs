using System.Globalization;

namespace Lagoon.Game.Core;

public sealed partial class Currency
{
    /// <summary>The whole part as an int; 0 (and an error line) when it does not fit.</summary>
    public int GetValueInt()
    {
        if (int.TryParse(GetValueIntNumber(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n))
        {
            return n;
        }
        LogError("货币转化成int失败！ value:" + GetValueNumber());
        return 0;
    }

    /// <summary>The amount as a single; a negative amount reads as the largest single.</summary>
    public float GetValueFloat()
    {
        var text = GetValueNumber();
        if (!float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var f))
        {
            LogError("货币转化成float失败！ value:" + text);
            f = 0f;
        }
        return f < 0f ? float.MaxValue : f;
    }
}
