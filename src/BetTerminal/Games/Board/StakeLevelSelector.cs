using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// The stake-level screen of every game played at a level (the wheel games, roulette, the dice and Matka
/// tables): up to five levels, each a row of minimum and maximum stakes
/// from the server's level records, with the balance and a picture of the draw kind. Choosing a level
/// tells the server, sets the level's limits (the game's own, never another game's), asks whether betting
/// is open and replaces this screen by the game's canvases in the same scene. A game's selector names its
/// cells, its picture, its limits and where its draw kind goes.
/// </summary>
public abstract class StakeLevelSelector : Component
{
    public const int MaxLevels = 5;
    public const string TableClosedText = "Table Closed For Bets!!\nNo More Bets!!";

    public SceneObject? objBalance;
    /// <summary>The draw-kind pictures: [0] table draws, [1] timed draws, [2] on-demand draws.</summary>
    public Sprite?[] arrSprite = new Sprite?[3];
    /// <summary>The game's canvases, shown when a level is taken.</summary>
    public SceneObject?[] m_canvas = Array.Empty<SceneObject?>();
    /// <summary>The five level buttons; those of rows without a level record cannot be pressed by a player.</summary>
    public Button?[] m_plays = new Button?[MaxLevels];
    /// <summary>The image that shows the draw kind's picture.</summary>
    public Image? drawKindImage;

    /// <summary>True once a level was taken and the game shown.</summary>
    public bool SwitchedToGame { get; private set; }

    /// <summary>The levels the screen offers: the server's number, as far as it sent records and the screen has rows.</summary>
    protected static int Levels => Math.Min(Globals.NumberOfLevels, Math.Min(MaxLevels, Globals.limit?.Length ?? 0));

    /// <summary>The text of one bet kind in a level record's row of limits; empty where the row has none.</summary>
    internal static string Limit(string[]? texts, int kind) => texts != null && kind < texts.Length ? texts[kind] ?? "" : "";

    /// <summary>Row <paramref name="level"/>'s cell of that name on this screen (the name followed by the level number).</summary>
    protected SceneObject? Cell(string name, int level) =>
        SceneObject.FindDescendant(name + level.ToString(System.Globalization.CultureInfo.InvariantCulture));

    protected static void Write(SceneObject? cell, string text)
    {
        if (!SceneObject.Exists(cell)) return;
        var label = cell.GetComponent<Text>() ?? cell.GetComponentInChildren<Text>(true);
        if (label != null) label.Content = text;
    }

    protected override void Wake()
    {
        objBalance = SceneObject.FindByNameIncludingInactive(BalanceName);
        FindCells();
        int levels = Levels;
        for (int n = 1; n <= levels; n++) WriteLevel(n, Globals.limit![n - 1]);
        LevelButtonsOn(levels);
        Write(objBalance, Globals.ConvertToDisplayMoney(Globals.userMoney));
    }

    /// <summary>The name of the balance's cell.</summary>
    protected abstract string BalanceName { get; }

    /// <summary>Finds the limit cells of the five rows.</summary>
    protected abstract void FindCells();

    /// <summary>Writes level <paramref name="n"/>'s limits into its row.</summary>
    protected abstract void WriteLevel(int n, Globals.olet_lmt limits);

    /// <summary>
    /// Switches the level buttons: those of the <paramref name="levels"/> levels on; a player takes a
    /// level's limits, so a row without a record cannot be chosen, while other users keep every row.
    /// </summary>
    protected virtual void LevelButtonsOn(int levels)
    {
        for (int i = 0; i < m_plays.Length; i++)
            if (m_plays[i] is { } b) b.Interactable = i < levels || Globals.UserType != 0;
    }

    protected override void Start()
    {
        string kind = DrawKindText();
        if (DrawKindPicture is { } picture)
        {
            if (kind.Contains('T')) picture.Sprite = arrSprite[0];
            if (kind.Contains('F')) picture.Sprite = arrSprite[1];
            if (kind.Contains('O')) picture.Sprite = arrSprite[2];
        }
        if (Globals.NumberOfLevels == 1) PlayLevel1();
    }

    /// <summary>The image that shows the draw kind's picture; none where the screen has no such image.</summary>
    protected virtual Image? DrawKindPicture => drawKindImage;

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

    /// <summary>Takes the chosen level: the server is told, its limits apply, and the game shows.</summary>
    public void SwitchToGame()
    {
        int n = Globals.currentGameLevel;
        // The screen has five rows while the server may have fewer levels; a row without a record is no level.
        bool hasRecord = Globals.limit != null && n >= 1 && n <= Levels;
        if (Globals.UserType == 0 && !hasRecord) return;
        if (Client.clientObj is not { } link || !link.Set_Player_Level_Request())
        {
            LevelRefused();
            return;
        }
        if (Globals.UserType == 0) TakeLimits(Globals.limit![n - 1]);
        // Other user types are given no level limits by the server; the previous game's (or none, which
        // refuses every stake) must not stand: the screen's own range applies.
        else TakeDefaultLimits();
        string kind = DrawKindText();
        StoreDrawKind(kind);

        bool asked = AsksBetStatus(kind);
        bool open = asked ? ZOLT.objZolt is { } zolt && AskBetStatus(zolt) : true;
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
        HandedOver();
    }

    /// <summary>Whether the game asks the record-database link if betting is open, for its draw kind; every game but roulette always does.</summary>
    protected virtual bool AsksBetStatus(string kind) => true;

    /// <summary>The level request could not be sent: the screen stays; a game may say why.</summary>
    protected virtual void LevelRefused() { }

    /// <summary>The game's own step once its canvases show.</summary>
    protected virtual void HandedOver() { }

    /// <summary>The game's limits from a level record.</summary>
    protected abstract void TakeLimits(Globals.olet_lmt limits);

    /// <summary>The game's limits for a user type without level limits.</summary>
    protected abstract void TakeDefaultLimits();

    /// <summary>Where the game's draw kind goes.</summary>
    protected abstract void StoreDrawKind(string kind);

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
