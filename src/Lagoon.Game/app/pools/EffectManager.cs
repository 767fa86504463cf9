using Lagoon.Engine.Core;

namespace Lagoon.Game.App;

/// <summary>
/// The scene's effects: footprints and cash from pools, one-shot bursts from shared copies. Templates
/// the scene does not set come from the game's effect library under the same names.
/// </summary>
public sealed partial class EffectManager : SingleInstance<EffectManager>
{
    public const float PooledEffectSeconds = 3f;
    public const float BuildMoneyScale = 5f;

    public Node? cash;
    public Node? buildLevelUp;
    public Node? buildMoney;
    public Node? smoke;
    public Node? recycleSmoke;
    public Node? inspireBuff;
    public Node? footprintLeft;
    public Node? footprintRight;
    public Node? repair;
    public List<Node> exps = new();
    public ObjectPool? cashPool;
    public ObjectPool? footprintLeftPool;
    public ObjectPool? footprintRightPool;

    private readonly Dictionary<string, Node> named = new(StringComparer.Ordinal);
    private Node? templateStore;

    protected override void Awake()
    {
        base.Awake();
        cash ??= Template(nameof(cash));
        buildLevelUp ??= Template(nameof(buildLevelUp));
        buildMoney ??= Template(nameof(buildMoney));
        smoke ??= Template(nameof(smoke));
        recycleSmoke ??= Template(nameof(recycleSmoke));
        inspireBuff ??= Template(nameof(inspireBuff));
        footprintLeft ??= Template(nameof(footprintLeft));
        footprintRight ??= Template(nameof(footprintRight));
        repair ??= Template(nameof(repair));
    }

    protected override void Start()
    {
        var pools = PoolManager.Instance;
        cashPool = pools.CreateObjectPool(nameof(cash), cash);
        footprintLeftPool = pools.CreateObjectPool(nameof(footprintLeft), footprintLeft);
        footprintRightPool = pools.CreateObjectPool(nameof(footprintRight), footprintRight);
    }

    /// <summary>The template of a named effect ("splash", "rewardBurst", ...), built once from the library; null when unknown.</summary>
    public Node? Template(string effectName)
    {
        if (named.TryGetValue(effectName, out var node) && !node.IsDestroyed)
        {
            return node;
        }
        if (Node.IsNullOrDestroyed(templateStore))
        {
            // Templates wait inactive: only their copies play.
            templateStore = new Node(Context, "EffectTemplates", Node);
            templateStore.SetActive(false);
        }
        node = EffectLibrary.Of(Context).BuildTemplate(effectName, templateStore!);
        if (node is not null)
        {
            named[effectName] = node;
        }
        return node;
    }
}
