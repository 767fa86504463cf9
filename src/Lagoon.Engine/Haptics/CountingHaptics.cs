namespace Lagoon.Engine.Haptics;

/// <summary>Counts pulses so tests can check that a click or a reward was felt.</summary>
public sealed class CountingHaptics : IHaptics
{
    private readonly int[] impacts = new int[3];

    public int Selections { get; private set; }

    /// <summary>Selections and impacts together.</summary>
    public int Total => Selections + impacts[0] + impacts[1] + impacts[2];

    public int Impacts(HapticImpact strength) => impacts[(int)strength];

    public void Selection() => Selections++;

    public void Impact(HapticImpact strength) => impacts[(int)strength]++;

    public void Reset()
    {
        Selections = 0;
        Array.Clear(impacts);
    }
}
