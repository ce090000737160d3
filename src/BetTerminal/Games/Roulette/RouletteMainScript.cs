using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>The roulette screen (letter "R").</summary>
public class RouletteMainScript : Component
{
    public static RouletteMainScript? m_roulMainScript;

    /// <summary>Objects activated when a result is shown.</summary>
    public List<SceneObject> m_imageMasks = new();

    /// <summary>Labels of draw time, draw date and terminal number.</summary>
    public ITextTarget? m_Drtime, m_Drdate, m_DrOltid;

    /// <summary>Animator with the integer parameter "RouletteZoom".</summary>
    public IAnimatorTarget? m_RouletteGameobjZoom;

    /// <summary>The table spots; a sale reads the first <c>Globals::NumberOfButtons</c>.</summary>
    public List<ButtonMouseEvent> BetButtonsChilds = new();

    public SceneObject? objPlay;
    public IInteractableTarget? m_doubleUp, m_lastbeButtont;
    public IToggleTarget? deleteBetToggle;

    /// <summary>The racetrack image's object.</summary>
    public SceneObject? m_TierImage;

    public bool tableLocked;
    public bool racetrackZoomed;

    private int[]? _lastBet;

    protected override void Wake() => m_roulMainScript = this;

    protected override void OnDestroy()
    {
        if (m_roulMainScript == this) m_roulMainScript = null;
    }

    private int TableTotal
    {
        get
        {
            int sum = 0;
            foreach (var spot in BetButtonsChilds) sum += spot.CurrentBet;
            return sum;
        }
    }

    public void Play()
    {
        if (TableTotal == 0)
        {
            MessageBox.Show(" Please Place Bet ");
            return;
        }
        if (!Globals.boolCanPlaceBets) return;
        _lastBet = BetButtonsChilds.Select(b => b.CurrentBet).ToArray();
        tableLocked = true;
        try
        {
            Client.clientObj?.SubmitFromScreen(SceneObject);
        }
        catch (Exception e)
        {
            Client.DebugLog(e.Message);
            MessageBox.Show("Bet Not Placed... ");
            ClearStakes();
        }
    }

    public void Reset()
    {
        if (!Globals.boolInteractable) return;
        ClearStakes();
        Globals.stackUndo.Clear();
        Globals.stackUndoVal.Clear();
        Controls.SetOn(deleteBetToggle, false);
        Globals.TotalBet = 0;
        Globals.TotalWin = 0;
        tableLocked = false;
    }

    private void ClearStakes()
    {
        foreach (var spot in BetButtonsChilds) spot.CurrentBet = 0;
    }

    public void LastBet()
    {
        if (!isLastBetAvailable())
        {
            MessageBox.Show("No Last Bet Available!!");
            return;
        }
        for (int i = 0; i < BetButtonsChilds.Count && i < _lastBet!.Length; i++) BetButtonsChilds[i].CurrentBet = _lastBet[i];
        Globals.TotalBet = TableTotal;
    }

    public bool isLastBetAvailable() => _lastBet is not null && _lastBet.Sum() != 0;

    public void zoomOutTier()
    {
        racetrackZoomed = false;
        Controls.SetActive(m_TierImage, true);
    }

    internal static void ResetStatics()
    {
        m_roulMainScript = null;
        RouletteManager.RouletteBets = new int[RouletteManager.BetSlots];
        TopRightCamera.boolShowList = false;
        StartTriggerScript.outtrig = 0;
    }
}

/// <summary>A table spot: its stake and the numbers it covers.</summary>
public class ButtonMouseEvent : Component
{
    /// <summary>The stake, racetrack pieces that cover the spot included.</summary>
    public int CurrentBet;

    /// <summary>How many numbers the spot covers.</summary>
    public int tupple;

    /// <summary>The covered numbers 0-36, and 37 for 00 on the American wheel.</summary>
    public int[] gameObjectArray = [];
}

/// <summary>The roulette bet slots' sold amounts.</summary>
public static class RouletteManager
{
    public const int BetSlots = 167;

    /// <summary>The amount already sold on each bet slot for the current draw.</summary>
    public static int[] RouletteBets = new int[BetSlots];
}

