/*
 * Fits a vehicle with its body and repaints that body between a moving and an idle look. Awake
 * takes a pooled model under ModelParent, SetUpBody records its renderer, palette indexes and
 * wheels, and SwitchMaterial later uses those records to swap the paint. A vehicle with no body or
 * no painted mesh leaves meshRenderer null, which makes SwitchMaterial do nothing.
 */
using Lagoon.Engine.Core;
using Lagoon.Engine.Logging;

namespace Lagoon.Game.Park;

public sealed partial class Car
{
    private const string BodyMark = "90_car";
    private const string ModelLog = "模型";
    private const string NoWheels = "没有正确的轮子";
    private const string NoPaint = "没有找到运动材质";

    protected override void Awake()
    {
        carTure.model = Node;
        modelParent = Node.Find(ModelParentName);
        var manager = CarManager.Instance;
        model = modelParent is null ? null : manager.GetModel(modelParent, carType);
        // Boats bring their own body: no pooled body to set up, but they still drive.
        if (model is not null)
        {
            SetUpBody(model, manager);
        }
        // Registration comes last, so the manager, which steps the vehicles it holds, receives
        // this one with its body already set up.
        manager.AddCar(this);
    }

    private void SetUpBody(Node body, CarManager manager)
    {
        var mesh = MeshNode(body);
        var renderer = mesh?.GetComponent<CarBodyRenderer>();
        var found = renderer?.materials;
        if (mesh is not null && renderer is not null && found!.Length > 0)
        {
            meshRenderer = renderer;
            foreach (var m in found)
            {
                var index = manager.IsCarBodyMaterial(m);
                // A negative index means the material is not body paint, so it is not recorded.
                if (index >= 0)
                {
                    carMaterialIndex.Add(index);
                }
            }
            if (mesh.ChildCount < 4)
            {
                Log.Error(ModelLog + body.Name + NoWheels);
            }
            // Takes as many wheels as there are: a mesh with two children fills wheels[0] and
            // wheels[1] and leaves the rest null.
            for (var i = 0; i < 4 && i < mesh.ChildCount; i++)
            {
                wheels[i] = mesh.GetChild(i);
            }
        }
        if (meshRenderer is null)
        {
            Log.Info(ModelLog + (mesh?.Name ?? body.Name) + NoPaint);
        }
    }

    private static Node? MeshNode(Node body)
    {
        foreach (var child in body.Children)
        {
            if (child.Name.Contains(BodyMark, StringComparison.Ordinal))
            {
                return child;
            }
        }
        return body.ChildCount > 0 ? body.GetChild(0) : null;
    }

    /// <summary>Paints the recorded body slots with their moving or idle look.</summary>
    public void SwitchMaterial(bool move)
    {
        if (meshRenderer is null)
        {
            return;
        }
        var manager = CarManager.Instance;
        var slots = meshRenderer.materials;
        for (var k = 0; k < carMaterialIndex.Count && k < slots.Length; k++)
        {
            var index = carMaterialIndex[k];
            slots[k] = move ? manager.GetMoveMaterial(index) : manager.GetIdleMaterial(index);
        }
        // The getter returned a copy, so the new paints show only once the array is assigned back.
        meshRenderer.materials = slots;
    }
}
