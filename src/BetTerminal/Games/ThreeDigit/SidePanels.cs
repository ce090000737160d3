using System.Collections;
using System.Globalization;
using System.Numerics;
using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>The info window: its history, payout and rules pages, one shown at a time by its toggles.</summary>
public class InfoScript : Component
{
    public Toggle? toggleHistory, togglePayout, toggleGameRules;
    public SceneObject? ObjHistory, objPayout, objGameRules;
    /// <summary>The history panel's paging buttons.</summary>
    public SceneObject?[] m_navigateButtons = Array.Empty<SceneObject?>();
    /// <summary>The page label.</summary>
    public SceneObject? m_navText;

    protected override void Wake()
    {
        toggleHistory?.OnValueChanged.AddListener(_ => TogglesOnValueChanged());
        togglePayout?.OnValueChanged.AddListener(_ => TogglesOnValueChanged());
        toggleGameRules?.OnValueChanged.AddListener(_ => TogglesOnValueChanged());
    }

    public void TogglesOnValueChanged()
    {
        SetShown(ObjHistory, toggleHistory?.IsOn == true);
        SetShown(objPayout, togglePayout?.IsOn == true);
        SetShown(objGameRules, toggleGameRules?.IsOn == true);
        if (toggleHistory?.IsOn == true)
        {
            History.m_history?.OpenHistory();
            Navigation(true);
        }
        else if (togglePayout?.IsOn == true || toggleGameRules?.IsOn == true)
        {
            Navigation(false);
        }
    }

    private void Navigation(bool shown)
    {
        foreach (var b in m_navigateButtons) SetShown(b, shown);
        SetShown(m_navText, shown);
    }

    private static void SetShown(SceneObject? o, bool shown)
    {
        if (SceneObject.Exists(o)) o.SetActive(shown);
    }

    /// <summary>Removes the info window object.</summary>
    public void CloseInfoWindow() => SceneObject.Destroy(SceneObject);
}

/// <summary>The payout page: the pay rates of the three bet kinds, refreshed each time the page shows.</summary>
public class PayoutSchemeScript : Component
{
    public Text? Single, Double, Triple;
    /// <summary>The jackpot game's rates times 1 to 4.</summary>
    public Text?[] s = new Text?[4], d = new Text?[4], t = new Text?[4];

