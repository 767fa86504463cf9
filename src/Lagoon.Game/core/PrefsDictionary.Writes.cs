/*
 * Writes each value to the store at once and copies it into a mirror; the JSON snapshot of that
 * mirror follows immediately when delayWrites is off, or waits for Save. Each setter raises
 * saveNeeded, and Save clears it and flushes the store.
 */
using System.Globalization;
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Core;

public sealed partial class PrefsDictionary
{
    public static void SetInt(string key, int value)
    {
        // Taken before Instance is read, because that property creates the missing instance.
        var existed = InstanceExists;
        EngineContext.Current.Preferences.SetInt(key, value);
        var self = Instance;
        if (!existed)
        {
            Log.Info("PrefsDictionary instance was missing, created " + self.GetType().Name);
        }
        self.ints[key] = value;
        if (!self.delayWrites)
        {
            self.WriteIntSnapshot();
        }
        self.saveNeeded = true;
    }

    public static void SetFloat(string key, float value)
    {
        var self = Instance;
        self.Store.SetFloat(key, value);
        // Invariant text: the snapshot must read the same whatever language the machine runs in.
        self.floats[key] = value.ToString(CultureInfo.InvariantCulture);
        if (!self.delayWrites)
        {
            self.WriteFloatSnapshot();
        }
        self.saveNeeded = true;
    }

    /// <summary>
    /// DataCenter.Save comes through here, so the balance table also lands in the string mirror and
    /// its snapshot.
    /// </summary>
    public static void SetString(string key, string value)
    {
        var self = Instance;
        self.Store.SetString(key, value);
        self.strings[key] = value;
        if (!self.delayWrites)
        {
            self.WriteStringSnapshot();
        }
        self.saveNeeded = true;
    }

    /// <summary>Forgets the key in the integer mirror only; the store keeps its entry.</summary>
    public static void RemoveInt(string key)
    {
        var self = Instance;
        if (self.ints.Remove(key))
        {
            // Written at once even while delayWrites is on; removing an absent key writes nothing.
            self.WriteIntSnapshot();
            self.saveNeeded = true;
        }
    }

    public static void Save()
    {
        var self = Instance;
        if (!self.saveNeeded)
        {
            return;
        }
        // With delayWrites off the setters have already written the snapshots.
        if (self.delayWrites)
        {
            self.WriteIntSnapshot();
            self.WriteFloatSnapshot();
            self.WriteStringSnapshot();
        }
        self.saveNeeded = false;
        self.Store.Flush();
    }
}
