using System.Globalization;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Park;

public partial class CQueue
{
    private const float AddedSpacing = 0.05f;

    /// <summary>Adds a place <paramref name="distance"/> beyond the last one, along its forward.</summary>
    public void CreateSeat(float distance)
    {
        if (queueSeats.Count == 0 || queueSeats[^1].seat is null)
        {
            return;
        }
        var last = queueSeats[^1].seat!;
        var clone = Context.Instantiate(last, Node);
        clone.Name = (queueSeats.Count - 1).ToString(CultureInfo.InvariantCulture);
        clone.Position = last.Position + clone.Forward * distance;
        queueSeats.Add(new QueueSeat(clone));
    }

    /// <summary>Grows the line until it has more than <paramref name="max"/> places.</summary>
    public void Expansion(int max, float distance)
    {
        while (queueSeats.Count <= max && queueSeats.Count > 0)
        {
            CreateSeat(distance);
        }
    }

    public void SetMaxCount(int count)
    {
        if (queueSeats.Count < count)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "排队设置的长度大于队伍长度，需添加队伍长度。count {0}  queueSeats {1} ", count, queueSeats.Count));
            while (queueSeats.Count < count && queueSeats.Count > 0)
            {
                CreateSeat(AddedSpacing);
            }
        }
        maxCount = count;
    }

    /// <summary>Rebuilds the places from the first <paramref name="maxSeat"/> children, keeping the records (and users) already there.</summary>
    public void ReloadMaxSeat(int maxSeat)
    {
        var n = Math.Min(maxSeat, Node.ChildCount);
        var rebuilt = new List<QueueSeat>(n);
        for (var i = 0; i < n; i++)
        {
            rebuilt.Add(i < queueSeats.Count ? queueSeats[i] : new QueueSeat(Node.GetChild(i)));
        }
        queueSeats = rebuilt;
    }
}
