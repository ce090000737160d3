/*
 * Turns the server's menus and game catalogue into clickable entries and opens the chosen game.
 * Start binds the scene's buttons to the rows of the Buttons table, and Step fills the menu list
 * when boolSetupLeftPanel asks for it. A click on a menu reads its catalogue into
 * Globals.GameList, and ShowGameButtons matches each game to a row, renaming the button to the
 * game's code. A click on a game button reaches Open, which passes that name to GameOpening and
 * then loads the scene. Much of the state is static and outlives the scene, so Start has to renew
 * it.
 */
using System.Collections;
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>
/// The older lobby: the server's menus on the left and, for the chosen menu, one button per game,
/// told apart by draw kind (timer, spin, table). A game button sets its game's level values and
/// loads the game's scene with a progress bar. It opens the games that have no tab.
/// </summary>
public class MenuScript : Component
{
    /// <summary>
    /// Shared with LobbySceneBuilder, which gives the scroll content this name so that
    /// SetupLeftPanel can find it.
    /// </summary>
    public const string PanelListName = "PanelList";

    /// <summary>Rebuild the menu list at the next step: set by the login screen and by every visit of the lobby.</summary>
    public static bool boolSetupLeftPanel;

    /// <summary>
    /// These static fields hold the current scene's buttons. Start assigns them through the Set
    /// delegates of the Buttons table, and the rest of the class reaches them through Get, so a new
    /// button needs both a field and a row.
    /// </summary>
    public static SceneObject? objRouletteTable, objRouletteTimer, objRouletteSpin;
    public static SceneObject? objRouletteAmericanTimer, objRouletteAmericanSpin;
    public static SceneObject? objMini12RouletteTable, objMini12RouletteTimer, objMini12RouletteSpin;
    public static SceneObject? objTargetTimer, objTargetSpin, objKenoTimer, objKenoSpin;
    public static SceneObject? objDerbyTimer, objDerbySpin, objBaccaratTimer, objBaccaratSpin;
    public static SceneObject? objABTimer, objABSpin, obj3DiceTimer, obj3DiceSpin;
    public static SceneObject? objMatkaTimer, objMatkaSpin;
    public static SceneObject? objSingleTargetJPTimer, objSingleTargetJPSpin, objSingleTargetTimer, objSingleTargetSpin;
    public static SceneObject? objTrippleJackpotTimer, objTrippleJackpotSpin, objScratch;
    public static SceneObject? objDoubleJackpotTimer, objDoubleJackpotSpin, objPick3, obj4Digit;
    /// <summary>The panel of game buttons.</summary>
    public static SceneObject? objGamesMain;

    /// <summary>
    /// The live lobby, or null when there is none: set in Wake, cleared in OnDestroy.
    /// </summary>
    public static MenuScript? instance;

    public SceneObject? objBalanceBar;
    /// <summary>An image whose fill shows the load progress.</summary>
    public SceneObject? objLoader;
    /// <summary>
    /// Despite its name this is the small log-out card under the user control, not the bar itself;
    /// OpenIdOptions toggles it.
    /// </summary>
    public SceneObject? m_topBar;
    /// <summary>
    /// The veil over the lobby: hidden by Start, shown by Open, and hidden again if the opening is
    /// refused or fails.
    /// </summary>
    public SceneObject? raycastimg;
    /// <summary>
    /// The user control. Its child 0 must hold the terminal number's label, because ShowBalance
    /// looks there.
    /// </summary>
    public SceneObject? m_userIdLogout;
    /// <summary>The template of one menu-list entry.</summary>
    public SceneObject? objPanelElement;

