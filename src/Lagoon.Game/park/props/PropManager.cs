using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;
using Lagoon.Game.App;

namespace Lagoon.Game.Park;

/// <summary>Keeps a pool per prop kind and hangs props on the bones of body rigs.</summary>
public sealed class PropManager : SingleInstance<PropManager>
{
    private const string NotFound = "没找到:";

    public List<CPropData> propDatas = new();

    protected override void Awake()
    {
        base.Awake();
        if (propDatas.Count == 0)
        {
            propDatas.AddRange(ParkPropArt.Authored(Node));
        }
    }

    /// <summary>Attaches a prop of <paramref name="propName"/> to <paramref name="cProp"/>'s rig; null when the kind has no data.</summary>
    public Node? ShowProp(CharacterBody cProp, PropName propName)
    {
        var data = Find(propName);
        if (data is null)
        {
            Log.Error(NotFound + propName);
            return null;
        }
        var one = data.GetOne(Node);
        if (one is null)
        {
            return null;
        }
        cProp.NowShowList.Add((propName, one));
        cProp.SetPropInObj(data.bodyType, data.Pos, data.Rota, one);
        return one;
    }

    public void HideProp(Node obj)
    {
        obj.SetParent(Node, false);
        foreach (var data in propDatas)
        {
            if (data.ResetOne(obj))
            {
                return;
            }
        }
    }

    private CPropData? Find(PropName propName)
    {
        foreach (var data in propDatas)
        {
            if (data.PropName == propName)
            {
                return data;
            }
        }
        return null;
    }
}
