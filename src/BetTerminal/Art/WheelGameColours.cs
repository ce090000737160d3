using Engine;

namespace BetTerminal.Art;

/// <summary>The colours of the wheel games' tables: felt, panels, gold trim, the cells of each bet kind.</summary>
public static class WheelGameColours
{
    public static readonly Color Backdrop = Color.FromBytes(10, 14, 20);
    public static readonly Color Felt = Color.FromBytes(14, 74, 46);
    public static readonly Color FeltDark = Color.FromBytes(8, 48, 30);
    public static readonly Color FeltLight = Color.FromBytes(26, 104, 66);
    public static readonly Color Panel = Color.FromBytes(20, 26, 36, 245);
    public static readonly Color PanelLight = Color.FromBytes(34, 44, 60);
    public static readonly Color Bar = Color.FromBytes(12, 16, 24);
    public static readonly Color Gold = Color.FromBytes(232, 188, 84);
    public static readonly Color GoldDark = Color.FromBytes(150, 112, 38);
    public static readonly Color GoldPale = Color.FromBytes(255, 228, 150);
    public static readonly Color Ivory = Color.FromBytes(246, 240, 224);
    public static readonly Color Muted = Color.FromBytes(150, 160, 175);

    /// <summary>Cells of the last digits, the two-digit endings and the three-digit numbers.</summary>
    public static readonly Color SingleCell = Color.FromBytes(128, 26, 36);
    public static readonly Color DoubleCell = Color.FromBytes(18, 78, 110);
    public static readonly Color TripleCell = Color.FromBytes(30, 44, 92);
    public static readonly Color LineCell = Color.FromBytes(70, 54, 20);
    public static readonly Color PickCell = Color.FromBytes(88, 38, 104);

    /// <summary>The stake badge of a cell that holds points, and its text.</summary>
    public static readonly Color Stake = Color.FromBytes(242, 196, 64);
    public static readonly Color StakeText = Color.FromBytes(40, 24, 0);
    public static readonly Color Remove = Color.FromBytes(210, 40, 40, 170);
    public static readonly Color WinGlow = Color.FromBytes(255, 236, 120);

    /// <summary>The colours of the hundreds, tens and units in the result list.</summary>
    public static readonly Color[] ResultDigits =
    {
        Color.FromBytes(255, 110, 96),
        Color.FromBytes(110, 200, 255),
        Color.FromBytes(255, 214, 90),
    };

    public static readonly Color ButtonBlue = Color.FromBytes(38, 84, 150);
    public static readonly Color ButtonGreen = Color.FromBytes(34, 130, 70);
    public static readonly Color ButtonRed = Color.FromBytes(160, 40, 40);
    public static readonly Color ButtonGrey = Color.FromBytes(64, 72, 86);
}
