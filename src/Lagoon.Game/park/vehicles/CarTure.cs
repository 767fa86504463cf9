using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// Three guide points (front, middle, back) that each follow their own copy of the path; the body
/// sits between them and faces from back to front, so long bodies take curves smoothly.
/// </summary>
public partial class CarTure
{
    public const string TureParentName = "TureParent";

    public Action? arriveCallBack;
    public Node? front;
    public Node? middle;
    public Node? back;
    public Node? model;
    public float lenghtPow = 0.5f;
    public float lenght = 3f;
    public float ejectionStart = 1f;
    public List<Vector3> posFrontPath = new();
    public List<Vector3> posMiddlePath = new();
    public List<Vector3> posBackPath = new();
    public bool isInit;
    public bool isArrive = true;
    public bool frontMove = true;
    public float pathMoveDistance;

    /// <summary>The shared parent of every guide point of the host, made on first use.</summary>
#pragma warning disable IDE1006 // the authored name
    public static Node tureParent
#pragma warning restore IDE1006
    {
        get
        {
            var holder = EngineContext.Current.Service(static _ => new ParentHolder());
            if (Node.IsNullOrDestroyed(holder.node))
            {
                holder.node = new Node(TureParentName);
            }
            return holder.node!;
        }
    }

    public virtual void Init()
    {
        if (isInit)
        {
            return;
        }
        var parent = tureParent;
        front = new Node("front", parent);
        middle = new Node("middle", parent);
        back = new Node("back", parent);
        isInit = true;
    }

    public void Arrive()
    {
        isArrive = true;
        arriveCallBack?.Invoke();
    }

    public void CleanPath()
    {
        posFrontPath.Clear();
        posMiddlePath.Clear();
        posBackPath.Clear();
    }

    internal void DestroyGuides()
    {
        if (!isInit)
        {
            return;
        }
        var context = front!.Context;
        context.Destroy(front);
        context.Destroy(middle);
        context.Destroy(back);
        isInit = false;
    }

    private sealed class ParentHolder
    {
        public Node? node;
    }
}
