using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.UI;
using Lagoon.Game.App;

namespace Lagoon.Game.Ui;

/// <summary>
/// The interface's effect layer: reward icons flying to their counters, the counters' bursts and
/// the money effects. End points are registered by name by the screens that own the counters.
/// Positions are the interface layer's own (canvas units, origin bottom-left, y up).
/// </summary>
public sealed partial class UIEffect : SingleInstance<UIEffect>
{
    public static readonly string shopBtnPositionTag = "shopBtnPositionTag";
    public static readonly string AddEatEffectPool = "fly_eat_effect";
    public const int FLY_MAX = 10;

    public Node? wood;
    public Node? metal;
    public Node? coin;
    public Node? food;
    public Node? diamond;
    public Node? gear;
    /// <summary>The eat text the pool copies, as the template built it.</summary>
    public Node? flyTextEat;
    public Node? ui_Fx_Money;
    public Node? ui_Fx_MoneyUp;
    public Vector3 ui_Fx_MoneyBasePos;
    public float delayTime = 0.15f;
    public Dictionary<string, Vector3> dicSignUIPosition = new(StringComparer.Ordinal);
    public Dictionary<string, Node> dicSignUITarget = new(StringComparer.Ordinal);
    public Dictionary<string, Action?> dicSignEndCallback = new(StringComparer.Ordinal);

    private readonly HashSet<ResourcesType> burstLookedUp = new();

    protected override void Awake()
    {
        base.Awake();
        PoolManager.Instance.CreateObjectPool(AddEatEffectPool, flyTextEat);
        if (ui_Fx_Money is not null)
        {
            ui_Fx_MoneyBasePos = ui_Fx_Money.Position;
        }
    }

    /// <summary>Size of the interface layer in its own units; the screen in pixels outside any canvas.</summary>
    public static Vector2 ScreenSize(EngineContext context)
    {
        if (!IsNull && Instance.Node.GetComponent<RectTransform>()?.Canvas is { } canvas)
        {
            return canvas.Size;
        }
        return new Vector2(context.Screen.Width, context.Screen.Height);
    }

    /// <summary>
    /// The effect layer of this host, built from its template on the interface root the first time
    /// it is asked for; null while no interface root exists.
    /// </summary>
    public static UIEffect? Current
    {
        get
        {
            if (!IsNull)
            {
                return Instance;
            }
            var root = EngineContext.Current.FindObjectOfType<UIWindown>()?.Node;
            return root is null ? null : FlyItemTemplate.Build(root).GetComponent<UIEffect>();
        }
    }
}
