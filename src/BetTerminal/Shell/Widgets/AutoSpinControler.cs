using System.Collections;
using System.Globalization;
using BetTerminal.Games;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The auto-play window of the casino-style screens: the player stakes once, types a number of turns and
/// starts; each turn plays the same stake again until the count runs out, the balance is too low, a sale is
/// refused or the player stops. It binds the open game's clear, play, last bet and last-bet test through
/// the game's seam, and locks the game's controls while it runs. The game ends each turn with its clear,
/// which sets <see cref="loop"/> false.
/// </summary>
public class AutoSpinControler : Component
{
    public const string PlaceBetText = "Please Place a Bet";
    public const string LowBalanceText = "Low Balance";
    public const string BadCountText = "Please Enter the valid Auto Play Count";

    public delegate void autoDelegate();
    public delegate bool isLastBetAvailable();

    public Button? auto;
    public SceneObject? window;
    public Button? start, stop;
    public InputField? count;
    public Text? countDown;

    /// <summary>Turns still to run, the current one included; 0 when auto play is off.</summary>
    public int spin;
    /// <summary>True while the running routine waits for the current turn to end.</summary>
    public bool loop;
    /// <summary>True while the window is open.</summary>
    public bool flag;
    public float bet;

    /// <summary>The game's controls, taken from its seam when the window starts.</summary>
    public IInteractableTarget? spinButton, clearButton, m_doubleUp, undoButton, historyButton, infoButton, lastBetButton;
    public IToggleTarget? deleteBetToggle;

    public static autoDelegate? playObj, clearObj, lastbetObj;
    public static isLastBetAvailable? LastBetAvailableObj;
    public static AutoSpinControler? thisObj;

    /// <summary>The message that the on-screen keyboard's Enter sends to start auto play.</summary>
    public const string StartMessage = nameof(OnClickAutostart);

    private AutoPlayBinding? _binding;
    private int _tempspin;
    /// <summary>True from a start until its routine has ended: one run at a time.</summary>
    private bool _running;

    protected override void Start()
    {
        thisObj = this;
        spin = 0;
        loop = false;
        flag = false;
        bet = 0;
        start?.OnClick.AddListener(OnClickAutostart);
        stop?.OnClick.AddListener(OnClickAutoStop);
        if (!SceneObject.HasMessage(StartMessage)) SceneObject.RegisterMessage(StartMessage, OnClickAutostart);
        VirtualKeybourdScript.SetSubmit(SceneObject, StartMessage);
        Bind();
    }

    protected override void OnDestroy()
    {
        if (thisObj == this) thisObj = null;
    }

    /// <summary>Binds the four operations and takes the controls of the open game, as its seam gives them.</summary>
    private void Bind()
    {
        _binding = GameSeams.Current.AutoPlaySteps?.AutoPlay();
        var game = _binding;
        playObj = game?.Play;
        clearObj = game?.Clear;
        lastbetObj = game?.LastBet;
        LastBetAvailableObj = game?.LastBetAvailable;
        if (game == null) return;
        spinButton = game.Spin;
        clearButton = game.ClearButton;
        m_doubleUp = game.DoubleUp;
        undoButton = game.Undo;
        deleteBetToggle = game.DeleteBet;
        historyButton = game.History;
        infoButton = game.Info;
        lastBetButton = game.LastBetButton;
    }

    /// <summary>Whether the balance no longer pays one turn's board over the ticked draws.</summary>
    private bool BalanceTooLow() => !BoardMoney.Covers(bet);

    /// <summary>Whether the window itself starts each turn: draws on demand, and the games that play a turn per sale.</summary>
    private static bool StartsTurns(char kind) => kind == Globals.DRTYPE_SPIN[0] || GameSeams.Current.AutoPlaySteps?.AutoPlayStartsTurns == true;

    private static char DrawKind() => Globals.CurrentDrawKind();

    private static void SetInteractable(IInteractableTarget? s, bool value)
    {
        if (s != null) s.interactable = value;
    }

    private static void SetInteractable(Selectable? s, bool value)
    {
        if (s != null) s.Interactable = value;
    }

    /// <summary>Opens the window when it is closed, closes it when it is open.</summary>
    public void OnClickAuto()
    {
        if (flag)
        {
            window?.SetActive(false);
            flag = false;
            if (lastBetButton != null) lastBetButton.interactable = LastBetAvailableObj?.Invoke() == true;
            SetInteractable(spinButton, Globals.totalBet > 0);
            SetInteractable(historyButton, true);
            SetInteractable(infoButton, true);
            return;
        }
        window?.SetActive(true);
        flag = true;
        char kind = DrawKind();
        if (kind == Globals.DRTYPE_SPIN[0] || (GameSeams.Current.AutoPlaySteps?.AutoPlayStartsTurns == true && kind == Globals.DRTYPE_TIMER[0]))
        {
            SetInteractable(historyButton, false);
            SetInteractable(infoButton, false);
            SetInteractable(spinButton, false);
        }
        else
        {
            SetInteractable(historyButton, true);
        }
        if (count != null && count.IsActiveAndEnabled) count.ActivateInputField();
    }

