/*
 * Describes the roulette stake-level table as data, four limit columns plus a title, colours and
 * sizes, and leaves building the screen and its selector to the shared StakeLevelScreen.
 */
using BetTerminal.Games.Board;
using Engine;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Roulette.Scene;

/// <summary>The roulette stake-level screen: per level the inside and outside minimum and maximum, and PLAY.</summary>
public static class RouletteLevelScreen
{
    private static readonly StakeLevelScreen.Column[] Columns =
    [
        new("INSIDE MIN", "InnerMin", 170, 160), new("INSIDE MAX", "InnerMax", 330, 160),
        new("OUTSIDE MIN", "OuterMin", 490, 160), new("OUTSIDE MAX", "OuterMax", 650, 160),
    ];

    /// <summary>
    /// Both wheels get the same columns and sizes; american changes the title alone, so a layout
    /// change here reaches both scenes.
    /// </summary>
    public static RouletteLevelSelector Build(SceneObject gameCanvas, bool american) =>
        StakeLevelScreen.Build<RouletteLevelSelector>(gameCanvas,
            new(american ? "AMERICAN ROULETTE" : "ROULETTE", W.Backdrop, Ui.Theme.Roulette.Felt, "RLSBalance")
            {
                Columns = Columns,
                TableWidth = 1000,
                PlayX = 830,
                LevelChips = true,
            });
}
