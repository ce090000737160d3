using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>
/// The stake-level screen of the three-digit games: up to five levels, each a row of minimum and maximum
/// stakes per bet kind, with the balance and a picture of the draw kind. Choosing a level tells the
/// server, sets the level's limits, asks whether betting is open and replaces this screen by the game's
/// canvases in the same scene.
/// </summary>
public class TrippleLevelSelector : Component
{
    public const int MaxLevels = 5;
    public const string TableClosedText = "Table Closed For Bets!!\nNo More Bets!!";

    public SceneObject? objBalance;
    public SceneObject?[] objSingleMin = new SceneObject?[MaxLevels], objSingleMax = new SceneObject?[MaxLevels],
        objDoubleMin = new SceneObject?[MaxLevels], objDoubleMax = new SceneObject?[MaxLevels],
        objTrippleMin = new SceneObject?[MaxLevels], objTrippleMax = new SceneObject?[MaxLevels];
    /// <summary>The draw-kind pictures: [0] table draws, [1] timed draws, [2] on-demand draws.</summary>
    public Sprite?[] arrSprite = new Sprite?[3];
    /// <summary>The game's canvases, shown when a level is taken.</summary>
    public SceneObject?[] m_canvas = Array.Empty<SceneObject?>();
    /// <summary>The five level buttons; those above the server's number of levels are switched off.</summary>
    public Button?[] levelButtons = new Button?[MaxLevels];

    /// <summary>True once a level was taken and the game shown.</summary>
    public bool SwitchedToGame { get; private set; }

    protected override void Wake()
    {
        objBalance = SceneObject.FindByNameIncludingInactive("RLSBalance");
        for (int i = 1; i <= MaxLevels; i++)
        {
            objSingleMin[i - 1] = Cell("SingleMin", i);
            objSingleMax[i - 1] = Cell("SingleMax", i);
            objDoubleMin[i - 1] = Cell("DoubleMin", i);
            objDoubleMax[i - 1] = Cell("DoubleMax", i);
            objTrippleMin[i - 1] = Cell("TrippleMin", i);
            objTrippleMax[i - 1] = Cell("TrippleMax", i);
        }
        var limits = Globals.limit;
        int levels = Math.Min(Globals.NumberOfLevels, Math.Min(MaxLevels, limits?.Length ?? 0));
        for (int n = 1; n <= levels; n++)
        {
            var l = limits![n - 1];
            Write(objSingleMin[n - 1], Limit(l.ld0, 0));
            Write(objSingleMax[n - 1], Limit(l.ld1, 0));
            Write(objDoubleMin[n - 1], Limit(l.ld0, 1));
            Write(objDoubleMax[n - 1], Limit(l.ld1, 1));
            Write(objTrippleMin[n - 1], Limit(l.ld0, 2));
            Write(objTrippleMax[n - 1], Limit(l.ld1, 2));
        }
        // A player takes a level's limits, so only levels with a record can be chosen; other users keep theirs.
        for (int i = 0; i < levelButtons.Length; i++)
            if (levelButtons[i] is { } b) b.Interactable = i < levels || Globals.UserType != 0;
        Write(objBalance, Globals.ConvertToDisplayMoney(Globals.userMoney));
    }

