namespace Lagoon.Game.Park;

/// <summary>Visitor and vehicle bodies load on later frames; nothing comes before both are in.</summary>
public sealed class ParkVehicleBodies
{
    private bool loading;

    /// <summary>True once the bodies are in; the first call that finds them missing starts loading them.</summary>
    public bool Ready()
    {
        var characters = CharacterManager.Instance;
        var cars = CarManager.Instance;
        if (characters.characterModels.Count > 0 && cars.carModelPrefab.Count > 0 && cars.busModelPrefab.Count > 0)
        {
            return true;
        }
        if (!loading)
        {
            loading = true;
            if (characters.characterModels.Count == 0)
            {
                characters.LoadResource();
            }
            cars.Init();
        }
        return false;
    }
}
