namespace Lagoon.Game.App;

public sealed partial class GameManager
{
    /// <summary>Mirrors whether the resource bar is open.</summary>
    public bool isShowRes;

    /// <summary>What the hub needs of the main panel: refresh one balance by its resource name.</summary>
    public interface IMainPanel
    {
        void UpdateUI(string item);
    }
}
