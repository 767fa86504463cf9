/*
 * Shows, hides and gives back the props on a figure, with NowShowList as the record of what hangs
 * on it. Hiding keeps the entry, so a later show only switches the same node on again, while
 * resetting drops the entry and passes the node to PropManager. Showing or getting a name that has
 * no entry goes to PropManager instead.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

public sealed partial class CharacterBody
{
    public void ShowProp(PropName name)
    {
        var attached = Attached(name);
        if (attached is not null)
        {
            attached.SetActive(true);
            return;
        }
        PropManager.Instance.ShowProp(this, name);
    }

    /// <summary>
    /// An attached prop is returned as it is, so one switched off by HideProp stays inactive until
    /// ShowProp is called.
    /// </summary>
    public Node? GetProp(PropName name) => Attached(name) ?? PropManager.Instance.ShowProp(this, name);

    public void HideProp(PropName name) => Attached(name)?.SetActive(false);

    public void ResetProp(PropName name)
    {
        for (var i = 0; i < NowShowList.Count; i++)
        {
            if (NowShowList[i].name == name)
            {
                var obj = NowShowList[i].obj;
                // Removal does not upset the loop because the method returns straight after; only
                // the first entry of that name goes.
                NowShowList.RemoveAt(i);
                PropManager.Instance.HideProp(obj);
                return;
            }
        }
    }

    public void HideAllProp()
    {
        foreach (var (_, obj) in NowShowList)
        {
            obj.SetActive(false);
        }
    }

    public void ResetAllProp()
    {
        foreach (var (_, obj) in NowShowList)
        {
            obj.SetActive(false);
            PropManager.Instance.HideProp(obj);
        }
        // Cleared after the loop, since changing the list during foreach would throw.
        NowShowList.Clear();
    }

    // No arguments, so clip events can fire them; each call takes one entry.
    public void ShowPropListFrist()
    {
        if (ShowList.Count > 0)
        {
            ShowList[0].SetActive(true);
            ShowList.RemoveAt(0);
        }
    }

    public void HidePropListFrist()
    {
        if (HideList.Count > 0)
        {
            HideList[0].SetActive(false);
            HideList.RemoveAt(0);
        }
    }

    public void ShowPropNameListFrist()
    {
        if (NameList.Count > 0)
        {
            var name = NameList[0];
            NameList.RemoveAt(0);
            ShowProp(name);
        }
    }

    private Node? Attached(PropName name)
    {
        foreach (var (kind, obj) in NowShowList)
        {
            if (kind == name)
            {
                return obj;
            }
        }
        return null;
    }
}
