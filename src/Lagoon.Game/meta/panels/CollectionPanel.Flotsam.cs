/*
 * Shows an item's model inside the flotsam popup. ShowFlotsam opens the popup with its texts at
 * once and leaves the model to the PlaceFlotsam coroutine, which puts the model set in the popup's
 * holder and hands it over through popup.model. The set is kept in flotsamSet and reused for the
 * next item.
 */
using System.Collections;
using Lagoon.Engine.Coroutines;
using Lagoon.Game.Ui;

namespace Lagoon.Game.Meta;

public sealed partial class CollectionPanel
{
    public const string FlotsamModelPath = CollectionManager.ItemResPath + "/Flotsam.prefab";

    private Engine.Core.Node? flotsamSet;

    /// <summary>Opens the "FlotsamPanel" popup for item <paramref name="id"/> and shows its model there.</summary>
    public void ShowFlotsam(int id, string name, string description, bool isNew, int specialDegree)
    {
        UIManager.Instance.ShowPopUI(UIName.FlotsamPanel, [name, description, isNew, specialDegree]);
        StartCoroutine(PlaceFlotsam(id));
    }

    // The popup may still be loading: the model goes in once its holder exists.
    private IEnumerator PlaceFlotsam(int id)
    {
        FlotsamPanel? popup = null;
        yield return new WaitUntil(() => (popup = UIManager.Instance.GetPanel<FlotsamPanel>(UIName.FlotsamPanel)) is not null);
        flotsamParent = popup!.modelHolder;
        if (flotsamSet is null || flotsamSet.IsDestroyed)
        {
            flotsamSet = Context.Templates.Instantiate(FlotsamModelPath, flotsamParent);
            if (flotsamSet is null)
            {
                yield break;
            }
        }
        popup.model = flotsamSet;
        flotsamSet.LocalRotation = System.Numerics.Quaternion.Identity;
        // The child index is the item id, so id 3 shows child 3; child 0 is left as it is. An id
        // without a child hides the others and leaves curShowFlotsam unchanged.
        for (var i = 1; i < flotsamSet.ChildCount; i++)
        {
            var child = flotsamSet.GetChild(i);
            child.SetActive(i == id);
            if (i == id)
            {
                curShowFlotsam = child;
            }
        }
    }
}
