using Lagoon.Game.Meta;
using Lagoon.Game.Park;
using Lagoon.Game.Ui;

namespace Lagoon.Game.App;

/// <summary>
/// The managers a park scene owns and loses with it, made before anything of the park wakes. The
/// interface manager, the flying rewards, the routes and the camera come with the pieces they
/// drive; the hub and the fishing controller with the hub's boot.
/// </summary>
public static class ParkManagers
{
    public static void Make()
    {
        RunManagers.EnsureMade();
        PoolManager.Create();
        ResourceMgr.Create();
        EffectManager.Create();
        SceneCanvas.Build();
        CharacterManager.Create();
        CarManager.Create();
        PropManager.Create();
        CollectionManager.Create();
        CustomConditionManager.Create();
        NoviceGuidance.Create();
        OfflineCtrl.Create();
    }
}
