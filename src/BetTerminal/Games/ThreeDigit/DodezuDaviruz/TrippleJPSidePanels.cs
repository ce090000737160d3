using System.Collections;
using System.Globalization;
using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

// The side panels of Dodezu Daviruz: the info window's pages, the sliding stake panels and their tabs,
// the small message box and the payout page.

/// <summary>The info window of Dodezu Daviruz (as Videvu dezeru's).</summary>
public sealed class TrippleJPInfoScript : InfoScript
{
}

/// <summary>The sliding stake panels of Dodezu Daviruz.</summary>
public sealed class TrippleJPLeftPanelScript : WheelStakePanels
{
    public static TrippleJPLeftPanelScript? leftPanelScript;
    public static bool gameFlag;
    public static float speed = 1500;
    public static float startTime;
    public static float singlejourneyLength;

    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
    protected override bool GameFlag { get => gameFlag; set => gameFlag = value; }
    protected override float StartTime { get => startTime; set => startTime = value; }
    protected override float JourneyLength { get => singlejourneyLength; set => singlejourneyLength = value; }
    protected override float Speed => speed;

    protected override void Publish(bool live)
    {
        if (live) leftPanelScript = this;
        else if (leftPanelScript == this) leftPanelScript = null;
    }
}

/// <summary>On each stake-panel tab of Dodezu Daviruz: a press starts the slide and redraws the tab's stake buttons.</summary>
public sealed class TrippleJPOnToggleClickScript : Component, IPointerDownHandler
{
    /// <summary>A tab was pressed; the stake operations clear it.</summary>
    public static bool togleClick;

    public void OnPointerDown(PointerEventData e)
    {
        togleClick = true;
        if (e.Button != PointerButton.Left) return;
        if (Exists(TrippleJPLeftPanelScript.leftPanelScript)) TrippleJPLeftPanelScript.leftPanelScript.TabPressed(Name);
    }
}

/// <summary>The game's own small message box: shows <see cref="TrippleJPMainScript.message"/> and closes after a second.</summary>
public sealed class TrippleJPMsgScript : Component
{
    public Text? message;
    public Button? button;
    public static TrippleJPMsgScript? msgBoxScript;

    protected override void Start()
    {
        if (message != null) message.Content = TrippleJPMainScript.message;
        msgBoxScript = this;
        button?.OnClick.AddListener(CloseButtonClick);
        StartRoutine(CloseMessageBox());
    }

    protected override void Step()
    {
        if (Input.GetKeyDown(Key.Escape)) CloseButtonClick();
    }

    private IEnumerator CloseMessageBox()
    {
        yield return Wait.Seconds(1);
        if (SceneObject.FindByName(Shell.Widgets.MessageBox.BoxName) != null) CloseButtonClick();
    }

    public static void CloseButtonClick()
    {
        if (Exists(msgBoxScript)) SceneObject.Destroy(msgBoxScript.SceneObject);
        msgBoxScript = null;
    }
}

/// <summary>
/// The payout page of Dodezu Daviruz: the three pay rates, and beside each the rates for the jackpot
/// multipliers 1 to 4, refreshed each time the page shows.
/// </summary>
public sealed class TrippleJPPayoutSchemeScript : Component
{
    public Text? Single, Double, Triple;
    /// <summary>The rates times 1 to 4, per kind.</summary>
    public Text?[] s = new Text?[4], d = new Text?[4], t = new Text?[4];

    protected override void OnEnable()
    {
        Set(Single, Globals.TSinglePay);
        Set(Double, Globals.TDoublePay);
        Set(Triple, Globals.TTriplePay);
        for (int i = 0; i < 4; i++)
        {
            Set(s[i], Globals.TSinglePay * (i + 1));
            Set(d[i], Globals.TDoublePay * (i + 1));
            Set(t[i], Globals.TTriplePay * (i + 1));
        }
    }

    private static void Set(Text? text, float value)
    {
        if (text != null) text.Content = value.ToString(CultureInfo.InvariantCulture);
    }
}
