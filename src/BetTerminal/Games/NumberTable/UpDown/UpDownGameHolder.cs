using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.NumberTable.UpDown;

/// <summary>
/// The Up/Down screen (letter "W", scene "7UP"): chips on the bet boxes of nine kinds, each within its
/// kind's limits and the balance in money, sold once through the number-screen round; at the draw the
/// dice tray comes down, the server's two faces are thrown onto it, the tray goes up and the strip of the
/// last ten results shows the throw. Two layouts show the same table.
/// </summary>
public partial class UpDownGameHolder : GAME_PARENT
{
    /// <summary>The bets of the ticket: one box per spot that holds a stake, with its stake, rebuilt just before a sale.</summary>
    public static Dictionary<UpDownBetButton, string> UpDown_LIST = new();

    /// <summary>Stake per spot, by wire code (kind x 36 + number).</summary>
    public static int[] Stakes = new int[10 * 36];

    public static int[] LastStakes = new int[10 * 36];

    /// <summary>The two dice of the last result: [0] die 1, [1] die 2.</summary>
    public static int[] winners = new int[2];

    /// <summary>Every enabled box shows its stake afresh (a clear, a layout switch).</summary>
    public static Action? GameReset;

    /// <summary>Every enabled box takes its kind and limits.</summary>
    public static Action? GAMELIMIT;

    /// <summary>True while the first layout is hidden.</summary>
    public static bool Isscreen;

    protected override char GameLetter => 'W';

    public int AnimatedResult { get; private set; } = -1;

    /// <summary>Every box of both layouts.</summary>
    public List<UpDownBetButton> TableButtons = new();

    public SceneObject? Screen1, Screen2;
    public Text? ScreenButtonText;

    /// <summary>0 while the first layout shows, 1 while the second does.</summary>
    public byte scount;

    public DiceThrow? Dice;

    /// <summary>The screen's audio source and the dice's roll, which the throw plays as the dice leave the hand.</summary>
    public AudioSource? m_audio;
    public AudioClip? m_diceRoll;

    public UpDownBoard Board { get; private set; } = null!;

    public const string NoChipText = "Please select a chip";

    protected override void Wake()
    {
        base.Wake();
        Board = new UpDownBoard(_ => GameReset?.Invoke());
    }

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

    protected override void Start()
    {
        Globals.ButtonStack.Clear();
        Board.Empty();
        base.Start();
        Globals.GlobalPer = Globals.Skill_UpDown_per;
        LoadLimits();
        Calaculation();
        SetUpChipPanel();
    }

    /// <summary>
    /// Every kind's limits for the level played, read on every entry whatever the number of levels
    /// (kind 0 of the records for small, big, odd, even and any one; 1 the total; 2 any double; 3 the
    /// pair double; 4 the trio); then every box takes them.
    /// </summary>
    public static void LoadLimits()
    {
        if (Globals.UserType == 0)
        {
            var level = NumberLevels.Load(series: false);
            Globals.TD_MinParTrioValue = NumberLevels.Min(level, 5);
            Globals.TD_MaxParTrioValue = NumberLevels.Max(level, 5);
            Globals.TD_MinAnyTrioValue = NumberLevels.Min(level, 4);
            Globals.TD_MaxAnyTrioValue = NumberLevels.Max(level, 4);
            Globals.TD_MinParDoubleValue = NumberLevels.Min(level, 3);
            Globals.TD_MaxParDoubleValue = NumberLevels.Max(level, 3);
            Globals.TD_MinAnyDoubleValue = NumberLevels.Min(level, 2);
            Globals.TD_MaxAnyDoubleValue = NumberLevels.Max(level, 2);
            Globals.TD_MinTotalValue = NumberLevels.Min(level, 1);
            Globals.TD_MaxTotalValue = NumberLevels.Max(level, 1);
            Globals.TD_MinSMEOValue = NumberLevels.Min(level, 0);
            Globals.TD_MaxSMEOValue = NumberLevels.Max(level, 0);
            Globals.TD_MinAnyOneValue = NumberLevels.Min(level, 0);
            Globals.TD_MaxAnyOneValue = NumberLevels.Max(level, 0);
        }
        GAMELIMIT?.Invoke();
    }

    /// <summary>The limits of a bet kind 1 to 9.</summary>
    public static (float Min, float Max) LimitsOf(int kind) => kind switch
    {
        1 => (Globals.TD_MinParDoubleValue, Globals.TD_MaxParDoubleValue),
        2 => (Globals.TD_MinAnyTrioValue, Globals.TD_MaxAnyTrioValue),
        3 or 4 or 5 or 6 => (Globals.TD_MinSMEOValue, Globals.TD_MaxSMEOValue),
        7 => (Globals.TD_MinAnyDoubleValue, Globals.TD_MaxAnyDoubleValue),
        8 => (Globals.TD_MinTotalValue, Globals.TD_MaxTotalValue),
        9 => (Globals.TD_MinAnyOneValue, Globals.TD_MaxAnyOneValue),
        _ => (0, 0),
    };

    public static int SpotStake(int spot) => (uint)spot < (uint)Stakes.Length ? Stakes[spot] : 0;

