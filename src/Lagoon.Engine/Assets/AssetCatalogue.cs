using Lagoon.Engine.Core;

namespace Lagoon.Engine.Assets;

/// <summary>
/// Assets by address ("UI/MainPanel", "Sprite/Icon/icon_diamond") and by label, loaded
/// asynchronously: a request completes at the start of a later frame (<see cref="LatencyFrames"/>
/// later; 0 completes at once). Requests for one address share one handle and one object until
/// released as often as asked for. Failures never throw: the handle fails with an error text.
/// </summary>
public sealed partial class AssetCatalogue : IFrameSystem
{
    private readonly EngineContext context;
    private readonly Dictionary<string, AssetRegistration> registrations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string>> labels = new(StringComparer.Ordinal);

    internal AssetCatalogue(EngineContext context)
    {
        this.context = context;
        context.AddSystem(FramePhase.BeginFrame, SystemOrder.Assets, this);
    }

    /// <summary>Frames from a request to its completion; 1 by default.</summary>
    public int LatencyFrames { get; set; } = 1;

    public IEnumerable<string> Addresses => registrations.Keys;

    /// <summary>Registers (or replaces) an address whose object <paramref name="factory"/> makes on load.</summary>
    public void Register(string address, AssetKind kind, Func<object> factory, params string[] assetLabels)
    {
        ArgumentNullException.ThrowIfNull(factory);
        Add(new AssetRegistration(address, kind, factory, null, assetLabels));
    }

    /// <summary>Registers an address that builds the template <paramref name="templateName"/> of <see cref="EngineContext.Templates"/>.</summary>
    public void RegisterTemplate(string address, string templateName, params string[] assetLabels) =>
        Add(new AssetRegistration(address, AssetKind.Template, () => BuildTemplateAsset(address, templateName), templateName, assetLabels));

    /// <summary>Registers an address whose asset is the text at <paramref name="resourcePath"/> of <see cref="EngineContext.TextAssets"/>.</summary>
    public void RegisterText(string address, string resourcePath, params string[] assetLabels) =>
        Add(new AssetRegistration(address, AssetKind.Text, () => ReadText(address, resourcePath), null, assetLabels));

    public bool Contains(string address) => registrations.ContainsKey(address);

    public AssetKind? KindOf(string address) => registrations.TryGetValue(address, out var r) ? r.Kind : null;

    /// <summary>Addresses carrying the label, in registration order.</summary>
    public IReadOnlyList<string> AddressesWithLabel(string label) =>
        labels.TryGetValue(label, out var list) ? list : Array.Empty<string>();

    private void Add(AssetRegistration registration)
    {
        if (registrations.TryGetValue(registration.Address, out var old))
        {
            foreach (var label in old.Labels)
            {
                labels[label].Remove(old.Address);
            }
        }
        registrations[registration.Address] = registration;
        foreach (var label in registration.Labels.Distinct())
        {
            if (!labels.TryGetValue(label, out var list))
            {
                labels[label] = list = new List<string>();
            }
            list.Add(registration.Address);
        }
    }

    private string ReadText(string address, string resourcePath) =>
        context.TextAssets.ReadText(resourcePath)
        ?? throw new AssetLoadException($"No text asset at '{resourcePath}' for '{address}'.");
}
