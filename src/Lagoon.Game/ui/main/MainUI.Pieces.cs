/*
 * Lets other code change main-screen pieces by name without knowing whether the screen is ready.
 * Before IsInit a request reschedules itself through DelayAction; afterwards GetTag finds the
 * piece, and a request for an unknown name or a missing component does nothing.
 */
using Lagoon.Engine.UI;

namespace Lagoon.Game.Ui;

public sealed partial class MainUI
{
    // Requests made before the screen is set up come back every half second until it is.
    public void SetText(string Name, string Text)
    {
        if (!IsInit)
        {
            DelayAction(RetrySeconds, () => SetText(Name, Text));
            return;
        }
        if (GetTag(Name)?.UIText is { } text)
        {
            text.Value = Text;
        }
    }

    public void SetImage(string Name, string? sprite)
    {
        if (!IsInit)
        {
            DelayAction(RetrySeconds, () => SetImage(Name, sprite));
            return;
        }
        if (GetTag(Name)?.UIImage is { } image)
        {
            image.Sprite = sprite;
        }
    }

    /// <summary>
    /// Adds to the listeners already there, so repeated calls for one button make a tap run several
    /// actions.
    /// </summary>
    public void SetButton(string Name, Action action)
    {
        if (!IsInit)
        {
            DelayAction(RetrySeconds, () => SetButton(Name, action));
            return;
        }
        GetTag(Name)?.UIButton?.OnClick.AddListener(action);
    }

    public void UnlockMainUI(string name)
    {
        if (!IsInit)
        {
            // Still unlocked now; the repeat after set-up shows it once the pieces are sorted.
            DelayAction(RetrySeconds, () => UnlockMainUI(name));
        }
        Unlock(GetTag(name));
    }

    private void Unlock(MainUITag? tag)
    {
        if (tag is null)
        {
            return;
        }
        tag.Unlock();
        // An ad piece does not pass its unlock on to others.
        if (tag.IsAds)
        {
            return;
        }
        // Some buttons bring their add buttons along: unlocking ShopBtn also unlocks those for
        // coin, food, diamond and wood. The add buttons have no case of their own, so the
        // recursion stops after one level.
        switch (tag.Node.Name)
        {
            case MainUIName.ShopBtn:
                Unlock(GetTag(MainUIName.CoinAddButton));
                Unlock(GetTag(MainUIName.FoodAddButton));
                Unlock(GetTag(MainUIName.DiamondAddButton));
                Unlock(GetTag(MainUIName.WoodAddButton));
                break;
            case MainUIName.FishingBtn:
                Unlock(GetTag(MainUIName.GearAddButton));
                break;
        }
    }
}
