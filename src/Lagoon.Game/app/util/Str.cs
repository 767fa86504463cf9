/*
 * Forwards each call unchanged to the StringUtility overload with the same parameters, so the
 * pooling and culture rules stay in one place.
 */
namespace Lagoon.Game.App;

/// <summary>Short name for <see cref="StringUtility"/>.</summary>
public static class Str
{
    public static string Concat(object? arg0, object? arg1) => StringUtility.Concat(arg0, arg1);

    public static string Concat(object? arg0, object? arg1, object? arg2) => StringUtility.Concat(arg0, arg1, arg2);

    public static string Format(string src, object? arg0) => StringUtility.Format(src, arg0);

    public static string Format(string src, object? arg0, object? arg1) => StringUtility.Format(src, arg0, arg1);

    public static string Format(string src, object? arg0, object? arg1, object? arg2) => StringUtility.Format(src, arg0, arg1, arg2);

    /// <summary>
    /// Taken for four or more arguments, or for an object array, whose elements fill {0}, {1} and
    /// so on.
    /// </summary>
    public static string Format(string src, params object?[] args) => StringUtility.Format(src, args);
}
