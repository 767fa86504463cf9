using System.Globalization;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Core;

public sealed partial class PrefsDictionary
{
    /// <summary>
    /// Keeps an entry that could not be read under "{key}_damaged_{timestamp}", so that the next
    /// write of <paramref name="key"/> does not destroy what the player had; logs where it went.
    /// </summary>
    internal static string KeepAside(string key, string text, string reason) => State.KeepAsideCore(key, text, reason);

    private string KeepAsideCore(string key, string text, string reason)
    {
        var seconds = (long)(context.WallClock.Now - DateTime.UnixEpoch).TotalSeconds;
        var aside = $"{key}_damaged_{seconds.ToString(CultureInfo.InvariantCulture)}";
        for (var n = 2; Store.HasKey(aside); n++)
        {
            aside = $"{key}_damaged_{seconds.ToString(CultureInfo.InvariantCulture)}_{n}";
        }
        Store.SetString(aside, text);
        Log.Error($"\"{key}\" could not be read ({reason}); kept as \"{aside}\"");
        return aside;
    }
}
