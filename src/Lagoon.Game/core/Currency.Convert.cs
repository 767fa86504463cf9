namespace Lagoon.Game.Core;

public sealed partial class Currency
{
    /// <summary>The whole part as an int; 0 (and an error line) when it does not fit.</summary>
    public int GetValueInt()
    {
        long whole = 0;
        for (var i = groups.Length - 1; i >= 1; i--)
        {
            whole = (whole * 1000) + groups[i];
            if (whole > int.MaxValue || whole < 0)
            {
                LogError("货币转化成int失败！ value:" + GetValueNumber());
                return 0;
            }
        }
        return (int)whole;
    }

    /// <summary>The amount as a single, read straight from the groups; a negative amount reads as the largest single.</summary>
    public float GetValueFloat()
    {
        double whole = 0;
        for (var i = groups.Length - 1; i >= 1; i--)
        {
            whole = (whole * 1000) + groups[i];
        }
        var f = (float)(whole + (groups[0] * 0.001));
        return f < 0f ? float.MaxValue : f;
    }
}
