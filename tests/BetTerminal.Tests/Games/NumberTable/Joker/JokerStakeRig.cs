using BetTerminal.Games.Board;
using BetTerminal.Games.NumberTable.Joker;
using BetTerminal.Tests.Games.Board;

namespace BetTerminal.Tests.Games.NumberTable.Joker;

/// <summary>The Joker screen as the stake cases drive it.</summary>
public sealed class JokerStakeRig : JokerSceneTest, IStakeSpots
{
    public JokerStakeRig() => Open();

    public void Limits(float min, float max) => base.Limits(min, max);

    public int Chip { set => Screen.ChipSelect = value; }

    public int[] Stakes => JOKER.CardStakes;

    public StakeButton ButtonOf(int spot) => Screen.TableButtons[spot]!;

    /// <summary>What the card's label shows.</summary>
    public int ShownStake(int spot) => int.TryParse(Screen.TableButtons[spot]!.AmmountText!.Content, out int v) ? v : 0;

    public void Press(int spot) => Press(JOKER.CardNames[spot]);

    /// <summary>A chip's worth taken off by typing the card's lower stake into its field (an emptied field takes it all).</summary>
    public void Remove(int spot)
    {
        int lower = Math.Max(0, JOKER.CardStakes[spot] - Screen.ChipSelect);
        ClickAt(Screen.CardCells[spot]!.SceneObject);
        if (lower == 0) Ui.Press(Engine.Key.Backspace);
        else Ui.Type(JOKER.Units(lower));
        Ui.Press(Engine.Key.Return);
    }

    public bool HasLines => true;

    public void Column(int first)
    {
        Ui.Click("Suit" + JOKER.CardNames[first][1]);
        Host.Step();
    }

    public IEnumerable<int> ColumnSpots(int first) => JOKER.SortData(JOKER.CardNames[first][1], 1);

    public void CapBetCount() => Globals.betCountLimit = Globals.betCount;

    public void Play() => Screen.Play();

    public bool AwaitSale(double seconds) => PollUntil(() => SoldStakes().Count > 0, seconds);

    public IReadOnlyList<int> SoldStakes() => StakeSales.Stakes(Session);

    void IStakeSpots.CloseMessage() => CloseMessage();
}
