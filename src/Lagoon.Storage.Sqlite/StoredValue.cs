namespace Lagoon.Storage.Sqlite;

internal enum ValueKind : long
{
    Int = 0,
    Float = 1,
    String = 2,
}

/// <summary>One cached entry; the kind keeps an int, a float and a string under a key apart.</summary>
internal readonly record struct StoredValue(ValueKind Kind, int Int, float Float, string? Text)
{
    public static StoredValue Of(int value) => new(ValueKind.Int, value, 0f, null);

    public static StoredValue Of(float value) => new(ValueKind.Float, 0, value, null);

    public static StoredValue Of(string value) => new(ValueKind.String, 0, 0f, value);
}
