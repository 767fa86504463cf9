namespace Lagoon.Game.Sdk;

/// <summary>
/// The rewarded advert shows asked for, each with its own id. Only the one outstanding can pay, and
/// only once: a failure, a close without reward or a scene change cancels it, so a success that
/// comes late (or for another show) finds nothing to pay.
/// </summary>
internal sealed class RewardedShows
{
    private int lastId;
    private bool earned;

    /// <summary>The id of the show that may still pay, or 0 when none is.</summary>
    public int Outstanding { get; private set; }

    /// <summary>What the outstanding show pays.</summary>
    public Action? Chain { get; set; }

    public bool Earned => earned;

    /// <summary>Real time the outstanding show was asked for.</summary>
    public double StartedAt { get; private set; }

    /// <summary>A new show that replaces any earlier one; returns its id.</summary>
    public int Begin(Action? chain, double now)
    {
        StartedAt = now;
        Outstanding = ++lastId;
        earned = false;
        Chain = chain;
        return Outstanding;
    }

    /// <summary>
    /// The network says show <paramref name="id"/> earned its reward (null: the answer named no show,
    /// so it is for the outstanding one). False when that show is not the outstanding one.
    /// </summary>
    public bool Earn(int? id)
    {
        if (!IsOutstanding(id))
        {
            return false;
        }
        earned = true;
        return true;
    }

    /// <summary>Show <paramref name="id"/> failed or was closed early: it will never pay.</summary>
    public bool Fail(int? id)
    {
        if (!IsOutstanding(id))
        {
            return false;
        }
        Cancel();
        return true;
    }

    public void Cancel()
    {
        Outstanding = 0;
        earned = false;
        Chain = null;
    }

    /// <summary>The chain of an earned show, handed over once; null when nothing was earned.</summary>
    public Action? TakeEarned()
    {
        if (!earned)
        {
            return null;
        }
        var chain = Chain;
        Cancel();
        return chain;
    }

    private bool IsOutstanding(int? id) => Outstanding != 0 && (id is not { } shown || shown == Outstanding);
}
