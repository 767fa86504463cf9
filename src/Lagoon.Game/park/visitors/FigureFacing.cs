using System.Numerics;
using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

/// <summary>
/// Keeps a cut-out figure square to the camera: the model takes the camera's rotation, so all its
/// pieces share the depth of the visitor's feet and figures sort against each other and against
/// scenery as whole cards. The rig mirrors to face the way the visitor walks, and shows the back
/// of the head while walking away.
/// </summary>
internal sealed class FigureFacing
{
    private const float TurnThreshold = 0.2f;
    private const float AwayThreshold = 0.55f;

    // Looking straight down every foot has the same depth; a card is pushed back along the view
    // (which leaves it where it is on screen) by how far up the screen it stands, so the figure
    // further up draws first. Pieces inside a card lie within a few ten-thousandths of each other, and the
    // push stays small beside the heights of standing scenery.
    private const float StraightDown = 0.99f;
    private const float PushPerUnit = 0.005f;

    private readonly Node model;
    private readonly Node? rig;
    private readonly Node? face;
    private readonly Node? hairBack;
    private readonly Vector3 rigScale;
    private bool facingLeft;
    private bool showingBack;

    public FigureFacing(Node model)
    {
        this.model = model;
        rig = model.Find(ParkFigureModel.RigName);
        face = rig?.FindDeep("Face");
        hairBack = rig?.FindDeep("HairBack");
        rigScale = rig is null ? Vector3.One : Vector3.Abs(rig.LocalScale);
        facingLeft = rig is not null && rig.LocalScale.X < 0f;
    }

    public void Apply(Node root, bool walking)
    {
        var camera = Camera.Main;
        if (camera is null || Node.IsNullOrDestroyed(model) || !model.ActiveInHierarchy)
        {
            return;
        }
        var view = WorldRotation(camera.Node);
        var parent = model.Parent is null ? Quaternion.Identity : WorldRotation(model.Parent);
        var toParent = Quaternion.Inverse(parent);
        model.LocalRotation = toParent * view;
        var forward = Vector3.Transform(Vector3.UnitZ, view);
        var heading = root.Forward;
        var side = Vector3.Dot(heading, Vector3.Transform(Vector3.UnitX, view));
        if (side < -TurnThreshold && !facingLeft)
        {
            SetLeft(true);
        }
        else if (side > TurnThreshold && facingLeft)
        {
            SetLeft(false);
        }
        var screenUp = Vector3.Transform(Vector3.UnitY, view);
        screenUp.Y = 0f;
        if (MathF.Abs(forward.Y) > StraightDown && screenUp.LengthSquared() > 1e-6f)
        {
            var north = Vector3.Dot(root.Position, Vector3.Normalize(screenUp));
            model.LocalPosition = Vector3.Transform(forward * (north * PushPerUnit), toParent);
        }
        var away = walking && screenUp.LengthSquared() > 1e-6f && Vector3.Dot(heading, Vector3.Normalize(screenUp)) > AwayThreshold;
        if (away != showingBack)
        {
            showingBack = away;
            face?.SetActive(!away);
            hairBack?.SetActive(away);
        }
    }

    // Composed the way the node matrices are (each parent turns what is below it), whatever the depth.
    internal static Quaternion WorldRotation(Node node)
    {
        var world = Quaternion.Identity;
        for (var n = node; n is not null; n = n.Parent)
        {
            world = n.LocalRotation * world;
        }
        return world;
    }

    private void SetLeft(bool left)
    {
        facingLeft = left;
        if (rig is not null)
        {
            rig.LocalScale = new Vector3(left ? -rigScale.X : rigScale.X, rigScale.Y, rigScale.Z);
        }
    }
}
