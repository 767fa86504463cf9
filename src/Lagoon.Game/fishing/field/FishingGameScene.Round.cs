/*
 * Supplies the decoration with the round's state for the frame: it adopts the manager's instance
 * once one exists, and until then leaves the caller's idle defaults untouched.
 */
namespace Lagoon.Game.Fishing;

public sealed partial class FishingGameScene
{
    partial void ReadRound(ref bool running, ref bool bubbling, ref float speed)
    {
        if (controller is null && !FishingGameManager.IsNull)
        {
            controller = FishingGameManager.Instance;
        }
        if (controller is null)
        {
            return;
        }
        running = controller.gameStart;
        bubbling = controller.gameState is GameState.ProtectSlow or GameState.Down or GameState.Up;
        speed = controller.curSpeed;
    }
}