    protected override void OnEnable()
    {
        Set(Single, Globals.TSinglePay);
        Set(Double, Globals.TDoublePay);
        Set(Triple, Globals.TTriplePay);
        if (Globals.CurrentGameLetter() != 'P') return;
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

/// <summary>
/// The three sliding stake panels (last digit, two-digit, three-digit), stacked like drawers: a tab's
/// panel slides out over the table together with those below it, and all slide back when no tab is on.
/// From 6 seconds before a timed draw until a draw's display has ended they close by themselves.
/// </summary>
public class LeftPanelScript : Component
{
    /// <summary>[0], [1]: the last-digit panel's closed and open places; [2], [3] the two-digit panel's; [4], [5] the three-digit panel's.</summary>
    public Vector3[] interpolationPoints = new Vector3[6];
    public SceneObject? singleTransfom, doubleTransfom, trippleTransfom;
    public Toggle? singleToggle, doubleToggle, trippleToggle;
    public Text? singleText, doubleText, trippleText;

    public static LeftPanelScript? leftPanelScript;
    /// <summary>A tab was pressed while the panels were at rest.</summary>
    public static bool gameFlag;
    public static float speed = 1500;
    public static float startTime;
    public static float singlejourneyLength;
    public static bool BetPannelPositionResetFlag;

    protected override void Start()
    {
        Put(singleTransfom, interpolationPoints[0]);
        Put(doubleTransfom, interpolationPoints[2]);
        Put(trippleTransfom, interpolationPoints[4]);
        startTime = (float)Time.Time;
        singlejourneyLength = Vector3.Distance(interpolationPoints[0], interpolationPoints[1]);
        leftPanelScript = this;
        singleToggle?.OnValueChanged.AddListener(_ => betPannelTextColor());
        doubleToggle?.OnValueChanged.AddListener(_ => betPannelTextColor());
        trippleToggle?.OnValueChanged.AddListener(_ => betPannelTextColor());
        betPannelTextColor();
    }

    protected override void OnDestroy()
    {
        if (leftPanelScript == this) leftPanelScript = null;
    }

    private static void Put(SceneObject? o, Vector3 p)
    {
        if (SceneObject.Exists(o)) o.Transform.LocalPosition = p;
    }

    private static bool Near(SceneObject? o, Vector3 p) =>
        !SceneObject.Exists(o) || Vector3.Distance(o.Transform.LocalPosition, p) <= 2f;

    /// <summary>True when every panel rests at one of its places; the tabs can be used only then.</summary>
    public bool GetPositions()
    {
        var p = interpolationPoints;
        bool rest = (Near(singleTransfom, p[0]) || Near(singleTransfom, p[1]))
            && (Near(doubleTransfom, p[2]) || Near(doubleTransfom, p[3]))
            && (Near(trippleTransfom, p[4]) || Near(trippleTransfom, p[5]));
        SetTab(singleToggle, rest);
        SetTab(doubleToggle, rest);
        SetTab(trippleToggle, rest);
        return rest;
    }

    private static void SetTab(Toggle? t, bool on)
    {
        if (t != null && !t.IsDestroyed && t.Interactable != on) t.Interactable = on;
    }

    /// <summary>A tab was pressed: a new slide starts when the panels are at rest.</summary>
    public void ButtonClick()
    {
        if (!GetPositions()) return;
        gameFlag = true;
        startTime = (float)Time.Time;
    }

    protected override void Step()
    {
        GetPositions();
        float journey = singlejourneyLength > 0 ? singlejourneyLength : 1f;
        float f = Math.Clamp(((float)Time.Time - startTime) * speed / journey, 0f, 1f);
        var p = interpolationPoints;
        bool single = singleToggle?.IsOn == true, dbl = doubleToggle?.IsOn == true, triple = trippleToggle?.IsOn == true;
        if (single)
        {
            Slide(singleTransfom, p[0], p[1], f);
            Slide(doubleTransfom, p[2], p[3], f);
            Slide(trippleTransfom, p[4], p[5], f);
        }
        else if (gameFlag)
        {
            if (dbl)
            {
                Slide(singleTransfom, p[1], p[0], f);
                bool travelling = SceneObject.Exists(doubleTransfom) && Vector3.Distance(doubleTransfom.Transform.LocalPosition, p[3]) > 2f;
                Slide(doubleTransfom, p[2], p[3], f);
                if (travelling) Slide(trippleTransfom, p[4], p[5], f);
            }
            else if (triple)
            {
                Slide(singleTransfom, p[1], p[0], f);
                Slide(doubleTransfom, p[3], p[2], f);
                Slide(trippleTransfom, p[4], p[5], f);
            }
            else
            {
                Slide(singleTransfom, p[1], p[0], f);
                Slide(doubleTransfom, p[3], p[2], f);
                Slide(trippleTransfom, p[5], p[4], f);
            }
        }
        BetPannelPositionReset();
    }

    private static void Slide(SceneObject? o, Vector3 from, Vector3 to, float f)
    {
        if (!SceneObject.Exists(o)) return;
        if (Vector3.Distance(o.Transform.LocalPosition, to) <= 2f) return;
        o.Transform.LocalPosition = from + f * (to - from);
    }

    /// <summary>Shortly before a timed draw, and while a draw is shown, the open panel slides back.</summary>
    public void BetPannelPositionReset()
    {
        var wheels = WheelRotationScript.wheelRotationScript;
        bool drawShown = Exists(wheels) && wheels.m_exitButton != null && !wheels.m_exitButton.Interactable;
        if (TripleMainScript.counter >= 6 && !drawShown) return;
        var first = singleToggle?.IsOn == true ? singleToggle : doubleToggle?.IsOn == true ? doubleToggle : trippleToggle?.IsOn == true ? trippleToggle : null;
        if (first == null) return;
        ButtonClick();
        first.IsOn = false;
        if (!BetPannelPositionResetFlag) StartRoutine(ResetFlag());
    }

    private static IEnumerator ResetFlag()
    {
        yield return Wait.Seconds(2);
        BetPannelPositionResetFlag = true;
    }

    /// <summary>Each tab label white while its tab is on, black while it is off.</summary>
    public void betPannelTextColor()
    {
        Colour(singleText, singleToggle);
        Colour(doubleText, doubleToggle);
        Colour(trippleText, trippleToggle);
    }

    private static void Colour(Text? text, Toggle? toggle)
    {
        if (text != null) text.Color = toggle?.IsOn == true ? Color.White : Color.Black;
    }

    internal static void ResetStatics()
    {
        leftPanelScript = null;
        gameFlag = false;
        speed = 1500;
        startTime = 0;
        singlejourneyLength = 0;
        BetPannelPositionResetFlag = false;
    }
}

/// <summary>On each stake-panel tab: a press starts the slide and redraws the tab's stake buttons.</summary>
public class OnToggleClickScript : Component, IPointerDownHandler
{
    /// <summary>A tab was pressed; the stake operations clear it.</summary>
    public static bool togleClick;

    public void OnPointerDown(PointerEventData e)
    {
        togleClick = true;
        if (e.Button != PointerButton.Left) return;
        LeftPanelScript.leftPanelScript?.ButtonClick();
        if (!LeftPanelScript.gameFlag) return;
        switch (Name)
        {
            case "SingleToggle":
                foreach (var b in SingleBetButtonScript.m_singleBUtScript) if (Exists(b)) b.GUIUpdate();
                break;
            case "DoubleToggle":
                foreach (var b in DoubleBetButtonsScript.m_doubleButtonScript) if (Exists(b)) b.GUIUpdate();
                break;
            case "TrippleToggle":
                TripleMainScript.RefreshTripleButtons();
                break;
        }
    }
}

/// <summary>The game's own small message box: shows <see cref="TripleMainScript.message"/> and closes after a second.</summary>
public class TrippleMsgScript : Component
{
    public Text? message;
    public Button? button;
    public static TrippleMsgScript? msgBoxScript;

    protected override void Start()
    {
        if (message != null) message.Content = TripleMainScript.message;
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

/// <summary>On the bet and win cells of a history row: a click opens the row's bet detail.</summary>
public class TripleHistoryDetailScript : Component, IPointerClickHandler
{
    public const string CanvasName = "Canvas History";

    public int TransactionID;
    /// <summary>False on the bet cell, true on the win cell.</summary>
    public bool boolWinTrans;
    public SceneObject? objHistoryPopUp, objHistoryPopUpElement;
    public bool numberExists;

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button == PointerButton.Left) OpenHistoryDetails();
    }

    /// <summary>The bets of the row's ticket with the stake and pay of each; the win cell lists the won bets only.</summary>
    public void OpenHistoryDetails()
    {
        numberExists = false;
        if (!SceneObject.Exists(objHistoryPopUp)) return;
        var parent = SceneObject.FindByNameIncludingInactive(CanvasName);
        var popup = SceneObject.Instantiate(objHistoryPopUp, parent);
        popup.SetActive(true);
        if (popup.ChildCount == 0) return;
        var body = popup.GetChild(0);
        if (body.ChildCount > 3)
        {
            var heading = body.GetChild(3);
            var texts = heading.GetComponentsInChildren<Text>(includeInactive: true);
            bool points = Globals.m_gameIndex is 1 or 3;
            if (texts.Count > 0) texts[0].Content = boolWinTrans ? (points ? "WIN POINTS" : "TOTAL WIN") : (points ? "BET POINTS" : "TOTAL BET");
            if (texts.Count > 1) texts[1].Content = TransactionID.ToString(CultureInfo.InvariantCulture);
        }
        var row = Globals.listHistory.Find(r =>
            int.TryParse(r.trans_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) && id == TransactionID);
        if (row?.tupple == null || row.nbet == null || row.nballs == null) return;
        var lines = body.ChildCount > 1 && body.GetChild(1).ChildCount > 0 ? body.GetChild(1).GetChild(0) : null;
        if (lines == null || !SceneObject.Exists(objHistoryPopUpElement)) return;

        // A draw not yet held ("-1") or an unreadable result marks no bet as won.
        string result = TripleMainScript.RowResult(row) ?? "";
        if (!int.TryParse(result[..Math.Min(3, result.Length)], NumberStyles.None, CultureInfo.InvariantCulture, out int c)) c = -1;
        int m = 1;
        if (Globals.CurrentGameLetter() == 'P' && result.Length >= 6 && char.IsAsciiDigit(result[5])) m = result[5] - '0';

        for (int i = 0; i < row.tupple.Length && row.tupple[i] != 0; i++)
        {
            int kind = row.tupple[i];
            var number = new System.Text.StringBuilder();
            int value = -1;
            for (int j = 0; j < row.nballs.GetLength(1); j++)
            {
                int v = row.nballs[i, j];
                if (v == -1) continue;
                number.Append(v.ToString(CultureInfo.InvariantCulture));
                value = v;
                if (c >= 0 && v == kind switch { 3 => c % 1000, 2 => c % 100, _ => c % 10 }) numberExists = true;
            }
            float pay = numberExists ? m * kind switch { 3 => Globals.TTriplePay, 2 => Globals.TDoublePay, _ => Globals.TSinglePay } : 0;
            string text = number.ToString();
            if (kind == 2 && value is >= 0 and <= 9) text = "0" + text;
            if (kind == 3 && value is >= 0 and < 10) text = "00" + text;
            else if (kind == 3 && value is >= 10 and < 100) text = "0" + text;
            int stake = i < row.nbet.Length ? row.nbet[i] : 0;
            if (!boolWinTrans || numberExists)
            {
                var line = SceneObject.Instantiate(objHistoryPopUpElement, lines);
                line.SetActive(true);
                var texts = line.GetComponentsInChildren<Text>(includeInactive: true);
                if (texts.Count > 0) texts[0].Content = text;
                if (texts.Count > 1) texts[1].Content = stake.ToString(CultureInfo.InvariantCulture) + " : " + (pay * stake).ToString(CultureInfo.InvariantCulture);
                if (numberExists && line.GetComponent<Image>() is { } image) image.Color = new Color(1, 0, 0, 1);
            }
            numberExists = false;
        }
    }
}

/// <summary>The draw the stakes go to, under the wheels, or that an on-demand draw is running; rewritten only when it changes.</summary>
public class DrawTimeLabel : Component
{
    public const string DrawRunningText = "DRAW IN PROGRESS";

    public Text? label;
    private DateTime _shown = DateTime.MinValue;
    private char _kind;
    private bool _running;

    protected override void Step()
    {
        if (label == null) return;
        char kind = Globals.CurrentDrawKind();
        var draw = Globals.timeLastDraw;
        // From the sale until the board is free again: the wheels, the result and the wins of the spin.
        bool running = kind == 'O' && (!Globals.boolInteractable || !TripleMainScript.boolAnimover);
        if (draw == _shown && kind == _kind && running == _running) return;
        _shown = draw;
        _kind = kind;
        _running = running;
        label.Content = kind switch
        {
            'F' => "DRAW  " + draw.ToString("HH:mm:ss", CultureInfo.InvariantCulture),
            'O' => running ? DrawRunningText : "PRESS PLAY TO DRAW",
            _ => "",
        };
    }
}

/// <summary>Destroys the named pop-up it belongs to when clicked (the close button of a copied pop-up).</summary>
public class PopupCloser : Component, IPointerClickHandler
{
    public string popupName = "";

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        for (var o = SceneObject; o != null; o = o.Parent)
        {
            if (o.Name != popupName) continue;
            SceneObject.Destroy(o);
            return;
        }
    }
}

/// <summary>Writes the message box's text into its label (the box is a copy of a template, so it finds its own).</summary>
public class MessageBoxView : Component
{
    public Text? label;

    protected override void Wake()
    {
        var box = GetComponent<Shell.Widgets.MsgBoxScript>();
        if (box != null && label != null) box.messageText = label.AsTextTarget();
    }
}
