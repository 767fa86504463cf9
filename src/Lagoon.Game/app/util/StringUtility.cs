/*
 * Builds text in a builder borrowed from Pool.Current. Each public method takes one with Get,
 * fills it under the invariant culture and ends in Finish, which returns the builder. A nested
 * call, such as from an argument's own ToString, gets a different builder because the outer one is
 * off the stack.
 */
using System.Globalization;
using System.Text;

namespace Lagoon.Game.App;

/// <summary>Joining and composite formatting on pooled builders; numbers are written the same on every machine.</summary>
public static class StringUtility
{
    public static string Concat(object? arg0, object? arg1)
    {
        var sb = Pool.Current.Get();
        Append(sb, arg0);
        Append(sb, arg1);
        return Finish(sb);
    }

    public static string Concat(object? arg0, object? arg1, object? arg2)
    {
        var sb = Pool.Current.Get();
        Append(sb, arg0);
        Append(sb, arg1);
        Append(sb, arg2);
        return Finish(sb);
    }

    public static string Format(string src, object? arg0) =>
        Finish(Pool.Current.Get().AppendFormat(CultureInfo.InvariantCulture, src, arg0));

    public static string Format(string src, object? arg0, object? arg1) =>
        Finish(Pool.Current.Get().AppendFormat(CultureInfo.InvariantCulture, src, arg0, arg1));

    public static string Format(string src, object? arg0, object? arg1, object? arg2) =>
        Finish(Pool.Current.Get().AppendFormat(CultureInfo.InvariantCulture, src, arg0, arg1, arg2));

    public static string Format(string src, params object?[] args) =>
        Finish(Pool.Current.Get().AppendFormat(CultureInfo.InvariantCulture, src, args));

    private static void Append(StringBuilder sb, object? arg)
    {
        // Numbers and dates take this branch, so 1.5f gives "1.5" even where the machine's culture
        // writes a comma; null falls to the other branch and adds nothing.
        if (arg is IFormattable formattable)
        {
            sb.Append(formattable.ToString(null, CultureInfo.InvariantCulture));
        }
        else
        {
            sb.Append(arg);
        }
    }

    private static string Finish(StringBuilder sb)
    {
        // The text is copied out before Release, since the next Get may clear this same builder.
        var text = sb.ToString();
        Pool.Current.Release(sb);
        return text;
    }
}
