/*
 * Fills the race's static input grids with a chosen number of one-unit cells and has the client
 * build a sale from them, to show that a thousand lines pass and more are refused.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.Derby.HorseRace;
using BetTerminal.Tests.Connectivity;

namespace BetTerminal.Tests.Games.Derby;

/// <summary>The one cap of a sale's lines holds for the race's grids too.</summary>
public sealed class DerbySaleCapTests : IDisposable
{
    private readonly SaleTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Theory]
    [InlineData(1000, true)]
    [InlineData(1020, false)]
    public void A_next_group_sale_of_more_than_a_thousand_lines_is_refused_and_one_of_a_thousand_goes(int lines, bool sent)
    {
        _bed.OpenGame('D', 'F', "G0001");
        DerbyMainScript.CurrentScheme = BettingScheme.Sequence;
        DerbyPlayModeScript.GetSequenceTexts();
        int n = 0;
        // The counter n runs on through both loops: the flat grids fill first and the sequence
        // rows take what is left, so exactly the asked number of cells is set.
        foreach (var grid in new[] { DerbyPlayModeScript._1st_2ndPositionInputs, DerbyPlayModeScript._2nd_3rdPositionInputs, DerbyPlayModeScript._1st_3rdPositionInputs, DerbyPlayModeScript.positionInputs })
            for (int i = 0; i < grid.Length && n < lines; i++, n++) grid[i] = "1";
        for (int f = 0; f < DerbyPlayModeScript.SequenceRows && n < lines; f++)
            for (int c = 0; c < DerbyPlayModeScript.SequenceCells && n < lines; c++, n++) DerbyPlayModeScript.sequenceInputs[f, c] = "1";

        int length = _bed.Client.BuildSale(null, out _);

        // A refused build returns no positive length and leaves its reason in
        // Globals.Server_Error.
        Assert.Equal(sent, length > 0);
        if (!sent) Assert.Equal(Client.MaxCombinationsText, Globals.Server_Error);
    }
}
