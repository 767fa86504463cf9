using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;
using Lagoon.Game.App;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Park;

/// <summary>
/// The world-space overlay above the park: rising money texts, emoji bubbles, the sleep bubble,
/// boost badges, progress bars and per-building anchors. Everything on it faces the camera.
/// </summary>
public sealed partial class SceneCanvas : SingleInstance<SceneCanvas>
{
    public const string NodeName = "SceneCanvas";
    public const string EmojiChild = "Emoji";
    public const string MoneyTextChild = "MoneyText";
    public const string X2Child = "X2";
    public const string MunicipalChild = "Municipal";

    /// <summary>Reference height of the interface in pixels, which the overlay's sizes are written in.</summary>

    public Node? bar;
    public Node? moneyTextObj;
    public Node? sleepPrefab;
    public Node? municipalObj;
    public Node? x2ani;
    public Node? x4ani;
    public Emoji? emoji;
    public Node? timeBuildingUnlock;
    public List<BuildSceneUI> buildScenes = new();
    public Dictionary<int, BuildSceneUI> dicBuildScenes = new();
    public ObjectPool? moneyTextObjPool;
    public bool m_bIsShowTimeBulletinBoard = true;
    public Action? compelet;

    private Action? reload;

    /// <summary>A fresh overlay with its templates, under <paramref name="parent"/> (the scene root when null).</summary>
    public static SceneCanvas Build(Node? parent = null)
    {
        var node = new Node(NodeName, parent);
        SceneCanvasTemplates.Fill(node);
        return node.GetComponent<SceneCanvas>()!;
    }

    /// <summary>The camera's rotation, which every overlay object takes; looking straight down when there is no camera.</summary>
    public static Quaternion ViewRotation() => Camera.Main?.Node.Rotation ?? MathEx.Euler(90f, 0f, 0f);

    /// <summary>World units per pixel of the reference canvas's height at the main camera's size.</summary>
    public static float GetScale(float height) => (Camera.Main?.OrthographicSize ?? 0f) * 2f / Lagoon.Engine.UI.Canvas.ReferenceHeight;

    protected override void Awake()
    {
        base.Awake();
        if (moneyTextObj is null)
        {
            // Made lazily (no park built one): bring its own pieces.
            SceneCanvasTemplates.Fill(Node, this);
        }
        moneyTextObjPool = new ObjectPool(moneyTextObj);
        if (moneyTextObj is not null)
        {
            moneyTextObj.Rotation = ViewRotation();
        }
        foreach (var entry in buildScenes)
        {
            if (entry.uiObjects.Length > 0)
            {
                dicBuildScenes[entry.id] = entry;
            }
        }
    }

    protected override void Start()
    {
        reload = ReloadLanguage;
        LanguageManager.Instance.AddReload(reload);
    }

    protected override void OnDestroy()
    {
        if (reload is not null)
        {
            LanguageManager.Instance.RemoveReload(reload);
        }
        base.OnDestroy();
    }

    /// <summary>Nothing on the overlay is translated.</summary>
    public void ReloadLanguage()
    {
    }
}
