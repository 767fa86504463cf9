using Lagoon.Engine.Core;
using Lagoon.Engine.World;

namespace Lagoon.Game.Park;

/// <summary>
/// The body's material slots: each slot's paint tints the pieces drawn for that slot. Reading
/// <see cref="materials"/> gives a copy; assigning repaints.
/// </summary>
public sealed class CarBodyRenderer : Behaviour
{
    private CarPaint[] slots = Array.Empty<CarPaint>();

    /// <summary>Pieces per slot, in slot order.</summary>
    public List<WorldRenderer[]> slotPieces = new();

#pragma warning disable IDE1006 // reads like the renderer's own slot list
    public CarPaint[] materials
#pragma warning restore IDE1006
    {
        get => (CarPaint[])slots.Clone();
        set
        {
            slots = (CarPaint[])(value ?? Array.Empty<CarPaint>()).Clone();
            Paint();
        }
    }

    private void Paint()
    {
        for (var k = 0; k < slots.Length && k < slotPieces.Count; k++)
        {
            foreach (var piece in slotPieces[k])
            {
                piece.Color = slots[k].Color;
            }
        }
    }

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        slots = (CarPaint[])slots.Clone();
        var pieces = new List<WorldRenderer[]>(slotPieces.Count);
        foreach (var slot in slotPieces)
        {
            pieces.Add(Array.ConvertAll(slot, p => map.Remap(p)));
        }
        slotPieces = pieces;
    }
}