    /// <summary>
    /// The scenes that the handlers further down pass to Open. Being instance fields, they start
    /// from SceneNames anew with each MenuScript.
    /// </summary>
    public string strLevelRoulette = SceneNames.Roulette;
    public string strLevelRouletteMobile = SceneNames.RouletteMobile;
    public string strLevelTriple = SceneNames.Triple;
    public string strLevelTripleMobile = SceneNames.TripleMobile;
    public string strLevelKeno = SceneNames.Keno;
    public string strLevelDerby = SceneNames.Derby;
    public string strLevelBaccarat = SceneNames.Baccarat;
    public string strLevelAB = SceneNames.AndarBahar;
    public string strLevel3Dice = SceneNames.ThreeDice;
    public string strLevelMatka = SceneNames.Matka;
    public string strLevelSingleTargetjp = SceneNames.SingleTargetJP;
    public string strLevelSingleTarget = SceneNames.SingleTarget;
    public string strLevelTrippleJP = SceneNames.TripleJackpot;
    public string strLevelDoubleJP = SceneNames.DoubleJP;
    public string strLevelAmericanRoulette = SceneNames.AmericanRoulette;
    public string strLevelScratch = SceneNames.Scratch;
    public string strLevel4Digit = SceneNames.FourDigit;
    public string strLevelPick3 = SceneNames.PickThree;

    /// <summary>The load under way, while a game's scene is loading.</summary>
    public SceneLoad? CurrentLoad { get; private set; }

    /// <summary>
    /// One game button: its object's name, the draw kind and type letter of the catalogue entries it
    /// stands for (and the number count for roulette), and its handler. The first row that an entry
    /// meets gives its button.
    /// </summary>
    private sealed record GameButton(string ObjectName, char DrawKind, char Type, int TotalNo, bool Optional,
        Func<SceneObject?> Get, Action<SceneObject?> Set, Action<MenuScript, SceneObject>? Select);

