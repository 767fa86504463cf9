namespace Lagoon.Game.Ui;

/// <summary>The bubbles of a host: those registered, those shown in show order, and those waiting.</summary>
internal sealed class ButtonTipsState
{
    public readonly Dictionary<ButtonTips.TipsType, ButtonTips> dicBtnTips = new();
    public readonly List<ButtonTips.TipsType> lstShowNow = new();
    public readonly List<ButtonTips.TipsType> lstShowNext = new();
    public bool isInitByPlayUI;
}
