using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>
/// Brings visitors to the gate while the park's rides have room for them: one every
/// <see cref="ParkPlanData.arrivalSeconds"/>, handed to the visits at the gate.
/// </summary>
public sealed class ParkArrivals : Behaviour
{
    private AttractionVisitors? visits;
    private float untilNext;
    private bool loading;

    protected override void Start() => visits = Node.GetComponent<AttractionVisitors>();

    protected override void Update()
    {
        if (visits?.Manager is not { } manager)
        {
            return;
        }
        untilNext -= Context.Time.DeltaTime;
        if (untilNext > 0f || visits.Wanted <= 0 || !ModelsReady())
        {
            return;
        }
        untilNext = manager.plan.arrivalSeconds;
        var c = CharacterManager.Instance.GetCharacter();
        c.Node.Position = visits.Gate;
        if (!visits.Admit(c))
        {
            AttractionVisitors.Release(c);
        }
    }

    private bool ModelsReady()
    {
        var characters = CharacterManager.Instance;
        if (characters.characterModels.Count > 0)
        {
            return true;
        }
        if (!loading)
        {
            loading = true;
            characters.LoadResource();
            _ = PropManager.Instance;
        }
        return false;
    }
}