    /// <summary>
    /// Row order matters, because ShowGameButtons stops at the first row that fits. A game with
    /// draw kind F, type R and 38 numbers fails RouletteTimer, which wants 37, and lands on
    /// AmericanRouletteTimer. A TotalNo of 0 means the count is not checked. Rows without a Select
    /// handler are never matched to a game; they are only looked up and hidden.
    /// </summary>
    private static readonly GameButton[] Buttons =
    [
        new("RouletteTable", 'T', 'R', 37, false, () => objRouletteTable, o => objRouletteTable = o, (m, b) => m.RouletteTableSelected(b)),
        new("RouletteTimer", 'F', 'R', 37, false, () => objRouletteTimer, o => objRouletteTimer = o, (m, b) => m.RouletteTimerSelected(b)),
        new("RouletteSpin", 'O', 'R', 37, false, () => objRouletteSpin, o => objRouletteSpin = o, (m, b) => m.RouletteSpinSelected(b)),
        new("AmericanRouletteTimer", 'F', 'R', 38, false, () => objRouletteAmericanTimer, o => objRouletteAmericanTimer = o, (m, b) => m.RouletteAmericanTimerSelected(b)),
        new("AmericanRouletteSpin", 'O', 'R', 38, false, () => objRouletteAmericanSpin, o => objRouletteAmericanSpin = o, (m, b) => m.RouletteAmericanSpinSelected(b)),
        new("Mini12RouletteTable", '\0', '\0', 0, true, () => objMini12RouletteTable, o => objMini12RouletteTable = o, null),
        new("Mini12RouletteTimer", '\0', '\0', 0, true, () => objMini12RouletteTimer, o => objMini12RouletteTimer = o, null),
        new("Mini12RouletteSpin", '\0', '\0', 0, true, () => objMini12RouletteSpin, o => objMini12RouletteSpin = o, null),
        new("TargetTimer", 'F', 'C', 0, false, () => objTargetTimer, o => objTargetTimer = o, (m, b) => m.TripleTimerSelected(b)),
        new("TargetSpin", 'O', 'C', 0, false, () => objTargetSpin, o => objTargetSpin = o, (m, b) => m.TripleSpinSelected(b)),
        new("KenoTimer", 'F', 'K', 0, false, () => objKenoTimer, o => objKenoTimer = o, (m, b) => m.KenoTimerSelected(b)),
        new("KenoSpin", 'O', 'K', 0, false, () => objKenoSpin, o => objKenoSpin = o, (m, b) => m.KenoSpinSelected(b)),
        new("DerbyTimer", 'F', 'D', 0, false, () => objDerbyTimer, o => objDerbyTimer = o, (m, b) => m.DerbyTimerSelected(b)),
        new("DerbySpin", 'O', 'D', 0, false, () => objDerbySpin, o => objDerbySpin = o, (m, b) => m.DerbySpinSelected(b)),
        new("BaccaratTimer", 'F', 'T', 0, false, () => objBaccaratTimer, o => objBaccaratTimer = o, (m, b) => m.BaccaratTimerSelected(b)),
        new("BaccaratSpin", 'O', 'T', 0, false, () => objBaccaratSpin, o => objBaccaratSpin = o, (m, b) => m.BaccaratSpinSelected(b)),
        new("AndarBaharTimer", 'F', 'N', 0, false, () => objABTimer, o => objABTimer = o, (m, b) => m.ABTimerSelected(b)),
        new("AndarBaharSpin", 'O', 'N', 0, false, () => objABSpin, o => objABSpin = o, (m, b) => m.ABSpinSelected(b)),
        new("3DiceTimer", 'F', 'I', 0, false, () => obj3DiceTimer, o => obj3DiceTimer = o, (m, b) => m.ThreeDiceTimerSelected(b)),
        new("3DiceSpin", 'O', 'I', 0, false, () => obj3DiceSpin, o => obj3DiceSpin = o, (m, b) => m.ThreeDiceSpinSelected(b)),
        new("MatkaTimer", 'F', 'M', 0, true, () => objMatkaTimer, o => objMatkaTimer = o, (m, b) => m.MatkaTimerSelected(b)),
        new("MatkaSpin", 'O', 'M', 0, true, () => objMatkaSpin, o => objMatkaSpin = o, (m, b) => m.MatkaSpinSelected(b)),
        new("JPSingleTargetTimer", 'F', 'O', 0, false, () => objSingleTargetJPTimer, o => objSingleTargetJPTimer = o, (m, b) => m.SingleJPTargetTimerSelected(b)),
        new("JPSingleTargetSpin", 'O', 'O', 0, false, () => objSingleTargetJPSpin, o => objSingleTargetJPSpin = o, (m, b) => m.SingleJPTargetSpinSelected(b)),
        new("SingleTargetTimer", 'F', 'A', 0, false, () => objSingleTargetTimer, o => objSingleTargetTimer = o, (m, b) => m.SingleTargetTimerSelected(b)),
        new("SingleTargetSpin", 'O', 'A', 0, false, () => objSingleTargetSpin, o => objSingleTargetSpin = o, (m, b) => m.SingleTargetSpinSelected(b)),
        new("TrippleJPTimer", 'F', 'P', 0, false, () => objTrippleJackpotTimer, o => objTrippleJackpotTimer = o, (m, b) => m.TrippleJPTimerSelected(b)),
        new("TrippleJPSpin", 'O', 'P', 0, false, () => objTrippleJackpotSpin, o => objTrippleJackpotSpin = o, (m, b) => m.TrippleJPSpinSelected(b)),
        new("Scratch", 'F', 'X', 0, false, () => objScratch, o => objScratch = o, (m, b) => m.ScratchSelected(b)),
        new("DoubleJPTimer", 'F', 'E', 0, false, () => objDoubleJackpotTimer, o => objDoubleJackpotTimer = o, (m, b) => m.DoubleJPTimerSelected(b)),
        new("DoubleJPSpin", 'O', 'E', 0, false, () => objDoubleJackpotSpin, o => objDoubleJackpotSpin = o, (m, b) => m.DoubleJPSpinSelected(b)),
        new("Pick3", 'F', '4', 0, false, () => objPick3, o => objPick3 = o, (m, b) => m.PickThreeSelect(b)),
        new("4Digit", 'F', 'F', 0, false, () => obj4Digit, o => obj4Digit = o, (m, b) => m.FourDigitSelect(b)),
    ];

    /// <summary>The names of every game button, in the order the rows are tried.</summary>
    public static IEnumerable<string> ButtonNames => Buttons.Select(b => b.ObjectName);

    /// <summary>The codes that also get a tab when the lobby lists its menus.</summary>
    private static readonly string[] TabCodes = ["SJ1", "DJ1", "TJ1", "M", "0009", "P3"];

