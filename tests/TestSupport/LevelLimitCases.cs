using BetTerminal.Connectivity;
using OperatorServer;
using OperatorServer.Games;

namespace TestSupport;

/// <summary>
/// The level-limit cases of the number tables: a server whose level 1 takes 5 to 50 units a line (or
/// that has no level record at all), and the lines at and beyond each bound with the refusal expected.
/// </summary>
public static class LevelLimitCases
{
    public const int Least = 5, Most = 50;

    /// <summary>The server's settings with the game's level 1 at 5 to 50, or with no level record when <paramref name="noLevels"/>.</summary>
    public static ServerSettings Settings(string gameCode, bool noLevels = false) => new()
    {
        Levels = new Dictionary<string, IReadOnlyList<StakeLevel>>
        {
            [gameCode] = noLevels ? [] : [StakeLevel.Uniform(Least, Most), StakeLevel.Uniform(1, 500)],
        },
    };

    /// <summary>A line's units, and the start of the refusal (null: the line is sold).</summary>
    public static TheoryData<int, string?> Lines => new()
    {
        { Least, null },
        { Least - 1, "4 units is below the least a number takes (5)" },
        { Most, null },
        { Most + 1, "51 units is above the most a number takes (50)" },
    };

    /// <summary>How many sales the server has received.</summary>
    public static int Sales(TerminalSession session) =>
        session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN);
}
