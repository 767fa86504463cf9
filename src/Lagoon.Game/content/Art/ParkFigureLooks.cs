/*
 * Holds the tables of looks that ParkFigureModel turns into bodies. ParkFigureAssets walks Normal
 * and registers each row's name as a template and as an asset, so those names must be distinct.
 * After the name, skin and hair style, a row gives hair, shirt, shorts and swimsuit colours by
 * position, so two swapped colours still compile.
 */
using Lagoon.Engine.Core;

namespace Lagoon.Game.Park;

/// <summary>The park's visitor looks: eight everyday ones and three VIPs (their model names are their VIP ids).</summary>
public static class ParkFigureLooks
{
    /// <summary>
    /// Keep the skins above the arrays: static fields initialise in textual order, and a look built
    /// earlier would copy an unset colour.
    /// </summary>
    private static readonly Color skinFair = Color.FromHex("#FFE2C8");
    private static readonly Color skinLight = Color.FromHex("#F6C9A0");
    private static readonly Color skinTan = Color.FromHex("#DDA577");
    private static readonly Color skinBrown = Color.FromHex("#B27B52");
    private static readonly Color skinDeep = Color.FromHex("#7E5336");

    /// <summary>
    /// Height scales the whole rig, so 0.96 puts the hips at 0.95 * 0.96 = 0.912.
    /// </summary>
    public static readonly ParkFigureLook[] Normal =
    [
        new("Visitor_01", skinLight, 0, Color.FromHex("#5A3A22"), Color.FromHex("#FF6B6B"), Color.FromHex("#2F4A7D"), Color.FromHex("#2BB3F0")),
        new("Visitor_02", skinFair, 2, Color.FromHex("#E2B347"), Color.FromHex("#4ECDC4"), Color.FromHex("#F4F1DE"), Color.FromHex("#FF5E8A"), OnePiece: true, Height: 0.96f),
        new("Visitor_03", skinBrown, 1, Color.FromHex("#1F1B24"), Color.FromHex("#FFD23F"), Color.FromHex("#3D405B"), Color.FromHex("#FF8C42")),
        new("Visitor_04", skinTan, 3, Color.FromHex("#A8432A"), Color.FromHex("#9B5DE5"), Color.FromHex("#3D3D4E"), Color.FromHex("#00BBF9"), OnePiece: true),
        new("Visitor_05", skinDeep, 0, Color.FromHex("#141414"), Color.FromHex("#6BCB77"), Color.FromHex("#F2E8CF"), Color.FromHex("#F15BB5"), Height: 1.04f),
        new("Visitor_06", skinLight, 2, Color.FromHex("#2B1D14"), Color.FromHex("#FF9F1C"), Color.FromHex("#264653"), Color.FromHex("#2EC4B6"), OnePiece: true, Height: 0.94f),
        new("Visitor_07", skinFair, 1, Color.FromHex("#C9C2B8"), Color.FromHex("#4D96FF"), Color.FromHex("#8D6B48"), Color.FromHex("#FFBE0B"), Height: 1.02f),
        new("Visitor_08", skinBrown, 3, Color.FromHex("#3B2417"), Color.FromHex("#F15BB5"), Color.FromHex("#FFFFFF"), Color.FromHex("#7BDFF2"), OnePiece: true, Height: 0.98f),
    ];

    /// <summary>
    /// Sunglasses and badge come from the Vip flag, not from being in this array, so each row has
    /// to set it.
    /// </summary>
    public static readonly ParkFigureLook[] Vip =
    [
        new("1", skinTan, 1, Color.FromHex("#111111"), Color.FromHex("#F7F7F7"), Color.FromHex("#1D3557"), Color.FromHex("#FFC300"), Height: 1.04f, Vip: true),
        new("2", skinFair, 3, Color.FromHex("#F4D35E"), Color.FromHex("#E63946"), Color.FromHex("#F1FAEE"), Color.FromHex("#FFC300"), OnePiece: true, Vip: true),
        new("3", skinDeep, 0, Color.FromHex("#2A2A2A"), Color.FromHex("#FFC300"), Color.FromHex("#222222"), Color.FromHex("#8338EC"), Height: 1.06f, Vip: true),
    ];
}
