using System.Numerics;

namespace Lagoon.Game.Fishing;

/// <summary>The star trail behind the rising hook, paid out by the distance it travels.</summary>
internal sealed class HookTrail
{
    private readonly FishingRig rig;

    // Particles per unit the hook travels, and the distance not yet paid out.
    private float min;
    private float max;
    private float owed;
    private Vector3 last;

    public HookTrail(FishingRig rig) => this.rig = rig;

    public void Start(float perUnitMin, float perUnitMax)
    {
        min = perUnitMin;
        max = perUnitMax;
        owed = 0f;
        last = rig.hanger?.Position ?? Vector3.Zero;
        if (rig.hangerStar is { } star)
        {
            star.Node.SetActive(true);
            star.RateOverTime = 0f;
            star.Play();
        }
    }

    public void Stop()
    {
        max = 0f;
        if (rig.hangerStar is { } star)
        {
            star.Stop();
            star.Node.SetActive(false);
        }
    }

    // Emission by distance at the middle of the range, so the trail never draws on the shared random stream.
    public void Emit()
    {
        if (rig.hangerStar is not { } star || max <= 0f || rig.hanger is not { } hanger)
        {
            return;
        }
        var position = hanger.Position;
        owed += Vector3.Distance(position, last) * 0.5f * (min + max);
        last = position;
        var whole = (int)owed;
        if (whole > 0)
        {
            owed -= whole;
            star.Emit(whole);
        }
    }
}
