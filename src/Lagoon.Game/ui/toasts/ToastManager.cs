using Lagoon.Engine.Core;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>One-line toasts over everything; a toast asked for while one shows is dropped.</summary>
public static class ToastManager
{
    private static ToastManagerState State => EngineContext.Current.Service(static _ => new ToastManagerState());

    /// <summary>The interface root, the parent of the panel registry's node.</summary>
    public static Node? canvas => State.canvas;

    public static Node? theToast => State.theToast;

    public static Toast? curToast => State.curToast;

    public static void Show(string text, float duration, ResourcesType resourcesType)
    {
        if (Find() is not { } toast)
        {
            return;
        }
        toast.Node.SetAsLastSibling();
        toast.ShowToast(text, duration, resourcesType, State.openPopup is { IsDestroyed: false, ActiveInHierarchy: true } popup ? popup : null);
    }

    public static void Show(string text, float duration = 1f) => Show(text, duration, ResourcesType.None);

    /// <summary>The popup now open, whose texts a toast stays clear of; null when it closes.</summary>
    public static void KeepClearOf(Node? popup) => State.openPopup = popup;

    /// <summary>Forgets the popup if it is the one kept clear of.</summary>
    public static void PopupClosed(Node? popup)
    {
        if (ReferenceEquals(State.openPopup, popup))
        {
            State.openPopup = null;
        }
    }

    public static void ShowExtra(string text) => Find()?.ShowExtra(text);

    /// <summary>The not-enough notice of a resource, for 1 s, with its icon.</summary>
    public static void ShowNoEnoughtToast(ResourcesType type) =>
        Show(LanguageManager.Instance.GetNewLanguage(NoEnoughKey(type)), 1f, type);

    public static string NoEnoughKey(ResourcesType type)
    {
        // Without a loaded language table, the keys come from a new UIToastData.
        var keys = G.dc.Ltext?.ToastData ?? new UIToastData();
        // Types not listed here, None included, fall back to the wood key.
        var key = type switch
        {
            ResourcesType.Food => keys.Toast_NO_FOOD,
            ResourcesType.Diamond => keys.Toast_NO_DIAMOND,
            ResourcesType.Coin => keys.Toast_NO_COIN,
            ResourcesType.Ticket => keys.Toast_NO_TICKE,
            ResourcesType.Gear => keys.Toast_NO_GEAR,
            ResourcesType.Metal => keys.Toast_NO_METAL,
            ResourcesType.FishingExp => keys.Toast_NO_FISHINGEXP,
            _ => keys.Toast_NO_WOOD,
        };
        return key;
    }

    // Found on first use; a root without one gets the shipped toast.
    private static Toast? Find()
    {
        var state = State;
        // The pattern fails for null as well as for a destroyed toast, so a toast lost with its
        // scene is looked up again.
        if (state.curToast is { IsDestroyed: false } known)
        {
            return known;
        }
        var root = UIManager.IsNull ? null : UIManager.Instance.Node.Parent;
        // With no panel registry, or a registry node without a parent, the node of some UIWindown
        // serves as root.
        root ??= EngineContext.Current.FindObjectOfType<UIWindown>()?.Node;
        if (root is null)
        {
            return null;
        }
        state.canvas = root;
        // An existing child of that name is reused before a new one is built, which avoids a
        // second toast under the same root.
        state.theToast = root.Find(ToastTemplate.NodeName) ?? ToastTemplate.Build(root);
        state.curToast = state.theToast.GetComponent<Toast>();
        return state.curToast;
    }
}
