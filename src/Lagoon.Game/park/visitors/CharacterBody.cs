using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>The prop rig of a body model: its bone anchors and the props hanging on them.</summary>
public sealed partial class CharacterBody : Behaviour
{
    public Node? LeftHand;
    public Node? RightHand;
    public Node? LeftFoot;
    public Node? RightFoot;
    public Node? Head;
    public Node? Body;
    public List<(PropName name, Node obj)> NowShowList = new();
    public List<Node> ShowList = new();
    public List<Node> HideList = new();
    public List<PropName> NameList = new();

    /// <summary>The model's humanoid description: human bone name to node name.</summary>
    public Dictionary<string, string> humanBones = new();

    /// <summary>Binds the anchors to the nodes the humanoid description names, below the model's first child.</summary>
    public void SetBodyObj()
    {
        if (Node.ChildCount == 0)
        {
            return;
        }
        var root = Node.GetChild(0);
        Body = Bone(root, "Hips");
        Head = Bone(root, "Head");
        LeftFoot = Bone(root, "LeftFoot");
        RightFoot = Bone(root, "RightFoot");
        LeftHand = Bone(root, "LeftHand");
        RightHand = Bone(root, "RightHand");
    }

    /// <summary>Nothing to switch off: our figures carry no skinned meshes.</summary>
    public void CloseSkin()
    {
    }

    public void SetPropInObj(BodyType bodyType, Vector3 pos, Vector3 rota, Node obj)
    {
        var anchor = Anchor(bodyType) ?? Node;
        obj.SetParent(anchor, false);
        obj.LocalPosition = pos;
        obj.LocalEulerAngles = rota;
    }

    public Node? Anchor(BodyType bodyType) => bodyType switch
    {
        BodyType.LeftHand => LeftHand,
        BodyType.RightHand => RightHand,
        BodyType.LeftFoot => LeftFoot,
        BodyType.RightFoot => RightFoot,
        BodyType.Head => Head,
        BodyType.Body => Body,
        _ => Node,
    };

    private Node? Bone(Node root, string humanName) =>
        humanBones.TryGetValue(humanName, out var nodeName) ? root.FindDeep(nodeName) : null;

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        humanBones = new Dictionary<string, string>(humanBones);
        NowShowList = new();
        ShowList = new();
        HideList = new();
        NameList = new();
        LeftHand = Remap(map, LeftHand);
        RightHand = Remap(map, RightHand);
        LeftFoot = Remap(map, LeftFoot);
        RightFoot = Remap(map, RightFoot);
        Head = Remap(map, Head);
        Body = Remap(map, Body);
    }

    protected override void Awake()
    {
        if (Body is null)
        {
            SetBodyObj();
        }
    }

    private static Node? Remap(CloneMap map, Node? node) => node is null ? null : map.Remap(node);
}
