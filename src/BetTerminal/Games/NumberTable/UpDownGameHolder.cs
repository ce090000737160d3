using System.Globalization;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>The Up/Down screen (letter "W").</summary>
public partial class UpDownGameHolder : GAME_PARENT
{
    /// <summary>Stake per bet button, as decimal text.</summary>
    public static Dictionary<UpDownBetButton, string> UpDown_LIST = new();

    protected override char GameLetter => 'W';

    public int AnimatedResult { get; private set; } = -1;
    public int ShownResults { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Globals.SHOW_RESULT += Show3DigitReult;
        Globals.CALCULATION += Calaculation;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Globals.SHOW_RESULT -= Show3DigitReult;
        Globals.CALCULATION -= Calaculation;
    }

    protected override void ClearTicket()
    {
        UpDown_LIST.Clear();
        base.ClearTicket();
    }

    public void Calaculation()
    {
        int sum = 0;
        foreach (var stake in UpDown_LIST.Values)
            if (int.TryParse(stake, NumberStyles.Integer, CultureInfo.InvariantCulture, out int s)) sum += s;
        Globals.TotalBet = sum;
    }

    public void Show3DigitReult(bool lastres)
    {
        ShownResults = Math.Min(10, Globals.DrawResultList.Count);
        Globals.RestartBroadcastReseiver(false);
    }

    public override void PlayAnimtion(int result) => AnimatedResult = result;
}
