using System.Globalization;
using Lagoon.Game.I18n;

namespace Lagoon.Game.App;

public sealed partial class GameTimeManager
{
    public const string TextHour = "Text_Hour";
    public const string TextMinute = "Text_Minu";
    public const string TextSeconds = "Text_Seconds";

    /// <summary>Days:hours:minutes while a whole day is left, else hours:minutes:seconds.</summary>
    public static string GetToNextWeekWithDay()
    {
        var left = GetToNextWeekTimeSpan();
        return left.Days >= 1
            ? Join(left.Days, left.Hours, left.Minutes)
            : Join(left.Hours, left.Minutes, left.Seconds);
    }

    /// <summary>Hours:minutes:seconds of the whole seconds; hours may run past 99.</summary>
    public static string GetTimeWithHours(float seconds)
    {
        var s = (int)seconds;
        return Join(s / 3600, s % 3600 / 60, s % 60);
    }

    /// <summary>The same time with the translated unit words ("1h2min5s"), hours left out below one hour.</summary>
    public static string GetTimeWithHours_Language(float seconds)
    {
        var s = (int)seconds;
        var minutes = Number(s % 3600 / 60) + TextLookup.Get(TextMinute) + Number(s % 60) + TextLookup.Get(TextSeconds);
        return s < 3600 ? minutes : Number(s / 3600) + TextLookup.Get(TextHour) + minutes;
    }

    private static string Join(int a, int b, int c) =>
        string.Create(CultureInfo.InvariantCulture, $"{a:00}:{b:00}:{c:00}");

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
