/*
 * Loads assets by address or label, shares each load between its requesters and finishes it on a
 * due frame. A request finds or creates an AssetLoad, adds a reference and gets a handle; Start
 * queues a new load, CompleteDue later passes it to Complete, and that runs the factory and
 * finishes the handles. A label load is built from address loads and holds one reference on each,
 * which Forget gives back. Every request adds a reference, so each one needs its own Release even
 * when the handle is shared.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Engine.Assets;

public sealed partial class AssetCatalogue
{
    /// <summary>
    /// Failed loads stay here too, so further requests share the failure until the last reference
    /// is released.
    /// </summary>
    private readonly Dictionary<string, AssetLoad> byAddress = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AssetLoad> byLabel = new(StringComparer.Ordinal);
    /// <summary>
    /// Kept in request order, which CompleteDuePass relies on to finish parts before the label load
    /// that needs them.
    /// </summary>
    private readonly List<AssetLoad> pending = new();

    /// <summary>Loads the asset at <paramref name="address"/>; a second request before the release shares the handle.</summary>
    public AssetHandle<T> LoadAsync<T>(string address)
    {
        var load = AcquireAddress(address);
        return HandleFor<T>(load, null);
    }

    /// <summary>Loads every asset carrying <paramref name="label"/> that is a <typeparamref name="T"/>, in registration order.</summary>
    public AssetHandle<IReadOnlyList<T>> LoadByLabelAsync<T>(string label)
    {
        // The set of parts is fixed when the label load is created. Assets of other types are
        // loaded as well, since T is applied only when the results are adapted.
        if (!byLabel.TryGetValue(label, out var load))
        {
            var addresses = AddressesWithLabel(label);
            var parts = new List<AssetLoad>(addresses.Count);
            foreach (var address in addresses)
            {
                parts.Add(AcquireAddress(address));
            }
            load = new AssetLoad(label, byLabel: true)
            {
                Parts = parts,
                MissingError = parts.Count == 0 ? $"No asset carries the label '{label}'." : null,
            };
            // Stored before Start, because with no latency Start can run completion handlers, and
            // a request for this label from one of them must find this load.
            byLabel[label] = load;
            Start(load);
        }
        load.References++;
        // The cast relies on Complete storing a label load's result as an object array, one item
        // per part.
        return HandleFor<IReadOnlyList<T>>(load, raw => OfType<T>(label, (object?[])raw!));
    }

    /// <summary>Whether the address or label has a finished load.</summary>
    public bool IsLoaded(string key) =>
        (byAddress.TryGetValue(key, out var load) || byLabel.TryGetValue(key, out load)) && load.Done;

    private AssetLoad AcquireAddress(string address)
    {
        if (!byAddress.TryGetValue(address, out var load))
        {
            // The lookup happens when the load is created. An unknown address still gets a load,
            // which fails through its handle on the due frame instead of throwing here.
            registrations.TryGetValue(address, out var registration);
            load = new AssetLoad(address, byLabel: false)
            {
                Registration = registration,
                MissingError = registration is null ? $"No asset is registered at the address '{address}'." : null,
            };
            byAddress[address] = load;
            Start(load);
        }
        load.References++;
        return load;
    }

    private void Start(AssetLoad load)
    {
        // With a frame count of 10 and a latency of 2 this is 12 inside a frame and 11 between
        // frames. A label load then takes the latest due frame among its parts.
        load.DueFrame = DueFrame();
        if (load.Parts is not null)
        {
            foreach (var part in load.Parts)
            {
                load.DueFrame = Math.Max(load.DueFrame, part.DueFrame);
            }
        }
        pending.Add(load);
        // Without latency the load finishes before the caller has its handle. If a completion pass
        // is already running, CompleteDue returns at once and that pass reaches the new entry at
        // the end of the list.
        if (LatencyFrames <= 0)
        {
            CompleteDue();
        }
    }

    /// <summary>A request made during frame N is due in frame N + latency; one made between frames counts the coming frame as the first.</summary>
    private long DueFrame() => context.Time.FrameCount + Math.Max(0, LatencyFrames) - (context.InFrame ? 0 : 1);

    private AssetHandle<T> HandleFor<T>(AssetLoad load, Func<object?, (object? Value, string? Error)>? adapt)
    {
        // One handle per requested type: asking again with the same T returns the same object,
        // while another T gets its own handle on the same load.
        foreach (var h in load.Handles)
        {
            if (h is AssetHandle<T> typed)
            {
                return typed;
            }
        }
        var handle = new AssetHandle<T>(context, load.Key) { Owner = load, Adapt = adapt };
        load.Handles.Add(handle);
        // Complete has already walked the handles of a finished load, so a handle added afterwards
        // must be finished here.
        if (load.Done)
        {
            handle.Finish(load.Result, load.Error);
        }
        return handle;
    }

    private void Complete(AssetLoad load)
    {
        // Set before the handles finish, so a handler that asks for this asset again gets a
        // finished handle.
        load.Done = true;
        if (load.MissingError is not null)
        {
            load.Error = load.MissingError;
        }
        else if (load.Parts is not null)
        {
            // The first failed part, in registration order, gives the whole label load its error.
            var failed = load.Parts.Find(static p => p.Error is not null);
            load.Error = failed?.Error;
            load.Result = load.Parts.Select(static p => p.Result).ToArray();
        }
        else
        {
            try
            {
                // Registration cannot be null here, since AcquireAddress sets MissingError
                // whenever it is. An exception from the factory becomes the load's error, so the
                // other loads in the pass still complete.
                load.Result = load.Registration!.Factory();
            }
            catch (AssetLoadException ex)
            {
                load.Error = ex.Message;
            }
            catch (Exception ex)
            {
                load.Error = $"Loading '{load.Key}' failed: {ex.Message}";
            }
        }
        // Handlers may release or request more; walk a snapshot.
        foreach (var handle in load.Handles.ToArray())
        {
            handle.Finish(load.Result, load.Error);
        }
    }

    /// <summary>
    /// Null items and items of other types are dropped. Two textures and one sound requested as
    /// sounds give a list of one; if nothing matches, the result is an error, not an empty list.
    /// </summary>
    private static (object? Value, string? Error) OfType<T>(string label, object?[] items)
    {
        var list = new List<T>(items.Length);
        foreach (var item in items)
        {
            if (item is T t)
            {
                list.Add(t);
            }
        }
        return list.Count > 0 ? (list, null) : (null, $"No asset labelled '{label}' is {typeof(T).Name}.");
    }
}