    protected override long TicketPoints => StakeTables.Sum(Stakes);

    public void Calaculation() => ShowTicketTotal();

    /// <summary>
    /// One chip on a box's spot, through its kind's checks: the balance in money over the ticked draws,
    /// the limits (raised to the minimum, never past the maximum) and the bet count. Returns the units
    /// placed; <paramref name="note"/> says why none were, or that a chip was raised.
    /// </summary>
    public int AddOnBox(UpDownBetButton box, int chip, out string note)
    {
        note = "";
        if (!Globals.boolInteractable || SaleReplyAwaited)
        {
            note = NoMoreBetsText;
            return 0;
        }
        if (chip <= 0)
        {
            note = NoChipText;
            return 0;
        }
        int spot = box.Spot;
        if ((uint)spot >= (uint)Stakes.Length || box.type is < 1 or > 9) return 0;
        (box.LowerLimit, box.UpperLimit) = LimitsOf(box.type);
        int before = Stakes[spot];
        var answer = box.InsertBet(before, chip);
        note = answer.Error;
        if (answer.IsEroor || answer.Amount == before) return 0;
        if (before == 0 && Board.Count >= Board.CountLimit)
        {
            note = StakeModel.BetLimitText;
            return 0;
        }
        int add = answer.Amount - before;
        Board.Change(Board.KindOf(box.type), spot, add);
        Board.Undo.Push(UpDownBetButton.Kinds[box.type - 1], spot, add);
        Globals.ButtonDataPush([box], [add]);
        Globals.CALCULATION?.Invoke();
        return add;
    }

    /// <summary>The bet list just before the sale: one box per spot with a stake, in the boxes' order.</summary>
    public void AddTableDataOnLIst()
    {
        UpDown_LIST = new Dictionary<UpDownBetButton, string>();
        var listed = new HashSet<int>();
        foreach (var box in TableButtons)
        {
            if (box is not { IsDestroyed: false } || Stakes[box.Spot] <= 0 || !listed.Add(box.Spot)) continue;
            UpDown_LIST[box] = Stakes[box.Spot].ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override bool BeforeSale()
    {
        AddTableDataOnLIst();
        return true;
    }

    protected override void ClearTicket()
    {
        Board.Empty();
        Globals.ButtonStack.Clear();
        GameReset?.Invoke();
        base.ClearTicket();
    }

    /// <summary>The layout switch: the other layout shows the same table, so the ticket and its total stay as they are.</summary>
    public void ScreenSwtiching()
    {
        scount = (byte)(scount == 1 ? 0 : 1);
        Controls.SetActive(Screen1, scount == 0);
        Controls.SetActive(Screen2, scount == 1);
        if (ScreenButtonText != null) ScreenButtonText.Content = scount == 1 ? "SCREEN 2" : "SCREEN 1";
        Isscreen = scount == 1;
        GameReset?.Invoke();
    }

    // ------------------------------------------------------------ the draw and the throw

    /// <summary>At the draw time the dice tray comes down over the table.</summary>
    internal override bool CountdownStep()
    {
        bool drawn = base.CountdownStep();
        if (drawn) GetPanelDown();
        return drawn;
    }

    public void GetPanelDown() => Dice?.Lower();

    /// <summary>A result that never came: the tray goes up with the round's give-up.</summary>
    protected override void ResultGivenUp()
    {
        base.ResultGivenUp();
        Dice?.Raise();
    }

    /// <summary>The server's two faces are thrown; the strip shows them when the tray has gone up.</summary>
    public override void PlayAnimtion(int result)
    {
        AnimatedResult = result;
        if (!SeparateNumbers(result))
        {
            // Faces no die has: nothing is thrown, and the strip and the next draw come at once.
            Dice?.Raise();
            Globals.SHOW_RESULT?.Invoke(true);
            return;
        }
        if (!Exists(Dice) || !Dice.Throw(winners[0], winners[1], () => Globals.SHOW_RESULT?.Invoke(true))) Globals.SHOW_RESULT?.Invoke(true);
    }

    /// <summary>The two dice of a result number (35 is die 1 = 3, die 2 = 5); false when either is no face 1 to 6.</summary>
    public static bool SeparateNumbers(int n)
    {
        winners[0] = n / 10 % 10;
        winners[1] = n % 10;
        return winners[0] is >= 1 and <= 6 && winners[1] is >= 1 and <= 6;
    }

    public void Show3DigitReult(bool lastres) => Show3DigitReult();

    protected override string StripDigits(Globals.zolt_getResults r) => "";

    /// <summary>The result's two dice and their sum, as pictures; a text that is no two faces shows none.</summary>
    protected override void StripShown(int slot, Globals.zolt_getResults r)
    {
        string t = WireText.Ascii(r.slno).Trim('\0', ' ');
        var pictures = GetCardImage(t.Length >= 3 ? t.Substring(1, 2) : "");
        for (int k = 0; k < 3; k++)
        {
            if (resultArray[slot].Find(DieSlotName + k)?.GetComponent<Image>() is not { } image) continue;
            image.Sprite = pictures[k];
            image.SceneObject.SetActive(pictures[k] != null);
        }
    }

    public const string DieSlotName = "Die";
}