    /// <summary>The window's close button: closes it only while no auto play runs.</summary>
    public void OnClickClose()
    {
        if (spin == 0) OnClickAuto();
    }

    public void OnClickAutoClose()
    {
        window?.SetActive(false);
        flag = false;
    }

    /// <summary>Starts auto play; a start while a run is in flight (the keyboard's Enter) does nothing.</summary>
    public void OnClickAutostart()
    {
        if (_running || spin != 0) return;
        if (Globals.totalBet == 0)
        {
            MessageBox.Show(PlaceBetText);
            return;
        }
        bet = Globals.totalBet;
        if (BalanceTooLow())
        {
            MessageBox.Show(LowBalanceText);
            return;
        }
        if (!int.TryParse(count?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n <= 0)
        {
            spin = 0;
            MessageBox.Show(BadCountText);
            return;
        }
        spin = n;
        SetInteractable(auto, false);
        if (stop != null) { stop.SceneObject.SetActive(true); stop.Interactable = true; }
        start?.SceneObject.SetActive(false);
        count?.SceneObject.SetActive(false);
        if (GameSeams.Current.AutoPlaySteps?.AutoPlayStartsTurns != true) SetInteractable(historyButton, DrawKind() != Globals.DRTYPE_SPIN[0]);
        SetInteractable(lastBetButton, false);
        SetInteractable(spinButton, false);
        SetInteractable(clearButton, false);
        SetInteractable(m_doubleUp, false);
        SetInteractable(undoButton, false);
        if (deleteBetToggle != null)
        {
            deleteBetToggle.interactable = false;
            deleteBetToggle.isOn = false;
        }
        if (_binding != null)
            foreach (var c in _binding.AlsoLocked) SetInteractable(c, false);
        _running = true;
        StartRoutine(AutoPlay());
    }

    public void OnClickAutoStop()
    {
        _binding?.OnStop?.Invoke();
        spin = 0;
        if (start != null) { start.SceneObject.SetActive(true); start.Interactable = false; }
        if (stop != null) { stop.SceneObject.SetActive(false); stop.Interactable = false; }
        if (Globals.boolInteractable) loop = false;
    }

    /// <summary>Stops auto play and gives the window's controls back at once.</summary>
    public void reset()
    {
        spin = 0;
        if (start != null) { start.SceneObject.SetActive(true); start.Interactable = true; }
        stop?.SceneObject.SetActive(false);
        SetInteractable(auto, true);
        count?.SceneObject.SetActive(true);
        loop = false;
    }

    /// <summary>
    /// The run: each turn sells the same stake (the window presses play for draws on demand; in timed draws
    /// the screen's countdown sells) and ends with the screen's clear. A turn counts only when its sale was
    /// accepted; a refused sale, a turn without a sale, a low balance or stop end the run.
    /// </summary>
    private IEnumerator AutoPlay()
    {
        bool startsTurns = StartsTurns(DrawKind());
        if (countDown != null) countDown.Content = " ";
        _tempspin = spin;
        int controlspin = spin;
        while (spin > 0)
        {
            if (stop != null) stop.Interactable = true;
            if (countDown != null) countDown.Content = spin.ToString(CultureInfo.InvariantCulture);
            if (BalanceTooLow())
            {
                MessageBox.Show(LowBalanceText);
                OnClickAutoStop();
                break;
            }
            if (spin == controlspin && _binding?.BeforeFirstTurn is { } first)
            {
                first();
                yield return Wait.Seconds(1);
            }
            double soldBefore = Globals.grandbet;
            loop = true;
            if (startsTurns) playObj?.Invoke();
            while (loop)
            {
                if (stop != null) stop.Interactable = true;
                yield return Wait.Seconds(1);
            }
            if (spin == 0 || Globals.ecount > 0) break;
            // The sale of an accepted turn adds its stake to the session's bets; nothing added, nothing sold.
            if (Globals.grandbet <= soldBefore) break;
            // The turn is played: it leaves the count before the balance is asked about the next one.
            spin--;
            _tempspin--;
            if (spin == 0) break;
            if (BalanceTooLow())
            {
                MessageBox.Show(LowBalanceText);
                OnClickAutoStop();
                break;
            }
            lastbetObj?.Invoke();
            if (_binding is { PauseBetweenTurns: > 0 } pause) yield return Wait.Seconds((float)pause.PauseBetweenTurns);
        }
        OnClickAutoStop();
        if (count != null) count.Text = _tempspin.ToString(CultureInfo.InvariantCulture);
        bet = 0;
        if (start != null) start.Interactable = true;
        SetInteractable(auto, true);
        count?.SceneObject.SetActive(true);
        clearObj?.Invoke();
        if (countDown != null) countDown.Content = "";
        _running = false;
    }
}