    protected override void Wake() => instance = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this object's, so a newer lobby that has
        // already registered itself is not wiped out.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Looks objects up by name first and hides them afterwards, then requests the menu list, which
    /// Step builds.
    /// </summary>
    protected override void Start()
    {
        Globals.RouletteStarted = false;
        // The tab bar is switched off while the lobby is open; BackToTabs switches it on again.
        GameSwtichOnTab.OnOffTabs?.Invoke(false);

        // An object found by name wins; a reference assigned beforehand is kept only when the
        // search finds nothing.
        objBalanceBar = SceneObject.FindByName("Balance") ?? objBalanceBar;
        objLoader = SceneObject.FindByName("Loader") ?? objLoader;
        // Hidden until LoadLevelRoutine shows it.
        objLoader?.SetActive(false);

        foreach (var b in Buttons)
        {
            // Works because the scene is new and its buttons still have their table names;
            // ShowGameButtons renames them to game codes later.
            var found = SceneObject.FindByName(b.ObjectName);
            // A required button that is missing sets its field to null, dropping the reference
            // from an earlier scene. A missing optional one leaves the field as it was.
            if (found != null || !b.Optional) b.Set(found);
            if (found != null && b.Select != null && found.GetComponent<Button>() is { } button)
            {
                // Held in a local so that the click handler calls the very delegate checked for
                // null above.
                var select = b.Select;
                button.OnClick.AddListener(() => select(this, found));
            }
        }

        // Hidden only after the loop has found the buttons inside it. Inactive objects have a
        // lookup of their own, FindByNameIncludingInactive, so FindByName should not be relied on
        // for them.
        objGamesMain = SceneObject.FindByName("GamesMain");
        objGamesMain?.SetActive(false);
        raycastimg?.SetActive(false);
        ShowBalance();
        // The list belongs to the scene, which every visit builds anew: it is filled on each one, not
        // only on the first after login.
        if (Globals.MenuItems.Count > 0) boolSetupLeftPanel = true;
    }

    /// <summary>
    /// Keeps the two labels current and rebuilds the menu list when the flag is set.
    /// </summary>
    protected override void Step()
    {
        ShowBalance();
        if (!boolSetupLeftPanel) return;
        // Cleared before the build, so one request gives one attempt even if SetupLeftPanel
        // returns early or throws, instead of a new attempt each frame.
        boolSetupLeftPanel = false;
        SetupLeftPanel();
    }

    // The labels and the texts last formatted for them: this runs every frame, so the labels are looked
    // up once and a text is formatted again only when its value moves.
    private Text? _idLabel, _balanceLabel;
    /// <summary>
    /// The balance label wrapped for Globals.balanceText; made once, together with _balanceLabel,
    /// and replaced only with it.
    /// </summary>
    private ITextTarget? _balanceTarget;
    /// <summary>
    /// Null means nothing has been formatted yet. A plain 0 would equal a machine number of 0, and
    /// the label would then stay blank.
    /// </summary>
    private uint? _machineShown;
    private double? _moneyShown;
    private string _machineText = "", _moneyText = "";

    /// <summary>The terminal number, and the balance in the balance bar (which later changes keep up to date).</summary>
    public void ShowBalance()
    {
        // The search runs only while there is no live label, and is skipped when the user control
        // is missing or has no children.
        if (!Component.Exists(_idLabel) && m_userIdLogout is { ChildCount: > 0 })
            _idLabel = m_userIdLogout.GetChild(0).GetComponentInChildren<Text>(includeInactive: true);
        if (_idLabel != null)
        {
            // Formatting is tied to the value, writing to the label's own content: an unchanged
            // number costs two comparisons per frame, while a label altered elsewhere is still put
            // right.
            if (_machineShown != Globals.machine)
            {
                _machineText = Globals.machine.ToString(CultureInfo.InvariantCulture);
                _machineShown = Globals.machine;
            }
            if (_idLabel.Content != _machineText) _idLabel.Content = _machineText;
        }
        // The label and its target are renewed together, so the target never belongs to an older
        // label than the one shown.
        if (!Component.Exists(_balanceLabel))
        {
            _balanceLabel = objBalanceBar?.GetComponentInChildren<Text>(includeInactive: true);
            _balanceTarget = _balanceLabel?.AsTextTarget();
        }
        if (_balanceLabel != null)
        {
            // Assigned on every call, so the global points at this lobby's label even if another
            // screen had put its own there.
            Globals.balanceText = _balanceTarget;
            if (_moneyShown != Globals.UserMoney)
            {
                _moneyText = Globals.ConvertToDisplayMoney(Globals.UserMoney);
                _moneyShown = Globals.UserMoney;
            }
            if (_balanceLabel.Content != _moneyText) _balanceLabel.Content = _moneyText;
        }
    }

