using System.Collections.Frozen;
using System.Collections.Immutable;
using BetTerminal.Connectivity;
using BetTerminal.Games.CardTable;
using BetTerminal.Games.CardTable.AndarBahar;
using BetTerminal.Games.CardTable.Baccarat;
using BetTerminal.Games.Derby;
using BetTerminal.Games.Keno;
using BetTerminal.Games.Matka;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.FourDigit;
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Games.Roulette;
using BetTerminal.Games.Scratch;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Games.ThreeDice.DiceTable;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;

namespace BetTerminal.Games;

/// <summary>
/// The one table of games by type letter. A new game adds its seam here and fills its own folder; a
/// letter without an entry reads as <see cref="None"/>, which takes part in no step. Every other list of
/// games (the scenes, the startup registration, the tab codes, the games left before another opens, the
/// win banner's amount) is read from the seams in this table.
/// </summary>
internal static class GameSeams
{
    /// <summary>The seam of a letter that names no game.</summary>
    public static readonly GameSeam None = new NoGame();

    /// <summary>
    /// Every registered game. The tab bar's games come first, in the order a live screen is looked for
    /// when another game opens. An immutable array: the seams are the table's, never copied and put back
    /// with the session's statics.
    /// </summary>
    public static readonly ImmutableArray<GameSeam> All =
    [
        new DidiziVavuzovGame(),
        new RareduDurevizGame(),
        new DodezuDaviruzGame(),
        new MatkaGame(),
        new FourDigitGame(),
        new Pick3Game(),
        new DoubleDigitGame(),
        new JokerGame(),
        new UpDownGame(),
        new RouletteGame(),
        new KenoGame(),
        new BaccaratGame(),
        new AndarBaharGame(),
        new ThreeDiceGame(),
        new DerbyGame(),
        new ScratchGame(),
        new DizedaVavodiGame(),
        new VidevuDezeruGame(),
    ];

    private static readonly FrozenDictionary<char, GameSeam> ByLetter = All.ToFrozenDictionary(s => s.Letter);

    private static readonly FrozenDictionary<string, (GameSeam Seam, GameScene Scene)> ByScene =
        All.SelectMany(s => s.Scenes.Select(c => (Seam: s, Scene: c))).ToFrozenDictionary(e => e.Scene.Name, StringComparer.Ordinal);

    private static readonly FrozenDictionary<string, GameTab> ByTabCode =
        All.SelectMany(s => s.Tabs).ToFrozenDictionary(t => t.Code, StringComparer.Ordinal);

    public static GameSeam Of(char letter) => ByLetter.TryGetValue(letter, out var seam) ? seam : None;

    /// <summary>The seam of a game-type text: its first character.</summary>
    public static GameSeam Of(string? type) => string.IsNullOrEmpty(type) ? None : Of(type[0]);

    /// <summary>The seam of the open game.</summary>
    public static GameSeam Current => Of(Globals.CurrentGameLetter());

    /// <summary>Every game scene that this terminal registers, game by game.</summary>
    public static IEnumerable<GameScene> Scenes => All.SelectMany(s => s.Scenes).Where(s => s.Registered);

    /// <summary>The game scene of this name, the mobile build's included; null for a scene of no game.</summary>
    public static GameScene? SceneNamed(string scene) => ByScene.TryGetValue(scene, out var e) ? e.Scene : null;

    /// <summary>The seam whose scene this is; <see cref="None"/> for a scene of no game.</summary>
    public static GameSeam OfScene(string scene) => ByScene.TryGetValue(scene, out var e) ? e.Seam : None;

    /// <summary>The tab of a menu's first game code; null for a code that has no tab.</summary>
    public static GameTab? TabOf(string code) => ByTabCode.TryGetValue(code, out var tab) ? tab : null;

    /// <summary>Gives the first live game screen, in the table's order, its exit, and the others nothing.</summary>
    public static void LeaveFirstOpen()
    {
        foreach (var seam in All)
            if (seam.LeaveIfOpen()) return;
    }

    private sealed class NoGame : GameSeam
    {
        public override char Letter => '\0';

        public override IReadOnlyList<GameScene> Scenes => [];

        public override SalePolicy Sale => SalePolicy.Nothing;

        public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader) => t.Added = false;

        public override int PricedTotal(long total) => TicketText.WholePart(total);

        // A type the sale does not know has its outcome kept quiet, as before any game had a seam.
        public override bool ShowsSaleOutcome(bool rule, char drawKind) => false;

        public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 0) { AsksLevelsOnOpen = false };
    }
}
