namespace OperatorServer.Games.Rules;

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