    /// <summary>
    /// Adds one entry per item of Globals.MenuItems and, for certain games, asks for a tab as well.
    /// </summary>
    private void SetupLeftPanel()
    {
        // The search includes inactive objects. If the list or the template is missing nothing is
        // built, and Step does not try again until the flag is set anew.
        var list = SceneObject.FindByNameIncludingInactive(PanelListName);
        if (list == null || objPanelElement == null) return;
        // The list is built afresh; the template stays.
        foreach (var child in list.Children.ToArray())
            if (child != objPanelElement) SceneObject.Destroy(child);

        foreach (var menu in Globals.MenuItems)
        {
            var entry = SceneObject.Instantiate(objPanelElement, list);
            // The clone comes from the hidden template, so it has to be switched on.
            entry.SetActive(true);
            if (entry.GetComponentInChildren<Text>(includeInactive: true) is { } caption) caption.Content = menu.menu_name;
            var clicked = entry;
            // The handler passes the entry itself; MenuItemClick works out the menu from the
            // entry's caption.
            entry.GetComponent<Button>()?.OnClick.AddListener(() => MenuItemClick(clicked));

            // The code of the menu's first game decides whether the menu gets a tab; its other
            // games are not looked at.
            string code = GameSwtichOnTab.FirstGameCode(menu);
            string name = menu.menu_name.Trim();
            if (Array.IndexOf(TabCodes, code) < 0) continue;
            // Two conditions must hold: the code is in TabCodes, and GameSeams knows a tab for it.
            // The tab carries that tab's scene, the code and the trimmed menu name.
            if (GameSeams.TabOf(code) is { } tab) GameSwtichOnTab.GameTabAdd?.Invoke(tab.Scene, code, name);
        }
    }

    /// <summary>Shows the buttons of the games of the clicked menu.</summary>
    /// <summary>
    /// The clicked menu's caption turns gold and every other entry's goes back to the light text, so the
    /// games shown can be told from whose menu they come.
    /// </summary>
    private static void MarkChosen(SceneObject chosen)
    {
        // An entry without a parent has no siblings to recolour. The hidden template is a child of
        // the list too and gets the light text like the other unchosen entries.
        if (chosen.Parent is not { } list) return;
        foreach (var entry in list.Children)
            if (entry.GetComponentInChildren<Text>(includeInactive: true) is { } caption)
                caption.Color = entry == chosen ? Theme.Shell.Gold : Theme.Shell.TextLight;
    }

    /// <summary>
    /// Shows the buttons of the games of the clicked menu. The menu is found by comparing the
    /// entry's caption with menu_name, so the caption must stay exactly as SetupLeftPanel wrote it,
    /// untrimmed.
    /// </summary>
    public void MenuItemClick(SceneObject obj)
    {
        // Buttons of the menu shown before would otherwise remain beside the new ones, since
        // ShowGameButtons only switches buttons on.
        foreach (var b in Buttons) b.Get()?.SetActive(false);
        // The 4-digit series belong to the menu clicked last: rebuilt per click, never appended to.
        Globals.FOURDIGITLIST.Clear();
        string? clicked = obj.GetComponentInChildren<Text>(includeInactive: true)?.Content;
        MarkChosen(obj);
        // Goes over a copy, so a change to Globals.MenuItems during the loop cannot break the
        // enumeration. The loop does not stop at the first match: menus sharing a name are read
        // and shown one after another.
        foreach (var menu in Globals.MenuItems.ToArray())
        {
            if (menu.menu_name != clicked) continue;
            objGamesMain?.SetActive(true);
            // Prefers the component on the "Connectivity" object and falls back to the static
            // link; both may be missing, and null is then passed on.
            var zolt = SceneObject.FindByName("Connectivity")?.GetComponent<ZOLT>() ?? ZOLT.objZolt;
            try
            {
                // Has to come before ShowGameButtons, which takes the games from Globals.GameList.
                GameOpening.ReadCatalogue(menu, zolt);
            }
            catch (Exception e) when (e is ZoltQueryException or WireFormatException or InvalidOperationException or IOException)
            {
                // After a failed read the lobby shows no games: the buttons are hidden again, in
                // case an earlier menu of the same name had shown some, and the list is dropped so
                // that no half-read catalogue is used.
                foreach (var b in Buttons) b.Get()?.SetActive(false);
                Globals.GameList = null;
                MessageBox.Show(e.Message);
                return;
            }
            ShowGameButtons(menu);
        }
    }

