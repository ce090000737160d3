using System.Globalization;
using OperatorServer.Games;
using OperatorServer.Games.Rules;

namespace OperatorServer.Draws;

/// <summary>One draw that fell: its game, its date and time (the server's wall clock), its outcome.</summary>
public sealed record DrawRecord(GameDefinition Game, DateOnly Date, TimeOnly Time, GameOutcome Outcome)
{
    public string TimeText => Time.ToString("HHmmss", CultureInfo.InvariantCulture);

    public DateTime At => Date.ToDateTime(Time);
}
