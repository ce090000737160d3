using System.Collections.Frozen;
using BetTerminal.Games.CardTable;
using BetTerminal.Games.Derby;
using BetTerminal.Games.Keno;
using BetTerminal.Games.Matka;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.Roulette;
using BetTerminal.Games.Scratch;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.ThreeDice;
using BetTerminal.Games.ThreeDigit;

namespace BetTerminal.Games;

/// <summary>
/// The one table of games by type letter. A new game adds its seam here and fills its own folder; a
/// letter without an entry reads as <see cref="None"/>, which takes part in no step.
/// </summary>
internal static class GameSeams
{
    /// <summary>The seam of a letter that names no game.</summary>
    public static readonly GameSeam None = new NoGame();

    private static readonly FrozenDictionary<char, GameSeam> ByLetter = new GameSeam[]
    {
        new RouletteGame(),
        new KenoGame(),
        new BaccaratGame(),
        new AndarBaharGame(),
        new ThreeDiceGame(),
        new UpDownGame(),
        new DerbyGame(),
        new MatkaGame(),
        new ScratchGame(),
        new DizedaVavodiGame(),
        new DidiziVavuzovGame(),
        new RareduDurevizGame(),
        new VidevuDezeruGame(),
        new DodezuDaviruzGame(),
        new Pick3Game(),
        new FourDigitGame(),
        new DoubleDigitGame(),
        new JokerGame(),
    }.ToFrozenDictionary(s => s.Letter);

    /// <summary>Every registered game.</summary>
    public static IEnumerable<GameSeam> All => ByLetter.Values;

    public static GameSeam Of(char letter) => ByLetter.TryGetValue(letter, out var seam) ? seam : None;

    /// <summary>The seam of a game-type text: its first character.</summary>
    public static GameSeam Of(string? type) => string.IsNullOrEmpty(type) ? None : Of(type[0]);

    /// <summary>The seam of the open game.</summary>
    public static GameSeam Current => Of(Globals.CurrentGameLetter());

    private sealed class NoGame : GameSeam
    {
        public override char Letter => '\0';

        // A type the sale does not know has its outcome kept quiet, as before any game had a seam.
        public override bool ShowsSaleOutcome(bool rule, char drawKind) => false;

        public override bool AsksLevelsOnOpen => false;
    }
}