    /// <summary>
    /// Gives each game in Globals.GameList the button of the first table row that fits it. A null
    /// list counts as empty, and a game that fits no row gets no button.
    /// </summary>
    private static void ShowGameButtons(Globals.game_menu menu)
    {
        var games = Globals.GameList ?? [];
        for (int j = 0; j < games.Length; j++)
        {
            var game = games[j];
            // Both are tested with Contains, so a field holding several letters can meet rows of
            // more than one kind; the row order then decides.
            string d = WireText.Utf8(game.dr_type), l = WireText.Utf8(game.lt_type);
            // The menu's own entry of this game, by its code: a catalogue in another order must not give
            // a roulette game another wheel's number count.
            string gameCode = GameSwtichOnTab.CodeText(game.lt_code);
            int item = menu.menuitems.FindIndex(m => GameSwtichOnTab.CodeText(m.lt_code) == gameCode);
            // Without a code match the entry at the same position serves, and failing that -1,
            // which equals no wheel's count. For example, if the first game's code is found at
            // entry 3 with totalno 38, n is 38 whatever entry 0 says; at -1 a roulette game gets
            // no button.
            int n = item >= 0 ? menu.menuitems[item].totalno : j < menu.menuitems.Count ? menu.menuitems[j].totalno : -1;
            foreach (var b in Buttons)
            {
                // The first of three tests; the number count follows. Rows without a handler are
                // passed over here, before their '\0' letters are compared.
                if (b.Select == null || !d.Contains(b.DrawKind) || !l.Contains(b.Type)) continue;
                // A wheel's button is for the menu entry of its number of pockets.
                if (b.TotalNo != 0 && b.TotalNo != n) continue;
                // Reached through the field, not by name, because an earlier menu click may have
                // renamed the button.
                var button = b.Get();
                string code = GameSwtichOnTab.CodeText(game.lt_code);
                if (b.ObjectName == "4Digit")
                {
                    // One button stands for the whole 4-digit series, and the codes gather in the
                    // list: games with codes 12 and 13 give the list 12, 13 and a single button. A
                    // code that is not a whole number is left out of the list, but the button
                    // still appears.
                    if (int.TryParse(code, NumberStyles.Integer, CultureInfo.InvariantCulture, out int c)) Globals.FOURDIGITLIST.Add(c);
                    // Only the first game of the series sets the button up; later ones find it
                    // active and just add their code.
                    if (button != null && !button.ActiveSelf)
                    {
                        button.SetActive(true);
                        button.Name = "4Digit";
                        Caption(button, "4 DIGIT", d);
                    }
                    break;
                }
                if (button != null)
                {
                    button.SetActive(true);
                    // The name carries the choice: Open passes btn.Name to GameOpening as the
                    // game's code. If two games meet the same row, the later one's code and
                    // caption stand.
                    button.Name = code;
                    Caption(button, WireText.AsciiZ(game.lt_name).Trim(), d);
                }
                // Ends the search through the rows, not the games; without it a later row could
                // show a second button for the same game.
                break;
            }
        }
    }

