using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>One prop kind: the bone it hangs on, its offset there, its template and its live and idle instances.</summary>
public sealed class CPropData
{
    public const string ResourceFolder = "Prop/";

    public PropName PropName;
    public BodyType bodyType = BodyType.RightHand;
    public Vector3 Pos;
    public Vector3 Rota;
    public Node? Pref;
    public readonly List<Node> LivingPool = new();
    public readonly List<Node> DiePool = new();

    /// <summary>An active instance under <paramref name="parent"/>: an idle one if any, else a new copy of the template.</summary>
    public Node? GetOne(Node parent)
    {
        Node? one = null;
        if (DiePool.Count > 0)
        {
            one = DiePool[0];
            DiePool.RemoveAt(0);
        }
        else
        {
            Pref ??= ResourceMgr.Load<Node>(ResourceFolder + PropName);
            if (Pref is null)
            {
                return null;
            }
            one = parent.Context.Instantiate(Pref, parent);
            one.Name = Pref.Name;
        }
        LivingPool.Add(one);
        one.SetActive(true);
        return one;
    }

    /// <summary>Takes <paramref name="obj"/> back when it is one of this kind's live instances.</summary>
    public bool ResetOne(Node obj)
    {
        if (!LivingPool.Remove(obj))
        {
            return false;
        }
        DiePool.Add(obj);
        obj.SetActive(false);
        return true;
    }
}
