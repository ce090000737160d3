using System.Numerics;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// The three sliding stake panels of a three-digit screen (last digit, two-digit, three-digit), stacked
/// like drawers: a tab's panel slides out over the table together with those below it, and all slide back
/// when no tab is on. From 6 seconds before a timed draw until a draw's display has ended they close by
/// themselves. Each game keeps the slide's state in a static of its own class.
/// </summary>
public abstract class WheelStakePanels : Component
{
    /// <summary>[0], [1]: the last-digit panel's closed and open places; [2], [3] the two-digit panel's; [4], [5] the three-digit panel's.</summary>
    public Vector3[] interpolationPoints = new Vector3[6];
    public SceneObject? singleTransfom, doubleTransfom, trippleTransfom;
    public Toggle? singleToggle, doubleToggle, trippleToggle;
    public Text? singleText, doubleText, trippleText;

    protected abstract ThreeDigitBoard Board { get; }

    /// <summary>The game's slide state, kept in a static of its own class.</summary>
    protected abstract StakePanelSlide PanelSlide { get; }

    /// <summary>The game's static of the live panels.</summary>
    protected abstract WheelStakePanels? Live { get; set; }

    private bool GameFlag { get => PanelSlide.gameFlag; set => PanelSlide.gameFlag = value; }
    private float StartTime { get => PanelSlide.startTime; set => PanelSlide.startTime = value; }
    private float JourneyLength { get => PanelSlide.singlejourneyLength; set => PanelSlide.singlejourneyLength = value; }
    private float Speed => PanelSlide.speed;

    private void Publish(bool live)
    {
        if (live) Live = this;
        else if (Live == this) Live = null;
    }

    protected override void Start()
    {
        Put(singleTransfom, interpolationPoints[0]);
        Put(doubleTransfom, interpolationPoints[2]);
        Put(trippleTransfom, interpolationPoints[4]);
        StartTime = (float)Time.Time;
        JourneyLength = Vector3.Distance(interpolationPoints[0], interpolationPoints[1]);
        Publish(true);
        singleToggle?.OnValueChanged.AddListener(_ => betPannelTextColor());
        doubleToggle?.OnValueChanged.AddListener(_ => betPannelTextColor());
        trippleToggle?.OnValueChanged.AddListener(_ => betPannelTextColor());
        betPannelTextColor();
    }

    protected override void OnDestroy() => Publish(false);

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
        GameFlag = true;
        StartTime = (float)Time.Time;
    }

    protected override void Step()
    {
        GetPositions();
        float journey = JourneyLength > 0 ? JourneyLength : 1f;
        float f = Math.Clamp(((float)Time.Time - StartTime) * Speed / journey, 0f, 1f);
        var p = interpolationPoints;
        bool single = singleToggle?.IsOn == true, dbl = doubleToggle?.IsOn == true, triple = trippleToggle?.IsOn == true;
        if (single)
        {
            Slide(singleTransfom, p[0], p[1], f);
            Slide(doubleTransfom, p[2], p[3], f);
            Slide(trippleTransfom, p[4], p[5], f);
        }
        else if (GameFlag)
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
        var wheels = Board.Wheels;
        bool drawShown = Exists(wheels) && wheels.m_exitButton != null && !wheels.m_exitButton.Interactable;
        if (Board.Counter >= 6 && !drawShown) return;
        CloseOpen();
    }

    /// <summary>The open drawer slides back (Escape, the draw's approach); the stakes on it stay where they are.</summary>
    public void CloseOpen()
    {
        var first = singleToggle?.IsOn == true ? singleToggle : doubleToggle?.IsOn == true ? doubleToggle : trippleToggle?.IsOn == true ? trippleToggle : null;
        if (first == null) return;
        ButtonClick();
        first.IsOn = false;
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
        if (text != null) text.Color = toggle?.IsOn == true ? Theme.Wheels.ToggleTextOn : Theme.Wheels.ToggleTextOff;
    }

    /// <summary>A tab press: the slide starts, and the tab's stake buttons redraw.</summary>
    public void TabPressed(string tab)
    {
        ButtonClick();
        if (!GameFlag) return;
        var board = Board;
        switch (tab)
        {
            case "SingleToggle":
                foreach (var b in board.SingleButtons) if (Exists(b)) b.GUIUpdate();
                break;
            case "DoubleToggle":
                board.RefreshDoubleButtons();
                break;
            case "TrippleToggle":
                board.RefreshTripleButtons();
                break;
        }
    }
}