    /// <summary>A game button reads its game's name and how its draws come.</summary>
    private static void Caption(SceneObject button, string name, string drawKind)
    {
        // The "Text" and "Kind" labels are looked up by name under the button; one that is missing
        // is skipped.
        if (button.Find("Text")?.GetComponent<Text>() is { } title) title.Content = name;
        // Tested in the order F, O, T, so a draw kind holding both F and O reads TIMER; with none
        // of the three the label is empty.
        if (button.Find("Kind")?.GetComponent<Text>() is { } kind)
            kind.Content = drawKind.Contains('F') ? "TIMER" : drawKind.Contains('O') ? "SPIN" : drawKind.Contains('T') ? "TABLE" : "";
    }

    // ---------------------------------------------------------------- game buttons

    public void RouletteTableSelected(SceneObject btn) => Open(btn, Globals.isMobile ? strLevelRouletteMobile : strLevelRoulette, drawTimes: true);
    /// <summary>
    /// The handlers differ only in what they pass to Open: the scene and whether draw times are
    /// asked for. Table, timer and spin roulette share a scene, so the game is told apart by the
    /// button's name, not by the scene.
    /// </summary>
    public void RouletteTimerSelected(SceneObject btn) => Open(btn, Globals.isMobile ? strLevelRouletteMobile : strLevelRoulette, drawTimes: true);
    public void RouletteSpinSelected(SceneObject btn) => Open(btn, Globals.isMobile ? strLevelRouletteMobile : strLevelRoulette, drawTimes: false);
    /// <summary>
    /// Only the two American handlers pass american; the others leave it false, so Open also clears
    /// the flag left by an earlier American game.
    /// </summary>
    public void RouletteAmericanTimerSelected(SceneObject btn) => Open(btn, strLevelAmericanRoulette, drawTimes: false, american: true);
    public void RouletteAmericanSpinSelected(SceneObject btn) => Open(btn, strLevelAmericanRoulette, drawTimes: false, american: true);
    /// <summary>
    /// Like roulette, this game has a separate scene for mobile; the handlers below use one scene
    /// for both.
    /// </summary>
    public void TripleTimerSelected(SceneObject btn) => Open(btn, Globals.isMobile ? strLevelTripleMobile : strLevelTriple, drawTimes: true);
    public void TripleSpinSelected(SceneObject btn) => Open(btn, Globals.isMobile ? strLevelTripleMobile : strLevelTriple, drawTimes: false);
    public void KenoTimerSelected(SceneObject btn) => Open(btn, strLevelKeno, drawTimes: true);
    public void KenoSpinSelected(SceneObject btn) => Open(btn, strLevelKeno, drawTimes: false);
    public void DerbyTimerSelected(SceneObject btn) => Open(btn, strLevelDerby, drawTimes: true);
    public void DerbySpinSelected(SceneObject btn) => Open(btn, strLevelDerby, drawTimes: false);
    public void BaccaratTimerSelected(SceneObject btn) => Open(btn, strLevelBaccarat, drawTimes: true);
    public void BaccaratSpinSelected(SceneObject btn) => Open(btn, strLevelBaccarat, drawTimes: false);
    public void ABTimerSelected(SceneObject btn) => Open(btn, strLevelAB, drawTimes: true);
    public void ABSpinSelected(SceneObject btn) => Open(btn, strLevelAB, drawTimes: false);
    public void ThreeDiceTimerSelected(SceneObject btn) => Open(btn, strLevel3Dice, drawTimes: true);
    public void ThreeDiceSpinSelected(SceneObject btn) => Open(btn, strLevel3Dice, drawTimes: false);
    public void MatkaTimerSelected(SceneObject btn) => Open(btn, strLevelMatka, drawTimes: true);
    public void MatkaSpinSelected(SceneObject btn) => Open(btn, strLevelMatka, drawTimes: false);
    public void SingleJPTargetTimerSelected(SceneObject btn) => Open(btn, strLevelSingleTargetjp, drawTimes: true);
    public void SingleJPTargetSpinSelected(SceneObject btn) => Open(btn, strLevelSingleTargetjp, drawTimes: false);
    public void SingleTargetTimerSelected(SceneObject btn) => Open(btn, strLevelSingleTarget, drawTimes: true);
    public void SingleTargetSpinSelected(SceneObject btn) => Open(btn, strLevelSingleTarget, drawTimes: false);
    public void TrippleJPTimerSelected(SceneObject btn) => Open(btn, strLevelTrippleJP, drawTimes: true);
    public void TrippleJPSpinSelected(SceneObject btn) => Open(btn, strLevelTrippleJP, drawTimes: false);
    public void ScratchSelected(SceneObject btn) => Open(btn, strLevelScratch, drawTimes: false);
    public void DoubleJPTimerSelected(SceneObject btn) => Open(btn, strLevelDoubleJP, drawTimes: false);
    public void DoubleJPSpinSelected(SceneObject btn) => Open(btn, strLevelDoubleJP, drawTimes: false);
    public void PickThreeSelect(SceneObject btn) => Open(btn, strLevelPick3, drawTimes: false);
    /// <summary>
    /// Here the button's name is "4Digit" and not a game code, as ShowGameButtons sets it; the
    /// codes themselves are in Globals.FOURDIGITLIST.
    /// </summary>
    public void FourDigitSelect(SceneObject btn) => Open(btn, strLevel4Digit, drawTimes: false);

