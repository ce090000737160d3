using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.Wheels;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

/// <summary>Didizi Vavuzov, the one-digit wheel with a jackpot multiplier (a picture look in its own scene).</summary>
internal sealed class DidiziVavuzovGame : DigitWheelSeam<SingleJPMainScript>, IResultSteps, IPayoutSteps, IHistorySteps, IAutoPlaySteps, IPagedHistorySeam
{
    public override char Letter => 'O';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override IReadOnlyList<GameScene> Scenes { get; } =
    [
        new(Shell.Menu.SceneNames.SingleTargetJP, "Didizi Vavuzov", _ => SingleTargetJPScene.Build(pictures: false)) { WinAmount = WinImageAnimScript.TwoDecimals },
        new(Shell.Menu.SceneNames.SoratJP, "Didizi Vavuzov (pictures)", _ => SingleTargetJPScene.Build(pictures: true)),
        new(Shell.Menu.SceneNames.FunTimer, "Dizeda Vavodi Jackpot") { MenuName = "DIZEDA VAVODI JACKPOT" },
    ];

    /// <summary>The jackpot menu's tab; it opens the wheel, the pictures being its other look.</summary>
    public override IReadOnlyList<GameTab> Tabs { get; } =
        [new("SJ1", Shell.Menu.SceneNames.SingleTargetJP, (Shell.Menu.SceneNames.SoratJP, 0), (Shell.Menu.SceneNames.SingleTargetJP, 1))];

    public override bool LeaveIfOpen() => Leave(SingleJPMainScript.mainScript, s => s.ExitToMenu());

    public override GameReports Reports { get; } = new DidiziVavuzovReports();

    protected override SingleJPMainScript? Screen => SingleJPMainScript.mainScript;

    /// <summary>A jackpot ticket's lines pay at the drawn multiplier.</summary>
    public List<(string Digit, string Amount, bool Marked)> DetailLines(Globals.history_struct r, bool winOnly) => SingleJPHistoryDetailScript.Lines(r, winOnly);

    protected override DigitWheel? Wheel => SingleJPRotateWheelScript.objRatatewheescript;

    protected override int[] Stakes => SingleJPMainScript.singleBet;

    /// <summary>The second title of the game, shown in its scene of that name.</summary>
    private const string FunTimerScene = "FUNTIMER";

    public void ReadResult(Client.BroadcastResult r) =>
        r.JackpotValues(Live(SingleJPRotateWheelScript.objRatatewheescript)?.SphereLooks, t => r.Digits(t, 0, 1, '0', '9', "a digit"));

    public void HandOver(Client.BroadcastResult r, Client link) =>
        JackpotHandOver.Run(r, Live(SingleJPRotateWheelScript.objRatatewheescript) is not null,
            timed =>
            {
                Globals.valST = r.Value;
                if (timed) Globals.valJackpotTimer = r.JackpotIndex;
                else Globals.valJackpotSpin = r.JackpotIndex;
                Live(Screen)?.TakeDraw(new(r.Value, r.JackpotIndex, timed));
            },
            timed =>
            {
                if (timed && Globals.GetSceneName() == SpotTicket.PictureScene)
                    Live(SingleJPMainScript.mainScript)?.StartAnim(r.Value);
                else
                    Live(SingleJPRotateWheelScript.objRatatewheescript)?.play();
            });

    public bool ResultScreenOpen => Live(SingleJPRotateWheelScript.objRatatewheescript) is not null || Live(SingleJPMainScript.mainScript) is not null;

    public bool ListsFirstDetail => true;

    public override void RefreshLastSale() => Live(SingleJPMainScript.mainScript)?.GetLastTranWithSale();

    public override string TicketTitle(string scene) => scene == FunTimerScene ? "FUNTIMER --" : "DIDIZI VAVUZOV TIMER --";

    /// <summary>The drawn digit first and the multiplier fourth, as the bet detail reads them.</summary>
    public string? HistoryResult(Client.BroadcastResult r) => HistoryRows.JackpotResultText(r.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), r.JackpotIndex);

    public string? HistoryHeading(bool timed) => timed ? "Didizi Vavuzov Timer History" : "Didizi Vavuzov Spin History";

    /// <summary>The odd and even stakes would change the stake between turns.</summary>
    protected override IReadOnlyList<IInteractableTarget> AlsoLocked(SingleJPMainScript s) =>
        new[] { Target(s.m_oddBut), Target(s.m_evenButt) }.OfType<IInteractableTarget>().ToArray();
}
