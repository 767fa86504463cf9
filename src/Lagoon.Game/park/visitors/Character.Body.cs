/*
 * Changes what is attached to or shown on the visitor: the holder of its model, its collider,
 * clothes, footprints and emoji bubble. Most calls do nothing when the part they act on is absent,
 * but the model holder must exist before it is moved.
 */
using Lagoon.Engine.Coroutines;
using Lagoon.Engine.Core;
using Lagoon.Engine.Physics;

namespace Lagoon.Game.Park;

public sealed partial class Character
{
    private FigureFacing? facing;
    private Coroutine? footprintHide;

    public void SetModelParent(Node parent)
    {
        // True while the model hangs on something other than the visitor. It is set first because
        // ModelParentLocalZero reads it, and WaitAngry drains impatience while it holds.
        modelParentDisengage = parent != Node;
        modelParent!.SetParent(parent, false);
        ModelParentLocalZero();
    }

    public void ModelParentLocalZero()
    {
        modelParent!.LocalPosition = System.Numerics.Vector3.Zero;
        modelParent.LocalRotation = System.Numerics.Quaternion.Identity;
        // Scale is reset only under the visitor's own node; on another parent it stays as it was.
        if (!modelParentDisengage)
        {
            modelParent.LocalScale = System.Numerics.Vector3.One;
        }
    }

    public void OpenCollider(bool open)
    {
        var box = Node.GetComponent<BoxCollider>();
        if (box is not null)
        {
            box.Enabled = open;
        }
    }

    public void ShowFootprint(float time)
    {
        if (characterAnimatorEvent is null)
        {
            return;
        }
        characterAnimatorEvent.footprint = true;
        // The earlier timer must go, or it would end the new period early: 5 seconds asked at 0
        // and again at 3 end at 8, not 5.
        StopCoroutine(footprintHide);
        footprintHide = Delay(time, HideFootprint);
    }

    public void HideFootprint()
    {
        if (characterAnimatorEvent is not null)
        {
            characterAnimatorEvent.footprint = false;
        }
    }

    public void ChangeClothing(bool swimCloth)
    {
        var holder = animator?.Node;
        holder?.Find(ParkFigureModel.NormalClothes)?.SetActive(!swimCloth);
        holder?.Find(ParkFigureModel.SwimmingClothes)?.SetActive(swimCloth);
    }

    /// <summary>Bubbles are placed by the scene overlay, which sets <see cref="emoji"/>.</summary>
    public void ShowEmoji(EmojiType type, bool isNeedHide)
    {
    }

    public void HideEmoji()
    {
        if (emoji is null)
        {
            return;
        }
        var pool = SceneCanvas.Instance.emoji;
        if (pool is not null)
        {
            pool.HideEmoji(emoji);
        }
        else
        {
            emoji.SetActive(false);
        }
        // Dropping the reference stops Step from moving a bubble this visitor has given up.
        emoji = null;
    }

    public bool IsShowEmoji() => emoji is not null && emoji.ActiveSelf;

    public int GetBeenProjectBuildLast() => beenProjectBuild.Count == 0 ? -1 : beenProjectBuild[^1];
}