    /// <summary>
    /// The common path of the game buttons: raise the veil, set the game's values, check that the
    /// scene can be opened, then start loading. A failure at either middle step lowers the veil,
    /// tells the user why and leaves the lobby usable.
    /// </summary>
    private void Open(SceneObject btn, string scene, bool drawTimes, bool american = false)
    {
        // A click during a load is ignored, so two scenes are never requested at once from here.
        if (CurrentLoad != null) return;
        Globals.isAmericanRoullete = american;
        raycastimg?.SetActive(true);
        try
        {
            // Runs before the load because the game's scene relies on the values set for it. The
            // kinds of exception listed below are reported to the user; others go on to the
            // caller.
            GameOpening.Open(null, btn.Name, OpenedFrom.Lobby, drawTimes);
        }
        catch (Exception e) when (e is ZoltQueryException or WireFormatException or InvalidOperationException or IOException)
        {
            raycastimg?.SetActive(false);
            MessageBox.Show(e.Message);
            return;
        }
        // A non-null result is the text of the refusal; null means that the scene can be opened.
        if (GameOpening.Unopenable(World, scene) is { } refused)
        {
            raycastimg?.SetActive(false);
            MessageBox.Show(refused);
            return;
        }
        // The veil stays up from here on, so the lobby takes no further choice while the scene
        // loads.
        StartRoutine(LoadLevelRoutine(scene));
    }

    /// <summary>Loads the game's scene, the loader's fill following the load.</summary>
    public IEnumerator LoadLevelRoutine(string levelName)
    {
        // The load is kept in CurrentLoad at once, which is what makes Open turn away further
        // clicks.
        var load = World.Scenes.LoadSceneAsync(levelName);
        CurrentLoad = load;
        // Takes the Image on the loader itself or, failing that, one below it. With neither, the
        // load runs without a visible bar.
        var fill = objLoader?.GetComponent<Image>() ?? objLoader?.GetComponentInChildren<Image>(includeInactive: true);
        while (true)
        {
            objLoader?.SetActive(true);
            if (fill != null) fill.FillAmount = load.Progress;
            // Checked after the fill is set, so the final progress is still written to the bar
            // before the loop ends.
            if (load.IsDone) break;
            yield return null;
        }
        // Lets Open accept a click again, should this lobby still be there.
        CurrentLoad = null;
    }

    /// <summary>Leaving the terminal quits the application.</summary>
    public void LogOutSelected()
    {
        World.Platform.Quit();
        Globals.isLoggedIn = false;
    }

    /// <summary>
    /// Each click on the user control opens or closes the log-out card; nothing happens if the card
    /// is missing.
    /// </summary>
    public void OpenIdOptions() => m_topBar?.SetActive(!m_topBar.ActiveSelf);

    /// <summary>Back to the games of the tab bar.</summary>
    public void BackToTabs()
    {
        // The tab bar comes back first, then the tab is opened again; either step is skipped when
        // nothing is registered for it.
        GameSwtichOnTab.OnOffTabs?.Invoke(true);
        GameSwtichOnTab._gameSwtichOnTab?.OpenTabAgain();
    }

}
