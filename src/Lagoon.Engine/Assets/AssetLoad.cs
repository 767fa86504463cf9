namespace Lagoon.Engine.Assets;

/// <summary>A load shared by every request for one address or label until its last release.</summary>
internal sealed class AssetLoad(string key, bool byLabel)
{
    public string Key { get; } = key;

    public bool ByLabel { get; } = byLabel;

    public AssetRegistration? Registration { get; init; }

    /// <summary>For a label: the address loads it waits for, in registration order.</summary>
    public List<AssetLoad>? Parts { get; init; }

    public string? MissingError { get; init; }

    public int References { get; set; }

    public long DueFrame { get; set; }

    public bool Done { get; set; }

    public object? Result { get; set; }

    public string? Error { get; set; }

    /// <summary>One handle per result type asked for.</summary>
    public List<AssetHandle> Handles { get; } = new();
}
