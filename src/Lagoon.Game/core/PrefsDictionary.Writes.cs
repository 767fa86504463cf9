/*
 * Writes a typed value to the host's preference store and to the in-memory mirror of its type,
 * then raises needSave. While delay is true the mirrors' snapshots wait for Save, which writes all
 * three before flushing the store; otherwise each setter rewrites its own at once. Save does
 * nothing until a write has raised needSave.
 */
using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Core;

public sealed partial class PrefsDictionary
{
    public static void SetInt(string key, int value)
    {
        // Must be read before State, whose getter creates a missing instance; read afterwards it
        // would be true and the creation would go unlogged.
        var existed = InstanceExists;
        EngineContext.Current.Preferences.SetInt(key, value);
        var self = State;
        if (!existed)
        {
            Log.Info("PrefsDictionary instance was missing, created " + self.GetType().Name);
        }
        self.ints[key] = value;
        if (!self.delay)
        {
            self.WriteIntSnapshot();
        }
        self.needSave = true;
    }

    public static void SetFloat(string key, float value)
    {
        var self = State;
        self.Store.SetFloat(key, value);
        // Invariant text: the snapshot must read the same whatever language the machine runs in.
        self.floats[key] = value.ToString(CultureInfo.InvariantCulture);
        if (!self.delay)
        {
            self.WriteFloatSnapshot();
        }
        self.needSave = true;
    }

    public static void SetString(string key, string value)
    {
        var self = State;
        self.Store.SetString(key, value);
        self.strings[key] = value;
        if (!self.delay)
        {
            self.WriteStringSnapshot();
        }
        self.needSave = true;
    }

    /// <summary>Forgets the key in the integer mirror only; the store keeps its entry.</summary>
    public static void RemoveInt(string key)
    {
        var self = State;
        // An absent key leaves snapshot and needSave untouched; a removed one is snapshotted at
        // once, even while delay is true.
        if (self.ints.Remove(key))
        {
            self.WriteIntSnapshot();
            self.needSave = true;
        }
    }

    public static void Save()
    {
        var self = State;
        if (!self.needSave)
        {
            return;
        }
        // Setters called with delay false have already refreshed their snapshots.
        if (self.delay)
        {
            self.WriteIntSnapshot();
            self.WriteFloatSnapshot();
            self.WriteStringSnapshot();
        }
        self.needSave = false;
        self.Store.Flush();
    }
}
