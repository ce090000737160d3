/*
 * Gives points as fractions of a rect's width and height, with y running up from the bottom edge,
 * unlike the y-down units of ContentArea.
 */
using System.Numerics;
using Engine;

namespace BetTerminal.Ui;

/// <summary>The nine points of a rect that a widget is placed from.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopCentre = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 LeftMiddle = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 RightMiddle = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    /// <summary>
    /// On a 200 x 100 rect this falls 100 across and 0 up.
    /// </summary>
    public static readonly Vector2 BottomCentre = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
