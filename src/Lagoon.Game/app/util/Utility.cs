using System.Globalization;
using Lagoon.Engine.Animation;
using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

public static class Utility
{
    /// <summary>Seconds of one pass of the animator's current state.</summary>
    public static float GetCurAnimationDuration(Animator animator) => animator.CurrentLength;

    /// <summary>Seconds left in the current pass (a looping state's later passes included).</summary>
    public static float GetCurAnimationResidue(Animator animator) => animator.RemainingInLoop;

    /// <summary>"#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA"; anything else is all zero.</summary>
    public static Color Color16ToColor(string color16)
    {
        var s = color16.AsSpan().Trim();
        if (s.Length < 2 || s[0] != '#' || !uint.TryParse(s[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v))
        {
            return new Color(0f, 0f, 0f, 0f);
        }
        return (s.Length - 1) switch
        {
            3 => Short(v << 4 | 0xF),
            4 => Short(v),
            6 => Color.FromRgba((byte)(v >> 16), (byte)(v >> 8), (byte)v),
            8 => Color.FromRgba((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v),
            _ => new Color(0f, 0f, 0f, 0f),
        };
    }

    // One hex digit per channel stands for the digit twice (F -> FF).
    private static Color Short(uint v) =>
        Color.FromRgba((byte)((v >> 12 & 0xF) * 17), (byte)((v >> 8 & 0xF) * 17), (byte)((v >> 4 & 0xF) * 17), (byte)((v & 0xF) * 17));
}
