using System.Numerics;
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>Keeps one bubble over a moving target, shown and hidden by its owner's conditions.</summary>
public sealed class EmojiEvent
{
    public Func<bool>? hideCallback;
    public Func<bool>? showCallback;
    public Node? emoji;
    public Node? target;

    /// <summary>Offset from the target in the view's frame: x to the screen's right, y up the screen, z away from the camera.</summary>
    public Vector3 position;

    public void SetValue(Node emoji, Node target, Vector3 position, Func<bool>? hide, Func<bool>? show)
    {
        this.emoji = emoji;
        this.target = target;
        this.position = position;
        hideCallback = hide;
        showCallback = show;
    }

    /// <summary>Once per frame by the owner: hide wins over show; a shown bubble follows the target facing the camera.</summary>
    public void OnUpdate()
    {
        if (Node.IsNullOrDestroyed(emoji))
        {
            return;
        }
        if (hideCallback?.Invoke() == true)
        {
            emoji!.SetActive(false);
        }
        else if (showCallback?.Invoke() == true)
        {
            emoji!.SetActive(true);
        }
        if (!emoji!.ActiveSelf || Node.IsNullOrDestroyed(target))
        {
            return;
        }
        var view = SceneCanvas.ViewRotation();
        emoji.Rotation = view;
        emoji.Position = target!.Position + Vector3.Transform(position, view);
    }

    public void Show()
    {
    }

    public void Hide()
    {
    }
}
