namespace OperatorServer.Games.Rules;

// The number-table games. Their skill percentage (the share of the pool that goes back as wins)
// is the same for all of them here.

/// <summary>
/// Pick 3, 000 to 999. Kinds: "0" straight, "1" box (any order), "2" front pair, "3" back pair,
/// "4" split pair (first and last digit), "5" to "7" one digit at the first, second or third place.
/// Prize lines: 0 straight (also a box of three equal digits), 1 box of three different digits,
/// 2 box with a repeated digit, 3 any pair, 4 any single place. Written result: "123".
/// </summary>
public sealed class PickThreeRules : GameRules
{
    private sealed record Pick(int Kind, string Digits);

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        string p = line.Pattern;
        // Every place is a digit: the places a bet leaves open carry the terminal's filler digits.
        if (p.Length < 4 || !Digits(p, 1, 3)) return null;
        (int stake, string digits)? pick = p[0] switch
        {
            '0' or '1' when Digits(p, 1, 3) => (p[0] == '0' ? 0 : 1, p[1..4]),
            '2' when Digits(p, 1, 2) => (2, p[1..3]),
            '3' when Digits(p, 2, 2) => (2, p[2..4]),
            '4' when Digit(p[1]) && Digit(p[3]) => (2, $"{p[1]}{p[3]}"),
            '5' when Digit(p[1]) => (3, p[1..2]),
            '6' when Digit(p[2]) => (3, p[2..3]),
            '7' when Digit(p[3]) => (3, p[3..4]),
            _ => null,
        };
        return pick is { } k ? new BetLine(k.stake, (char)(p[0] + 1) + p[1..], new Pick(p[0] - '0', k.digits)) : null;
    }

    public override GameOutcome Draw(Random random, GameDefinition game) => Outcome(N(random.Next(1000), 3));

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        text = text.Trim();
        if (text.Length != 3 || !Digits(text, 0, 3))
            throw new ArgumentException($"\"{text}\" is not three digits");
        return Outcome(text);
    }

    private static GameOutcome Outcome(string digits) =>
        new([ResultDetail.Value("0" + digits)], [ResultDetail.Value("0" + digits)], digits, digits);

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var pick = (Pick)bet.Key;
        string r = (string)outcome.Value;
        switch (pick.Kind)
        {
            case 0:
                return r == pick.Digits ? Line(scheme, 0) : 0;
            case 1:
                if (!string.Concat(r.Order()).Equals(string.Concat(pick.Digits.Order()), StringComparison.Ordinal))
                    return 0;
                return r.Distinct().Count() switch { 3 => Line(scheme, 1), 2 => Line(scheme, 2), _ => Line(scheme, 0) };
            case 2: return r[..2] == pick.Digits ? Line(scheme, 3) : 0;
            case 3: return r[1..] == pick.Digits ? Line(scheme, 3) : 0;
            case 4: return $"{r[0]}{r[2]}" == pick.Digits ? Line(scheme, 3) : 0;
            default: return r[pick.Kind - 5] == pick.Digits[0] ? Line(scheme, 4) : 0;
        }
    }

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 900, 150, 300, 90, 9) with { SkillPercent = NumberGames.Skill };
}

/// <summary>Double digit, 00 to 99: the bet code is the two digits and two blanks. Written result: "07".</summary>
public sealed class DoubleDigitRules : GameRules
{
    public override BetLine? Interpret(RawLine line, GameDefinition game) =>
        Digits(line.Pattern, 0, 2) && Blank(line.Pattern, 2, 2) ? new BetLine(0, line.Pattern, Number(line.Pattern, 0, 2)) : null;

    public override GameOutcome Draw(Random random, GameDefinition game) => Outcome(random.Next(100));

    public override GameOutcome Parse(string text, GameDefinition game) => Outcome(ParseNumber(text, 0, 99));

    private static GameOutcome Outcome(int n) =>
        new([ResultDetail.Value(N(n, 2) + "  ")], [ResultDetail.Value(N(n, 2) + "  ")], N(n, 2), n);

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme) =>
        (int)bet.Key == (int)outcome.Value ? Line(scheme, 0) : 0;

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 90) with { SkillPercent = NumberGames.Skill };
}