/// <summary>The roulette stake-level screen.</summary>
public class RouletteLevelSelector : Component
{
    public bool SwitchedToGame { get; private set; }

    public void SwitchToGame()
    {
        Client.clientObj?.Set_Player_Level_Request();
        SwitchedToGame = Globals.isDataAvailabel && Globals.currentGameLevel > 0;
    }
}

/// <summary>The top-left heads-up display: the draw countdown and the no-more-bets call.</summary>
public class TopLeftCamera : Component
{
    public const string ObjectName = "TopLeftCamera";

    /// <summary>The component's audio source with the no-more-bets clip.</summary>
    public ISoundTarget? audioSource;

    /// <summary>The length of the betting period.</summary>
    public float drawPeriod;

    protected override void Start()
    {
        Globals.GetLastDrawForTime();
        drawPeriod = Globals.GetDrawTime();
        Globals.GetLastDraw();
    }

    public void PlayNoMoreBets() => audioSource?.PlayOneShot();
}

/// <summary>The top-right heads-up display with the result list.</summary>
public class TopRightCamera : Component
{
    /// <summary>Set to make the result list add the new draws.</summary>
    public static bool boolShowList;
}

/// <summary>The camera controller.</summary>
public class CameraScript : Component
{
    public static CameraScript? cameraScriptObj;

    /// <summary>Object whose animator has the bool parameter "CameraZoomAnimation".</summary>
    public SceneObject? objTopMiddleCamera;
    public IAnimatorTarget? topMiddleAnimator;

    /// <summary>At least 8 start positions, each with a box collider.</summary>
    public List<SceneObject> arrStartPositions = new();

    protected override void Wake() => cameraScriptObj = this;

    protected override void OnDestroy()
    {
        if (cameraScriptObj == this) cameraScriptObj = null;
    }

    public IEnumerator CameraAnimationStart()
    {
        topMiddleAnimator?.SetBool("CameraZoomAnimation", true);
        yield return null;
    }

    /// <summary>Closes the server pop-up: both links go, the login scene loads, the user is logged out.</summary>
    public void CloseServerPopUp()
    {
        Client.clientObj?.ServerDisconnect();
        ZOLT.objZolt?.ZOLTDisconnect();
        World.Scenes.LoadScene(0);
        Globals.isLoggedIn = false;
    }
}

/// <summary>The European ball animator.</summary>
public class BallAnimScript : Component
{
    public static BallAnimScript? thisObj;

    /// <summary>Pocket triggers by pocket number 0-36.</summary>
    public List<SceneObject> NumberTriggers = new();

    /// <summary>Animator with the bool parameter "InnerWhellBool".</summary>
    public IAnimatorTarget? InnerWheelAnimator;

    protected override void Wake() => thisObj = this;

    protected override void OnDestroy()
    {
        if (thisObj == this) thisObj = null;
    }
}

/// <summary>The European start trigger.</summary>
public class StartTriggerScript : Component
{
    /// <summary>Start position (0-6) of the next European spin.</summary>
    public static int outtrig;

    public static StartTriggerScript? starttriggerobj;

    public SceneObject? innerWheel, InnerWheelPolysurface;

    protected override void Wake() => starttriggerobj = this;

    protected override void OnDestroy()
    {
        if (starttriggerobj == this) starttriggerobj = null;
    }
}

/// <summary>The American-wheel ball starter.</summary>
public class StartBallAnimationPosition : Component
{
    public static StartBallAnimationPosition? starBallAnimationObj;

    public IAnimatorTarget? ballAnimator, innerWheelAnimator;

    /// <summary>The start pocket that the last spin used.</summary>
    public int StartPocket { get; private set; } = -1;

    protected override void Wake() => starBallAnimationObj = this;

    protected override void OnDestroy()
    {
        if (starBallAnimationObj == this) starBallAnimationObj = null;
    }

    public void starBallPostionToStartAnimation()
    {
        StartPocket = World.Random.Range(0, 38);
        ballAnimator?.SetTrigger("Start");
        innerWheelAnimator?.SetTrigger("Start");
    }
}