    private static SceneObject? Cell(string kind, int level) =>
        SceneObject.FindByNameIncludingInactive(kind + level.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static string Limit(string[]? texts, int kind) => texts != null && kind < texts.Length ? texts[kind] ?? "" : "";

    private static void Write(SceneObject? cell, string text)
    {
        if (!SceneObject.Exists(cell)) return;
        var label = cell.GetComponent<Text>() ?? cell.GetComponentInChildren<Text>(true);
        if (label != null) label.Content = text;
    }

    protected override void Start()
    {
        string kind = DrawKindText();
        var picture = SceneObject.ChildCount > 1 ? SceneObject.GetChild(1).GetComponent<Image>() : null;
        if (picture != null)
        {
            if (kind.Contains('T')) picture.Sprite = arrSprite[0];
            if (kind.Contains('F')) picture.Sprite = arrSprite[1];
            if (kind.Contains('O')) picture.Sprite = arrSprite[2];
        }
        if (Globals.NumberOfLevels == 1) PlayLevel1();
    }

    private static string DrawKindText() =>
        Globals.HasCurrentGame ? WireText.Utf8(Globals.GameList![Globals.CurrentGameNumber].dr_type) : "";

    public void PlayLevel1() => Play(1);
    public void PlayLevel2() => Play(2);
    public void PlayLevel3() => Play(3);
    public void PlayLevel4() => Play(4);
    public void PlayLevel5() => Play(5);

    private void Play(short level)
    {
        Globals.currentGameLevel = level;
        SwitchToGame();
    }

    /// <summary>Takes the chosen level: the server is told, its limits apply, and the game shows.</summary>
    public void SwitchToGame()
    {
        int n = Globals.currentGameLevel;
        var limits = Globals.limit;
        // The screen has five rows while the server may have fewer levels; a row without a record is no level.
        bool hasRecord = limits != null && n >= 1 && n <= limits.Length && n <= Globals.NumberOfLevels;
        if (Globals.UserType == 0 && !hasRecord) return;

        if (Client.clientObj is not { } link || !link.Set_Player_Level_Request()) return;

        if (Globals.UserType != 0)
        {
            // Other user types are given no level limits by the server; the previous game's (or none,
            // which refuses every stake) must not stand: the screen's own range applies.
            Globals.m_trippleSingleMinLimit = Globals.m_trippleDoubleMinLimit = Globals.m_trippleMinLimit = TripleMainScript.DefaultMinLimit;
            Globals.m_trippleSingleMaxLimit = Globals.m_trippleDoubleMaxLimit = Globals.m_trippleMaxLimit = TripleMainScript.DefaultMaxLimit;
        }
        else
        {
            var l = limits![n - 1];
            Globals.m_trippleSingleMinLimit = Globals.GetLimit(Limit(l.ld0, 0));
            Globals.m_trippleSingleMaxLimit = Globals.GetLimit(Limit(l.ld1, 0));
            Globals.m_trippleDoubleMinLimit = Globals.GetLimit(Limit(l.ld0, 1));
            Globals.m_trippleDoubleMaxLimit = Globals.GetLimit(Limit(l.ld1, 1));
            Globals.m_trippleMinLimit = Globals.GetLimit(Limit(l.ld0, 2));
            Globals.m_trippleMaxLimit = Globals.GetLimit(Limit(l.ld1, 2));
        }
        string kind = DrawKindText();
        TripleMainScript.drtype = kind;
        TrippleJPMainScript.drtype = kind;

        bool open = ZOLT.objZolt is { } zolt && AskBetStatus(zolt);
        Globals.boolCanPlaceBets = open;
        if (!open && (kind.Contains('T') || kind.Contains('O')))
        {
            Globals.Server_Error = TableClosedText;
            MessageBox.Show(Globals.Server_Error);
        }

        if (!Globals.isDataAvailabel) return;
        SceneObject.SetActive(false);
        foreach (var c in m_canvas)
            if (SceneObject.Exists(c)) c.SetActive(true);
        SwitchedToGame = true;
    }

    private bool AskBetStatus(ZOLT zolt)
    {
        try
        {
            return zolt.Get_Bet_Status();
        }
        catch (Exception e)
        {
            World.ReportError(this, nameof(SwitchToGame), e);
            return false;
        }
    }

    /// <summary>Leaves for the build's main scene.</summary>
    public void BackToMenu()
    {
        Globals.CurrentGameNumber = -1;
        string main = (uint)Globals.m_gameIndex < (uint)Globals.m_gameName.Length ? Globals.m_gameName[Globals.m_gameIndex] : "";
        if (World.Scenes.IsRegistered(main)) World.Scenes.LoadScene(main);
        Globals.ecount = 0;
    }
}
