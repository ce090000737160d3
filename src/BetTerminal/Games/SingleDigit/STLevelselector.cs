using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>
/// The stake-level screen of the one-digit games: up to five levels, each one minimum and one maximum
/// stake, the balance and a picture of the draw kind. Choosing a level tells the server, sets the
/// level's one-digit limits (never another game's), asks whether betting is open and shows the game's
/// canvases in its place.
/// </summary>
public class STLevelselector : Component
{
    public const int MaxLevels = 5;

    public SceneObject? objBalance;
    public SceneObject?[] objMin = new SceneObject?[MaxLevels], objMax = new SceneObject?[MaxLevels];
    /// <summary>The draw-kind pictures: [0] table, [1] timed, [2] on demand.</summary>
    public Sprite?[] arrSprite = new Sprite?[3];
    public SceneObject?[] m_canvas = Array.Empty<SceneObject?>();
    public Button?[] m_plays = new Button?[MaxLevels];

    public bool SwitchedToGame { get; private set; }

    protected override void Wake()
    {
        objBalance = SceneObject.FindByNameIncludingInactive("LSBalance");
        for (int i = 1; i <= MaxLevels; i++)
        {
            objMin[i - 1] = SceneObject.FindByNameIncludingInactive("Min" + i.ToString(CultureInfo.InvariantCulture));
            objMax[i - 1] = SceneObject.FindByNameIncludingInactive("Max" + i.ToString(CultureInfo.InvariantCulture));
        }
        int levels = Levels;
        for (int n = 1; n <= levels; n++)
        {
            if (m_plays[n - 1] is { } b) b.Interactable = true;
            var l = Globals.limit![n - 1];
            Write(objMin[n - 1], First(l.ld0));
            Write(objMax[n - 1], First(l.ld1));
        }
        // A player takes a level's limits, so a row without a record cannot be chosen.
        for (int i = levels; i < m_plays.Length; i++)
            if (m_plays[i] is { } b && Globals.UserType == 0) b.Interactable = false;
        Write(objBalance, Globals.ConvertToDisplayMoney(Globals.userMoney));
    }

    private static int Levels => Math.Min(Globals.NumberOfLevels, Math.Min(MaxLevels, Globals.limit?.Length ?? 0));

    private static string First(string[]? texts) => texts is { Length: > 0 } ? texts[0] ?? "" : "";

    private static void Write(SceneObject? cell, string text)
    {
        if (!SceneObject.Exists(cell)) return;
        var label = cell.GetComponent<Text>() ?? cell.GetComponentInChildren<Text>(true);
        if (label != null) label.Content = text;
    }

    protected override void Start()
    {
        string kind = DrawKindText();
        var first = SceneObject.ChildCount > 0 && SceneObject.GetChild(0).ChildCount > 0 ? SceneObject.GetChild(0).GetChild(0) : null;
        if (first?.GetComponent<Image>() is { } picture)
        {
            if (kind.Contains('T')) picture.Sprite = arrSprite[0];
            if (kind.Contains('F')) picture.Sprite = arrSprite[1];
            if (kind.Contains('O')) picture.Sprite = arrSprite[2];
        }
        if (Globals.NumberOfLevels == 1) PlayLevel1();
    }

    internal static string DrawKindText() =>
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

    /// <summary>Where the game's draw kind goes.</summary>
    protected virtual void StoreDrawKind(string kind) => STMainScript.drtype = kind;

    /// <summary>Takes the chosen level: the server is told, its limits apply, and the game shows.</summary>
    public void SwitchToGame()
    {
        int n = Globals.currentGameLevel;
        bool hasRecord = Globals.limit != null && n >= 1 && n <= Levels;
        if (Globals.UserType == 0 && !hasRecord) return;
        string kind = DrawKindText();
        if (Client.clientObj is not { } link || !link.Set_Player_Level_Request()) return;
        if (Globals.UserType == 0)
        {
            var l = Globals.limit![n - 1];
            Globals.SingleLowerLimitValue = Globals.GetLimit(First(l.ld0));
            Globals.SingleUpperLimitValue = Globals.GetLimit(First(l.ld1));
        }
        else
        {
            // Other user types get no level limits from the server; the previous game's must not stand.
            Globals.SingleLowerLimitValue = TripleMainScript.DefaultMinLimit;
            Globals.SingleUpperLimitValue = TripleMainScript.DefaultMaxLimit;
        }
        StoreDrawKind(kind);
        bool open = ZOLT.objZolt is { } zolt && AskBetStatus(zolt);
        Globals.boolCanPlaceBets = open;
        if (!open && (kind.Contains('T') || kind.Contains('O')))
        {
            Globals.Server_Error = TrippleLevelSelector.TableClosedText;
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

    public void BackToMenu()
    {
        Globals.CurrentGameNumber = -1;
        string main = (uint)Globals.m_gameIndex < (uint)Globals.m_gameName.Length ? Globals.m_gameName[Globals.m_gameIndex] : "";
        if (World.Scenes.IsRegistered(main)) World.Scenes.LoadScene(main);
        Globals.ecount = 0;
    }
}