/// <summary>
/// The Joker game: the cards are every combination of one character of each of the game's series
/// (the first series slowest), as the terminal lists them; the bet code is a card's position in
/// that list as two digits and two blanks. The sale reply names the card. Written result: a card
/// name such as "KH".
/// </summary>
public sealed class JokerRules : GameRules
{
    public static IReadOnlyList<string> Cards(GameDefinition game)
    {
        IEnumerable<string> cards = [""];
        foreach (SeriesSlot slot in game.Series)
            cards = cards.SelectMany(prefix => slot.Text.Select(c => prefix + c)).ToList();
        return game.Series.Count == 0 ? [] : cards.ToList();
    }

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        IReadOnlyList<string> cards = Cards(game);
        if (!Digits(line.Pattern, 0, 2) || !Blank(line.Pattern, 2, 2) || Number(line.Pattern, 0, 2) >= cards.Count)
            return null;
        string card = cards[Number(line.Pattern, 0, 2)];
        return new BetLine(0, card.PadRight(4), card);
    }

    public override GameOutcome Draw(Random random, GameDefinition game)
    {
        IReadOnlyList<string> cards = Cards(game);
        return Outcome(cards[random.Next(cards.Count)]);
    }

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        string card = text.Trim().ToUpperInvariant();
        return Cards(game).Contains(card) ? Outcome(card) : throw new ArgumentException($"\"{text}\" is not a card of {game.Code}");
    }

    private static GameOutcome Outcome(string card) =>
        new([ResultDetail.Value(card.PadRight(4))], [ResultDetail.Value(card.PadRight(4))], card, card);

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme) =>
        (string)bet.Key == (string)outcome.Value ? Line(scheme, 0) : 0;

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 10) with { SkillPercent = NumberGames.Skill };
}

/// <summary>
/// A 4-digit series game: each series is a game of its own that draws a number 000 to 999; the
/// broadcast shows it with the series digit in front (the four-digit number). The bet code is
/// the three digits and a blank. Written result: "012".
/// </summary>
public sealed class FourDigitRules : GameRules
{
    public override BetLine? Interpret(RawLine line, GameDefinition game) =>
        Digits(line.Pattern, 0, 3) && line.Pattern[3] == ' ' ? new BetLine(0, line.Pattern, Number(line.Pattern, 0, 3)) : null;

    public override GameOutcome Draw(Random random, GameDefinition game) => Outcome(random.Next(1000), game);

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        if (text.Trim().Length != 3)
            throw new ArgumentException($"\"{text}\" is not three digits");
        return Outcome(ParseNumber(text, 0, 999), game);
    }

    private static GameOutcome Outcome(int n, GameDefinition game)
    {
        string slno = (Digit(game.Code[0]) ? game.Code[..1] : "0") + N(n, 3);
        return new GameOutcome([ResultDetail.Value(slno)], [ResultDetail.Value(slno)], slno, n);
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme) =>
        (int)bet.Key == (int)outcome.Value ? Line(scheme, 0) : 0;

    public override PayoutScheme Scheme(GameDefinition game) => PayoutScheme.Of(1, 900) with { SkillPercent = NumberGames.Skill };

    /// <summary>The catalogue's rate is in hundredths, and the terminal prices 4-digit lines by its whole part.</summary>
    public override double UnitPrice(GameDefinition game, PayoutScheme scheme) => Math.Floor(game.MaxRate / 100);
}

/// <summary>
/// Up/Down, two dice. The bet code is the number kind x 36 + value (kinds 1 and 2 with a leading
/// "0"), kinds by the terminal's bet boxes:
/// 1 both dice show the value (1-6); 2 both dice show the same face (any value); 3 total 2-6;
/// 4 total 8-12; 5 odd total; 6 even total (value 0 for 3 to 6); 7 the two faces a below b in
/// either order (value 6(a-1) + b-1); 8 the total (value 2-12); 9 at least one die shows the
/// value (1-6).
/// Prize lines follow the terminal's dice pay fields: 0 unused, 1 value on both dice (kind 9),
/// 2 value on one die, 3 total 7, 4 total 6 or 8, 5 total 5 or 9, 6 total 4 or 10, 7 total 3 or
/// 11, 8 total 2 or 12, 9 unused, 10 two named faces, 11 a named double, 12 total 2-6 or 8-12,
/// 13 odd or even, 14 any double, 15 unused. Written result: the two dice, "35".
/// </summary>
public sealed class UpDownRules : GameRules
{
    private sealed record Pick(int Kind, int Value);

