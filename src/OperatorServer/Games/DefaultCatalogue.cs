namespace OperatorServer.Games;

/// <summary>
/// The catalogue of local play: every game kind the terminal knows, in the menus that its tab bar
/// and lobby look for. The timed games draw round the clock, so local play finds a countdown at any
/// hour; with shop hours they draw from 09:00 to 22:00, as a shop's server would.
/// </summary>
public static class DefaultCatalogue
{
    private static readonly TimeOnly ShopOpening = new(9, 0);
    private static readonly TimeOnly ShopClosing = new(22, 0);

    public static GameCatalogue Create(bool shopHours = false)
    {
        IReadOnlyList<TimeOnly> Every(int minutes) => shopHours
            ? GameCatalogue.Schedule(ShopOpening, ShopClosing, TimeSpan.FromMinutes(minutes))
            : GameCatalogue.Schedule(TimeOnly.MinValue, TimeOnly.FromTimeSpan(TimeSpan.FromDays(1) - TimeSpan.FromMinutes(minutes)),
                TimeSpan.FromMinutes(minutes));

        IReadOnlyList<StakeLevel> levels =
        [
            StakeLevel.Uniform(1, 500),
            StakeLevel.Uniform(5, 1_000),
            StakeLevel.Uniform(10, 2_500),
            StakeLevel.Uniform(25, 5_000),
            StakeLevel.Uniform(50, 10_000),
        ];

        GameDefinition Timed(string code, string name, char type, int minutes, short combination = 0, short totalNo = 0,
            double maxRate = 100, byte rolling = 0) => new()
            {
                Code = code,
                Name = name,
                Type = type,
                DrawKind = DrawKind.Timed,
                MaxRate = maxRate,
                TotalNo = totalNo,
                Combination = combination,
                IsRolling = rolling,
                Levels = levels,
                DrawTimes = Every(minutes),
            };

        GameDefinition Other(string code, string name, char type, DrawKind kind, short combination = 0, short totalNo = 0) => new()
        {
            Code = code,
            Name = name,
            Type = type,
            DrawKind = kind,
            TotalNo = totalNo,
            Combination = combination,
            Levels = levels,
        };

        string[] fourDigitSeries = ["0009", "1019", "2029", "3039", "4049", "5059", "6069", "7079", "8089", "9099"];

        var games = new List<GameDefinition>
        {
            Timed("SJ1", "DIDIZI VAVUZOV", 'O', 2, combination: 10, totalNo: 10, rolling: 1),
            Timed("DJ1", "RAREDU DUREVIZ", 'E', 3, combination: 100, totalNo: 100, rolling: 1),
            Timed("TJ1", "DODEZU DAVIRUZ", 'P', 5, combination: 1000, totalNo: 1000, rolling: 1),
            Timed("M", "MATKA", 'M', 15, combination: 230, totalNo: 230),
            Timed("P3", "PICK 3", '4', 15, combination: 1000, totalNo: 1000),
            Timed("D1", "DOUBLE DIGIT", 'G', 15, combination: 100, totalNo: 100),
            Timed("0000", "4 DIGIT SKILL", 'F', 15, combination: 100, totalNo: 10000, maxRate: 100) with { Skill = true },
            new GameDefinition
            {
                Code = "JQKA", Name = "12 CARD JOKER", Type = 'J', DrawKind = DrawKind.Timed, Combination = 12,
                TotalNo = 12, Levels = levels,
                DrawTimes = Every(10),
                Series = [new SeriesSlot("001", "JQK"), new SeriesSlot("002", "CDHS")],
            },
            Timed("2D1", "7UP 7DOWN", 'W', 2, combination: 3, totalNo: 12),
            Timed("RT1", "ROULETTE", 'R', 3, combination: 157, totalNo: 37),
            Other("RS1", "ROULETTE SPIN", 'R', DrawKind.OnDemand, combination: 157, totalNo: 37),
            Other("RTB", "ROULETTE TABLE", 'R', DrawKind.Table, combination: 157, totalNo: 37),
            Timed("RA1", "AMERICAN ROULETTE", 'R', 3, combination: 164, totalNo: 38),
            Other("RA2", "AMERICAN SPIN", 'R', DrawKind.OnDemand, combination: 164, totalNo: 38),
            Timed("K1", "KENO", 'K', 5, combination: 80, totalNo: 80),
            Other("KS1", "KENO SPIN", 'K', DrawKind.OnDemand, combination: 80, totalNo: 80),
            Timed("BT1", "BACCARAT", 'T', 2, combination: 7, totalNo: 52),
            Timed("AB1", "ANDAR BAHAR", 'N', 2, combination: 15, totalNo: 52),
            Timed("TD1", "THREE DICE", 'I', 2, combination: 50, totalNo: 216),
            Timed("DB1", "DERBY", 'D', 5, combination: 8, totalNo: 8),
            Timed("TT1", "VIDEVU DEZERU", 'C', 3, combination: 1000, totalNo: 1000),
            Other("TS1", "VIDEVU DEZERU SPIN", 'C', DrawKind.OnDemand, combination: 1000, totalNo: 1000),
            Timed("ST1", "DIZEDA VAVODI", 'A', 2, combination: 10, totalNo: 10),
            Timed("SC1", "SCRATCH CARD", 'X', 10, combination: 1, totalNo: 1, maxRate: 1_000),
        };
        games.AddRange(fourDigitSeries.Select(code => Timed(code, $"4 DIGIT {code[..2]}-{code[2..]}", 'F', 15,
            combination: 100, totalNo: 1000)));
        // The one-digit wheels played on demand, last in the list and in their menus so that nothing
        // before them moves.
        games.Add(Other("SJ2", "DIDIZI VAVUZOV SPIN", 'O', DrawKind.OnDemand, combination: 10, totalNo: 10) with { IsRolling = 1 });
        games.Add(Other("SS1", "DIZEDA VAVODI SPIN", 'A', DrawKind.OnDemand, combination: 10, totalNo: 10));
        // Scratch lotteries at two prices (10 and 20), after the first card so that it keeps its place.
        games.Add(Timed("SC2", "LUCKY STARS", 'X', 10, combination: 1, totalNo: 1, maxRate: 1_000));
        games.Add(Timed("SC3", "GOLD RUSH", 'X', 10, combination: 1, totalNo: 1, maxRate: 2_000));
        // The card tables dealt on demand, last in the list and in their menus likewise.
        games.Add(Other("BS1", "BACCARAT SPIN", 'T', DrawKind.OnDemand, combination: 7, totalNo: 52));
        games.Add(Other("AS1", "ANDAR BAHAR SPIN", 'N', DrawKind.OnDemand, combination: 15, totalNo: 52));
        // Three Dice thrown on demand, last likewise.
        games.Add(Other("TD2", "THREE DICE SPIN", 'I', DrawKind.OnDemand, combination: 50, totalNo: 216));
        // The horse race run on demand, last likewise.
        games.Add(Other("DS1", "DERBY SPIN", 'D', DrawKind.OnDemand, combination: 8, totalNo: 8));
        // Matka drawn on demand, last likewise.
        games.Add(Other("MS1", "MATKA SPIN", 'M', DrawKind.OnDemand, combination: 230, totalNo: 230));

        // The tab bar makes a tab of each menu whose first game it knows, in menu order; the lobby lists them all.
        var menus = new List<GameMenu>
        {
            new("DIZEDA VAVODI JACKPOT", "01", ["SJ1", "SJ2"]),
            new("RAREDU DUREVIZ", "02", ["DJ1"]),
            new("DODEZU DAVIRUZ", "03", ["TJ1"]),
            new("MATKA", "04", ["M", "MS1"]),
            new("4 DIGIT", "05", fourDigitSeries),
            new("PICK 3", "06", ["P3"]),
            new("DOUBLE DIGIT", "07", ["D1"]),
            new("4 DIGIT SKILL", "08", ["0000"]),
            new("12 CARD JOKER", "09", ["JQKA"]),
            new("7UP 7DOWN", "10", ["2D1"]),
            new("ROULETTE", "11", ["RT1", "RS1", "RTB", "RA1", "RA2"]),
            new("KENO", "12", ["K1", "KS1"]),
            new("BACCARAT", "13", ["BT1", "BS1"]),
            new("ANDAR BAHAR", "14", ["AB1", "AS1"]),
            new("THREE DICE", "15", ["TD1", "TD2"]),
            new("DERBY", "16", ["DB1", "DS1"]),
            new("VIDEVU DEZERU", "17", ["TT1", "TS1"]),
            new("DIZEDA VAVODI", "18", ["ST1", "SS1"]),
            new("SCRATCH CARD", "19", ["SC2", "SC3", "SC1"]),
        };
        return new GameCatalogue(games, menus);
    }
}
