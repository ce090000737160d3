/*
 * Gives the tests a fluent way to adjust a value inside an expression, without a separate local
 * variable.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.CardTable;
using BetTerminal.Games.CardTable.AndarBahar;
using BetTerminal.Games.CardTable.Baccarat;
using BetTerminal.Games.Derby;
using BetTerminal.Games.Keno;
using BetTerminal.Games.Matka;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Games.Roulette;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Games.ThreeDice;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using Engine;
using static BetTerminal.Tests.Connectivity.SaleBytes;

namespace BetTerminal.Tests.Connectivity;

internal static class TestExtensions
{
    /// <summary>
    /// Runs the change first and then returns the same value. With a struct, the change works on a
    /// copy and is lost.
    /// </summary>
    public static T Also<T>(this T value, Action<T> change)
    {
        change(value);
        return value;
    }
}
