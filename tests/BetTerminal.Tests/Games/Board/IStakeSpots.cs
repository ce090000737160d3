using BetTerminal.Games.Board;

namespace BetTerminal.Tests.Games.Board;

/// <summary>
/// One kind of spot of a game's board as the stake cases drive it: its limits, the chip, a press and a
/// removal on a spot, a line of spots where the board has lines, the bet count brought to its limit, and
/// the sale. Each game's tests give a small adapter over their scene test (the wheel games':
/// <see cref="WheelBoardRig"/>); the stake read back goes through the stake-button base every board shares.
/// </summary>
public interface IStakeSpots : IDisposable
{
    /// <summary>The kind's limits, as a level record would give them.</summary>
    void Limits(float min, float max);

    int Chip { set; }

    /// <summary>The kind's stake table, by spot number.</summary>
    int[] Stakes { get; }

    /// <summary>The stake the spot's own control reads back (a stake button's, or the spot's where it is none).</summary>
    int ShownStake(int spot);

    /// <summary>A left press with the chosen chip.</summary>
    void Press(int spot);

    /// <summary>One removal, as the board takes stakes off (one chip, or the whole stake in delete mode).</summary>
    void Remove(int spot);

    /// <summary>Whether the board stakes lines of spots, the press on the line through <c>first</c> (its first spot), and the line's spots.</summary>
    bool HasLines { get; }
    void Column(int first);
    IEnumerable<int> ColumnSpots(int first);

    /// <summary>The bet count's limit brought down to the spots staked now: no further spot may take a stake.</summary>
    void CapBetCount();

    void Play();

    /// <summary>Whether a sale reaches the server within the time, and the stakes of every sale it received.</summary>
    bool AwaitSale(double seconds);
    IReadOnlyList<int> SoldStakes();

    /// <summary>Closes the box a refusal or a raise shows.</summary>
    void CloseMessage();
}
