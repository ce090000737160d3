using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using BetTerminal.Games.Roulette.Wheel;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>Roulette: the European wheel, the American wheel in its own scene, timed, on demand and at the table.</summary>
internal sealed class RouletteGame : GameSeam, IResultSteps, IPayoutSteps, IHistorySteps, IAutoPlaySteps
{
    public override char Letter => 'R';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 1) { LevelValuesRowNeedsOpenCode = true, SendsStakeLevel = true, KeepsPlayerLevel = true };

    public override int[]? SoldAmounts => RouletteManager.RouletteBets;

    public override void BettingClosed() =>
        SceneObject.FindByName(TopLeftCamera.ObjectName)?.GetComponent<TopLeftCamera>()?.PlayNoMoreBets();

    public override IReadOnlyList<GameScene> Scenes { get; } =
        [new(Shell.Menu.SceneNames.Roulette, "Roulette", Scene.RouletteScene.BuildEuropean), new(Shell.Menu.SceneNames.AmericanRoulette, "American Roulette", Scene.RouletteScene.BuildAmerican), GameScene.Mobile(Shell.Menu.SceneNames.RouletteMobile)];

    public override GameReports Reports { get; } = new RouletteReports();

    /// <summary>The scene of the American wheel, whose pockets run to the double zero.</summary>
    public const string AmericanScene = "ARoulette";

    private const int AmericanDoubleZero = 37;

    /// <summary>The European wheel's pockets in wheel order.</summary>
    private static readonly int[] EuropeanWheelOrder =
        [3, 26, 0, 32, 15, 19, 4, 21, 2, 25, 17, 34, 6, 27, 13, 36, 11, 30, 8, 23, 10, 5, 24, 16, 33, 1, 20, 14, 31, 9, 22, 18, 29, 7, 28, 12, 35];

    private const int StartPositions = 7;

    public void ReadResult(Client.BroadcastResult r)
    {
        bool wide = r.Table || Globals.GetSceneName() == AmericanScene;
        r.Value = r.Number(r.Last(), 0, wide ? AmericanDoubleZero : 36, "a roulette pocket");
    }

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        if (Live(RouletteMainScript.m_roulMainScript) is not { } screen) return;
        bool american = Globals.GetSceneName() == AmericanScene;
        var camera = Live(CameraScript.cameraScriptObj);
        var ball = Live(BallAnimScript.thisObj);
        int pocket = r.Value;
        if (american && Globals.IsZoomArRoulette) camera?.topMiddleAnimator?.SetBool("CameraZoomAnimation", true);

        if (r.Timed)
        {
            if (!r.IsCurrentDraw(Globals.timeLastDraw))
            {
                r.RefreshNow = true;
                return;
            }
            ShowDrawLabels(screen);
            Globals.valStopRTimer = pocket;
            Globals.RestartBroadcastReseiver(true);
            StartTriggerScript.outtrig = link.World.Random.Range(0, StartPositions);
            if (!american)
            {
                ArmPocket(ball, Globals.valStopRTimer);
                ZoomEuropeanWheel(screen);
                ArmStartPosition(camera, StartTriggerScript.outtrig);
                if (StartTriggerScript.outtrig == 0) ArmStartPosition(camera, StartPositions);
                Globals.EuropeanInnerWheelToRotate = InnerWheelAngle(StartTriggerScript.outtrig, Globals.valStopRTimer);
                ball?.InnerWheelAnimator?.SetBool("InnerWhellBool", true);
                if (Live(StartTriggerScript.starttriggerobj) is { } trigger)
                {
                    if (SceneObject.Exists(trigger.innerWheel))
                        trigger.innerWheel.Transform.LocalEulerAngles = new(0, Globals.EuropeanInnerWheelToRotate, 0);
                    if (SceneObject.Exists(trigger.InnerWheelPolysurface))
                        trigger.InnerWheelPolysurface.Transform.LocalEulerAngles = default;
                }
            }
            if (camera is not null) link.StartHostedRoutine(camera.CameraAnimationStart());
            SeedFromDrawTime(link);
            if (american) Live(StartBallAnimationPosition.starBallAnimationObj)?.starBallPostionToStartAnimation();
            screen.ResultTaken(pocket, 'F');
        }
        else if (r.Table)
        {
            ShowDrawLabels(screen);
            Globals.valStopRTable = pocket == AmericanDoubleZero ? 0 : pocket;
            ArmPocket(ball, Globals.valStopRTable);
            Globals.RestartBroadcastReseiver(true);
            if (camera is not null) link.StartHostedRoutine(camera.CameraAnimationStart());
            SeedFromDrawTime(link);
            StartTriggerScript.outtrig = link.World.Random.Range(0, StartPositions);
            ArmStartPosition(camera, StartTriggerScript.outtrig);
            screen.ResultTaken(american ? pocket : Globals.valStopRTable, 'T');
        }
        else if (r.OnDemand)
        {
            ShowDrawLabels(screen);
            Globals.valStopRSpin = pocket;
            Globals.RestartBroadcastReseiver(true);
            SeedFromDrawTime(link);
            StartTriggerScript.outtrig = link.World.Random.Range(0, StartPositions);
            if (!american)
            {
                ArmStartPosition(camera, StartTriggerScript.outtrig);
                ZoomEuropeanWheel(screen);
            }
            if (camera is not null) link.StartHostedRoutine(camera.CameraAnimationStart());
            if (american) Live(StartBallAnimationPosition.starBallAnimationObj)?.starBallPostionToStartAnimation();
            screen.ResultTaken(pocket, 'O');
        }
    }

    private static void ShowDrawLabels(RouletteMainScript screen)
    {
        foreach (var mask in screen.m_imageMasks)
            if (SceneObject.Exists(mask)) mask.SetActive(true);
        Globals.AnimationDrawTime = Globals.resultdrawtime;
        if (screen.m_Drtime is { } time) time.text = " " + Globals.AnimationDrawTime;
        if (screen.m_Drdate is { } date) date.text = " " + Globals.resultDrDate;
        if (screen.m_DrOltid is { } terminal) terminal.text = " " + Globals.machine.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Globals.boolAnimRunnig = true;
    }

    private static void ZoomEuropeanWheel(RouletteMainScript screen)
    {
        if (!Globals.isMobile && Globals.IsZoomEuropeanRoulette) screen.m_RouletteGameobjZoom?.SetInteger("RouletteZoom", 1);
    }

    /// <summary>Arms the result pocket's trigger, which the ball's landing is tested against.</summary>
    private static void ArmPocket(BallAnimScript? ball, int pocket)
    {
        if (ball is null || pocket < 0 || pocket >= ball.NumberTriggers.Count) return;
        Arm(ball.NumberTriggers[pocket]);
    }

    private static void ArmStartPosition(CameraScript? camera, int position)
    {
        if (camera is null || position < 0 || position >= camera.arrStartPositions.Count) return;
        Arm(camera.arrStartPositions[position]);
    }

    private static void Arm(SceneObject? area)
    {
        if (SceneObject.Exists(area) && area.GetComponent<BoxCollider>() is { } collider) collider.Enabled = true;
    }

    /// <summary>The inner wheel's turn that brings the pocket under the start position: 9 degrees a pocket.</summary>
    internal static float InnerWheelAngle(int startPosition, int pocket) =>
        startPosition * 45f - Array.IndexOf(EuropeanWheelOrder, pocket) * 9f + 10f;

    /// <summary>The roulette's random draws follow the draw: the generator is seeded with the draw's file time.</summary>
    private static void SeedFromDrawTime(Client link) => link.World.Random.InitState(FileTimeSeed(Globals.timeLastDraw));

    /// <summary>The low 32 bits of the time as a file time (100-ns ticks since 1601, the time taken as UTC).</summary>
    internal static int FileTimeSeed(DateTime time) =>
        unchecked((int)(time.Ticks - new DateTime(1601, 1, 1).Ticks));

    /// <summary>The drawn pocket, written into the draw's history rows so that their ticket detail marks the winning bets.</summary>
    public string? HistoryResult(Client.BroadcastResult r) => r.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void EndResult(Client.BroadcastResult r)
    {
        if (r.RefreshNow && !Globals.boolAnimRunnig) TopRightCamera.boolShowList = true;
    }

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => w => Lines(w, screen);

    public override void ClearScreen() => Live(RouletteMainScript.m_roulMainScript)?.Reset();

    public override void MakeRowArrays(Globals.history_struct row)
    {
        int spots = Math.Max(Globals.NumberOfButtons, 0);
        TicketText.NumberRowArrays(row, spots, Columns);
    }

    /// <summary>Most numbers one table spot covers, the columns of its row.</summary>
    private const int Columns = 18;

    /// <summary>A table spot: the numbers it covers into the row, its bet code and stake.</summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        TicketText.RowNumbers(t.Row, t.Index, ref reader, t.Line.ndetl, Columns);
        t.Row.tupple![t.Index] = TicketText.ParseWire(TicketText.Clean(WireText.Ascii(t.Line.match_pattern)).Replace(" ", ""), "roulette bet code");
        t.Row.nbet![t.Index] = t.Line.qty;
    }

    public override bool ReadsLineNumbers => true;

    public override int? TicketRowCount(int lines, int kinds) => lines;

    public override int PricedTotal(long total) => TicketText.WholePart(Globals.RouletteMrp * total);
    public override float PointPrice => Globals.RouletteMrp;

    /// <summary>
    /// The wheel's scheme by its count of prize lines: the American wheel's eight carry a quintuple line,
    /// the European seven none. (The table's number of spots is known only for the first game of the
    /// roulette menu when the scheme is read; the lines say it for every game.)
    /// </summary>
    public void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.RouletteMrp = mrp;
        float[] lines = ZOLT.ReadLines(ref reply, n);
        switch (n >= 8 ? 164 : n == 7 ? 157 : Globals.NumberOfButtons)
        {
            case 164:
                ZOLT.Store(lines, 0, ref Globals.ROctoDecuplePay); ZOLT.Store(lines, 1, ref Globals.RDuoDecuplePay);
                ZOLT.Store(lines, 2, ref Globals.RHextuplePay); ZOLT.Store(lines, 3, ref Globals.RQuintuple);
                ZOLT.Store(lines, 4, ref Globals.RQuadruplePay); ZOLT.Store(lines, 5, ref Globals.RTriplePay);
                ZOLT.Store(lines, 6, ref Globals.RDoublePay); ZOLT.Store(lines, 7, ref Globals.RSinglePay);
                break;
            case 157:
                ZOLT.Store(lines, 0, ref Globals.ROctoDecuplePay); ZOLT.Store(lines, 1, ref Globals.RDuoDecuplePay);
                ZOLT.Store(lines, 2, ref Globals.RHextuplePay); ZOLT.Store(lines, 3, ref Globals.RQuadruplePay);
                ZOLT.Store(lines, 4, ref Globals.RTriplePay); ZOLT.Store(lines, 5, ref Globals.RDoublePay);
                ZOLT.Store(lines, 6, ref Globals.RSinglePay);
                break;
        }
    }

    public bool SecondLookUsesOrdinaryLoader => true;

    /// <summary>The open game's number of table spots from its menu entry (the opening sets it for the menu's first game only).</summary>
    internal static int SpotsOfOpenGame()
    {
        if (!Globals.HasCurrentGame) return Globals.NumberOfButtons;
        string code = WireText.Ascii(Globals.GameList![Globals.CurrentGameNumber].lt_code).TrimEnd('\0').Trim();
        foreach (var menu in Globals.MenuItems)
            foreach (var e in menu.menuitems)
                if (WireText.Ascii(e.lt_code).TrimEnd('\0').Trim() == code && e.combination > 0) return e.combination;
        return Globals.NumberOfButtons;
    }

    /// <summary>The table's rows and window on the shared history panel, while a table is open.</summary>
    public HistoryGameSide? HistorySide() => Live(RouletteMainScript.m_roulMainScript) is null ? null : new HistoryGameSide
    {
        Loader = Scene.RouletteHistoryPanel.LoadHistory,
        Opened = Scene.RouletteHistoryPanel.Opened,
        Closed = _ => Scene.RouletteHistoryPanel.Closed(),
    };

    public bool HistoryListUnderRoot => true;

    /// <summary>The American wheel's top camera, which the history panel covered, comes back.</summary>
    public void HistoryClosed()
    {
        if (Globals.GetSceneName() != AmericanScene) return;
        var camera = CameraScript.cameraScriptObj;
        if (Live(camera) is not null && SceneObject.Exists(camera!.objTopMiddleCamera)) camera.objTopMiddleCamera.SetActive(true);
    }

    /// <summary>Each staked table spot as a numbers line of the numbers it covers.</summary>
    private static void Lines(SaleWriter w, Engine.SceneObject? screen)
    {
        var table = screen?.GetComponent<RouletteMainScript>();
        if (table is null) return;
        var spots = table.BetButtonsChilds;
        for (int i = 0, n = SaleWriter.SpotCount(spots); i < n; i++)
        {
            var spot = spots[i];
            if (spot.CurrentBet == 0) continue;
            if (spot.tupple < 0 || spot.tupple > spot.gameObjectArray.Length)
                throw new SaleAbandonedException($"A roulette spot covers {spot.tupple} numbers but lists {spot.gameObjectArray.Length}");
            w.NumbersLine(spot.CurrentBet, spot.gameObjectArray.AsSpan(0, spot.tupple));
        }
    }

    public AutoPlayBinding? AutoPlay()
    {
        if (Live(RouletteMainScript.m_roulMainScript) is not { } s) return null;
        bool onDemand = Globals.CurrentDrawKind() == Globals.DRTYPE_SPIN[0];
        return new AutoPlayBinding
        {
            Clear = s.Reset,
            Play = s.Play,
            LastBet = s.LastBet,
            LastBetAvailable = s.isLastBetAvailable,
            Spin = AutoPlayBinding.ControlOn(s.objPlay),
            ClearButton = AutoPlayBinding.ControlOn(SceneObject.FindByName("Reset")),
            DoubleUp = s.m_doubleUp,
            Undo = AutoPlayBinding.ControlOn(SceneObject.FindByName("Undo")),
            DeleteBet = s.deleteBetToggle,
            History = AutoPlayBinding.ControlOn(SceneObject.FindByName("HistoryButton")),
            Info = AutoPlayBinding.ControlOn(SceneObject.FindByName("Info")),
            LastBetButton = s.m_lastbeButtont,
            BeforeFirstTurn = onDemand ? s.zoomOutTier : null,
            // The ball settles on a desktop table before the next turn is staked.
            PauseBetweenTurns = Globals.isMobile ? 0 : 2,
            OnStop = () => Controls.SetActive(s.m_TierImage, true),
        };
    }
}