    public override BetLine? Interpret(RawLine line, GameDefinition game)
    {
        string code = line.Pattern.TrimEnd();
        if (code.Length is < 3 or > 4 || !Digits(code, 0, code.Length))
            return null;
        int c = Number(code, 0, code.Length);
        int kind = c / 36, value = c % 36;
        // Kinds 1 and 2 carry a leading "0" (so a number of 100 and more fills the code and loses its blank).
        bool leadingZero = code[0] == '0' && (code.Length == 4 || c < 100);
        bool valid = kind switch
        {
            1 => leadingZero && value is >= 1 and <= 6,
            2 => leadingZero,
            3 or 4 or 5 or 6 => code.Length == 3 && value == 0,
            7 => code.Length == 3 && value / 6 < value % 6,
            8 => code.Length == 3 && value is >= 2 and <= 12,
            9 => code.Length == 3 && value is >= 1 and <= 6,
            _ => false,
        };
        if (!valid)
            return null;
        string display = kind switch
        {
            1 => $"1-{value}{value}",
            2 => "A",
            3 => "S",
            4 => "B",
            5 => "O",
            6 => "E",
            7 => $"D{value / 6 + 1}{value % 6 + 1}",
            8 => $"M{Math.Min(6, value - 1)}{value - Math.Min(6, value - 1)}",
            _ => $"2{value}",
        };
        int stake = kind switch { 1 or 7 => 0, 2 => 1, 3 or 4 or 5 or 6 => 2, 8 => 3, _ => 4 };
        return new BetLine(stake, display.PadRight(4), new Pick(kind, value));
    }

    public override GameOutcome Draw(Random random, GameDefinition game) => Outcome(random.Next(1, 7), random.Next(1, 7));

    public override GameOutcome Parse(string text, GameDefinition game)
    {
        text = text.Trim();
        if (text.Length != 2 || text.Any(ch => ch is < '1' or > '6'))
            throw new ArgumentException($"\"{text}\" is not two dice");
        return Outcome(D(text[0]), D(text[1]));
    }

    private static GameOutcome Outcome(int a, int b)
    {
        string slno = $"0{a}{b} ";
        return new GameOutcome([ResultDetail.Value(slno)], [ResultDetail.Value(slno)], $"{a}{b}", (a, b));
    }

    public override double Factor(BetLine bet, GameOutcome outcome, PayoutScheme scheme)
    {
        var pick = (Pick)bet.Key;
        (int a, int b) = ((int, int))outcome.Value;
        int total = a + b;
        switch (pick.Kind)
        {
            case 1: return a == pick.Value && b == pick.Value ? Line(scheme, 11) : 0;
            case 2: return a == b ? Line(scheme, 14) : 0;
            case 3: return total <= 6 ? Line(scheme, 12) : 0;
            case 4: return total >= 8 ? Line(scheme, 12) : 0;
            case 5: return total % 2 == 1 ? Line(scheme, 13) : 0;
            case 6: return total % 2 == 0 ? Line(scheme, 13) : 0;
            case 7:
                int x = pick.Value / 6 + 1, y = pick.Value % 6 + 1;
                return (a == x && b == y) || (a == y && b == x) ? Line(scheme, 10) : 0;
            case 8: return total == pick.Value ? Line(scheme, 3 + Math.Abs(total - 7)) : 0;
            default:
                int hits = (a == pick.Value ? 1 : 0) + (b == pick.Value ? 1 : 0);
                return hits switch { 2 => Line(scheme, 1), 1 => Line(scheme, 2), _ => 0 };
        }
    }

    /// <summary>The terminal prices Up/Down by the whole part of the rate over 100, so the rate is 100 for one point.</summary>
    public override PayoutScheme Scheme(GameDefinition game) =>
        PayoutScheme.Of(100, 4, 4, 3, 5, 6, 8, 10, 16, 30, 30, 17, 30, 2.2, 1.9, 5, 30) with { SkillPercent = NumberGames.Skill };

    public override double UnitPrice(GameDefinition game, PayoutScheme scheme) => Math.Floor(scheme.Mrp / 100);
}

internal static class NumberGames
{
    public const string Skill = "90.00";
}
