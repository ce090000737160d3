using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>The 12-card Joker screen (letter "J").</summary>
public partial class JOKER : GAME_PARENT
{
    /// <summary>Stake per card name (the names of the series combinations).</summary>
    public static Dictionary<string, int> JOKER_LIST = new();

    /// <summary>Raised to make the screen recompute its ticket total.</summary>
    public static Action? JokerCalucaltltions;

    protected override char GameLetter => 'J';

    public int AnimatedResult { get; private set; } = -1;

    protected override void OnEnable()
    {
        base.OnEnable();
        Globals.SHOW_RESULT += ShowReult;
        JokerCalucaltltions += Recalculate;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Globals.SHOW_RESULT -= ShowReult;
        JokerCalucaltltions -= Recalculate;
    }

    protected override long TicketPoints => JOKER_LIST.Values.Sum(v => (long)v);

    protected override void ClearTicket()
    {
        JOKER_LIST.Clear();
        base.ClearTicket();
    }

    private void Recalculate() => ShowTicketTotal();

    protected override void RecomputeTotal() => Recalculate();

    public void ShowReult(bool lastres)
    {
        Show3DigitReult();
    }

    public override void PlayAnimtion(int result) => AnimatedResult = result;
}
