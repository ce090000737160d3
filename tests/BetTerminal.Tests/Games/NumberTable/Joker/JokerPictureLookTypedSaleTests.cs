/*
 * Runs the typed-sale cases inherited from JokerTypedSaleTests in the picture look.
 */
namespace BetTerminal.Tests.Games.NumberTable.Joker;

public sealed class JokerPictureLookTypedSaleTests() : JokerTypedSaleTests(NumberGameSession.JokerPictures);
