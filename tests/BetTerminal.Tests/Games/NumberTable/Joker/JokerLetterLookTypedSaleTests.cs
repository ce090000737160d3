/*
 * Runs the typed-sale cases inherited from JokerTypedSaleTests in the letter look.
 */
namespace BetTerminal.Tests.Games.NumberTable.Joker;

public sealed class JokerLetterLookTypedSaleTests() : JokerTypedSaleTests(NumberGameSession.Joker);
