using Lagoon.Engine.Core;
using Lagoon.Engine.Physics;

namespace Lagoon.Game.Park;

/// <summary>
/// A car, bus or boat: follows way-point paths with its three-point follower, swaps its paint
/// between the idle and moving palettes, stops briefly for what is in front of it and carries an
/// emoji bubble. <see cref="CarManager"/> steps it every frame.
/// </summary>
public sealed partial class Car : CarBase
{
    public const string ModelParentName = "ModelParent";

    public CarType carType;
    public CarTure carTure = new();
    public Node? modelParent;
    public CarBodyRenderer? meshRenderer;
    public List<Character> characters = new();
    public List<int> carMaterialIndex = new();
    public bool characterDrive = true;
    public CarTime carTime = new();
    public Node? emoji;
    public Node[] wheels = new Node[4];
    public Node? model;
    public float wheelAngle;
    public int stopSpeed = 1;
    public float dazeTime = 0.2f;
    public float curDazeTime;
    public float carWeight;
    public bool stopMove;

    protected override void Start() => carTure.arriveCallBack = Arrive;

    protected override void OnDestroy()
    {
        carTure.DestroyGuides();
        // A vehicle destroyed without going through the manager must not be stepped again.
        if (!CarManager.IsNull)
        {
            CarManager.Instance.Forget(this);
        }
    }

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        carTure = new CarTure();
        characters = new();
        carMaterialIndex = new();
        carTime = new();
        wheels = new Node[4];
    }

    public void Init()
    {
    }

    public void Move(System.Numerics.Vector3 pos, Action? action) => Move([pos], action);

    public void Move(System.Numerics.Vector3[] points) => Move(points, null);

    public void Move(System.Numerics.Vector3[] points, Action? action) => Move(points, action, true);

    public void Move(System.Numerics.Vector3[] points, Action? action, bool frontMove)
    {
        carTure.frontMove = frontMove;
        carTure.AddPath(points);
        this.action = action;
    }

    /// <summary>Runs the arrival action once.</summary>
    public void Arrive()
    {
        nowAction = action;
        action = null;
        nowAction?.Invoke();
        nowAction = null;
    }

    public void CleanPath()
    {
        ActionClean();
        carTure.CleanPath();
        action = null;
    }

    public void OpenCollider(bool open)
    {
        var box = Node.GetComponent<BoxCollider>();
        if (box is not null)
        {
            box.Enabled = open;
        }
    }

    public void HideEmoji()
    {
        if (emoji is null)
        {
            return;
        }
        emoji.SetActive(false);
        Context.Destroy(emoji);
        emoji = null;
    }
}
