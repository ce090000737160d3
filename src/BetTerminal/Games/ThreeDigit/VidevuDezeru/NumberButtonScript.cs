using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>
/// What the Videvu dezeru number buttons keep beside the shared three-digit buttons: the amount field
/// opened last, and the texts and number labels they share with every three-digit board.
/// </summary>
public static class NumberButtonScript
{
    public const string NoMoreBetsAllowedText = WheelNumberButton.NoMoreBetsAllowedText;
    public const string SelectChipText = WheelNumberButton.SelectChipText;
    public const string LowerLimitText = WheelNumberButton.LowerLimitText;
    public const string UpperLimitText = WheelNumberButton.UpperLimitText;
    public const string BetLimitText = WheelNumberButton.BetLimitText;

    /// <summary>The amount field opened last; at most one is open.</summary>
    public static SceneObject? lastInputField;

    internal static string[] Pad2 => WheelNumberButton.Pad2;
    internal static string[] Pad3 => WheelNumberButton.Pad3;

    internal static string StakeText(int stake) => WheelNumberButton.StakeText(stake);

    internal static void Kept(string text) => WheelNumberButton.Kept(text);
}
