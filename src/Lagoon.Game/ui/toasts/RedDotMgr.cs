using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Ui;

/// <summary>
/// Red-dot status by tag: one registered dot per tag, and status callbacks cached for tags whose
/// dot does not exist yet. One per host; it outlives scene loads.
/// </summary>
public sealed class RedDotMgr
{
    public readonly Dictionary<RedDotTag, RedDot> m_dicRedDots = new();
    public readonly Dictionary<RedDotTag, Func<bool>?> m_dicCacheListener = new();

    public static RedDotMgr Instance => EngineContext.Current.Service(static _ => new RedDotMgr());

    /// <summary>Adds a status callback to the tag's chain; the dot follows the last callback's answer.</summary>
    public void AddRedDotCallBack(RedDotTag tag, Func<bool> callback)
    {
        if (m_dicRedDots.TryGetValue(tag, out var dot))
        {
            dot.statusCallback += callback;
            UpdateRedDot(tag);
            return;
        }
        m_dicCacheListener.TryGetValue(tag, out var chain);
        m_dicCacheListener[tag] = chain + callback;
    }

    public void UpdateRedDot(RedDotTag tag)
    {
        if (m_dicRedDots.TryGetValue(tag, out var dot))
        {
            dot.UpdateStatus();
        }
    }

    public void UpdateRedDot(RedDotTag tag, bool status)
    {
        if (m_dicRedDots.TryGetValue(tag, out var dot))
        {
            dot.SetShow(status);
        }
    }

    public void UpdateAllRedDots()
    {
        foreach (var tag in m_dicRedDots.Keys.ToList())
        {
            UpdateRedDot(tag);
        }
    }

    public bool RedDotIsOpen(RedDotTag tag) =>
        m_dicRedDots.TryGetValue(tag, out var dot) && dot.Alpha == 1f && dot.Node.ActiveInHierarchy;

    public bool IsExist(RedDotTag tag) => m_dicRedDots.ContainsKey(tag);

    /// <summary>Registers a dot; the first of a tag wins and takes the callbacks cached for it.</summary>
    public void AddRedDot(RedDotTag tag, RedDot dot)
    {
        if (!m_dicRedDots.TryAdd(tag, dot))
        {
            return;
        }
        if (m_dicCacheListener.Remove(tag, out var cached))
        {
            dot.statusCallback += cached;
        }
    }

    public void RemoveRedDotCallBack(RedDotTag tag)
    {
        if (!m_dicRedDots.Remove(tag))
        {
            Log.Warning("不存在红点信息");
        }
    }

    internal void Forget(RedDot dot)
    {
        if (m_dicRedDots.TryGetValue(dot.redDotTag, out var registered) && registered == dot)
        {
            m_dicRedDots.Remove(dot.redDotTag);
            m_dicCacheListener[dot.redDotTag] = dot.statusCallback;
        }
    }
}
