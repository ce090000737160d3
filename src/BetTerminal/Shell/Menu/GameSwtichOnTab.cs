using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>
/// The tab bar of games: one tab per server menu of the games it serves, the open tab shown lit,
/// clicks and Space-plus-digit chords opening a tab's game. It lives on the connectivity object, so
/// it outlives scene loads; screens show and hide it through <see cref="OnOffTabs"/>.
/// </summary>
public partial class GameSwtichOnTab : Component
{
    public const string AlreadyOpenText = " PAGE ALREADY OPEN ";
    public const string NoMenuText = "Game Menu Is Not Showing";
    public const string PasswordChangedText = "Password  Reset Sucessfuly";
    public const int NoTab = -5;

    /// <summary>Shows (true) or hides (false) the tabs and the password-change button.</summary>
    public static Action<bool>? OnOffTabs;
    /// <summary>Adds one tab: scene name, game code, menu name.</summary>
    public static Action<string, string, string>? GameTabAdd;
    /// <summary>Opens tab number n (from 1).</summary>
    public static Action<int>? GameSwtichOnKeyboard;
    /// <summary>Builds the tabs from the server's menus; raised by the login screen.</summary>
    public static Action? OnGetGameMenu;

    /// <summary>Number of the open tab, from 1; <see cref="NoTab"/> while none is open.</summary>
    public static int ActiveGameTab = NoTab;
    /// <summary>Tabs added so far; the last tab's number.</summary>
    public static int GameCount;
    public static GameSwtichOnTab? _gameSwtichOnTab;

    /// <summary>The tab template; each tab is a copy of it (its second child holds the caption).</summary>
    public SceneObject? Tab;
    /// <summary>Where the tabs are placed, in the order they are added.</summary>
    public SceneObject? HorizontalLine;
    public Sprite? OnTabImage, OffTabImage;
    public List<SceneObject> tabImages = new();
    public List<Tab> Listtab = new();
    public List<ScneInfo> _sceneinfo = new();
    /// <summary>The password-change button, shown and hidden with the tabs.</summary>
    public SceneObject? resetButton;
    public SceneObject? LoadingScreen;
    /// <summary>The ticket scan field; it hides itself when it starts and is shown once a session has its tabs.</summary>
    public SceneObject? ScanField;
    public ZOLT? zolt;
    public string menuname = "";

    // The tab bar's own password change.
    public InputField? oldPassword, NewPassword;
    public Canvas? ResetPasswordCanvas;

    protected override void Wake()
    {
        if (resetButton != null)
        {
            resetButton.SetActive(false);
            if (resetButton.ChildCount > 1) resetButton.GetChild(1).SetActive(true);
        }
        tabImages = new List<SceneObject>();
        ActiveGameTab = NoTab;
        SceneObject.RegisterMessage(nameof(OpenresetPasswordCanvas), OpenresetPasswordCanvas);
        SceneObject.RegisterMessage(nameof(ResetPassword), ResetPassword);
        SceneObject.RegisterMessage(nameof(ResetPwdCancle), ResetPwdCancle);
        SceneObject.RegisterMessage(nameof(OpenLobby), OpenLobby);
    }

    protected override void Start()
    {
        _gameSwtichOnTab = this;
        zolt = SceneObject.FindByName("Connectivity")?.GetComponent<ZOLT>();
    }

    protected override void OnEnable()
    {
        LoadingScreen?.SetActive(false);
        OnOffTabs += onoffTab;
        GameTabAdd += addGame;
        GameSwtichOnKeyboard += swtichGame;
        OnGetGameMenu += GetGameMenu;
    }

    protected override void OnDisable()
    {
        OnOffTabs -= onoffTab;
        GameTabAdd -= addGame;
        GameSwtichOnKeyboard -= swtichGame;
        OnGetGameMenu -= GetGameMenu;
    }

    protected override void OnDestroy()
    {
        if (_gameSwtichOnTab == this) _gameSwtichOnTab = null;
    }

    protected override void Step()
    {
        ShowStripForScene();
        if (ResetPasswordCanvas is not { Enabled: true }) return;
        if (Globals.PasswordResetSucessfuly)
        {
            MessageBox.Show(PasswordChangedText);
            CloseResetPasswordCanvas();
            return;
        }
        if (FormKeys.AnyKeyDown(Input)) FormKeys.Step(Input, [oldPassword, NewPassword], submit: ResetPassword, cancel: ResetPwdCancle);
    }

    /// <summary>The scene that the tab of a menu's first game code opens, or none for a code without a tab.</summary>
    public string? SceneForCode(string code) => GameSeams.TabOf(code)?.Scene;

    /// <summary>Builds the tabs from the server's menus and opens the first.</summary>
    public void GetGameMenu()
    {
        // A login in the same run (after the roulette screen's server pop-up) builds the bar again
        // from the menus it brought; the tabs of the last session go first, so none is doubled.
        ClearTabs();
        foreach (var menu in Globals.MenuItems)
        {
            if (menu.menuitems.Count == 0) continue;
            string code = FirstGameCode(menu);
            string name = menu.menu_name.Trim();
            if (GameSeams.TabOf(code) is not { } tab) continue;
            GameTabAdd?.Invoke(tab.Scene, code, name);
            foreach (var (scene, look) in tab.Looks) FourGetDataFill(code, name, scene, look);
        }
        if (Globals.MenuItems.Count == 0)
        {
            MessageBox.Show(NoMenuText);
            return;
        }
        if (SceneObject.Exists(ScanField)) ScanField.SetActive(true);
        if (Listtab.Count == 0) return;
        swtichGame(1);
        resetButton?.SetActive(true);
    }

    /// <summary>A menu's first game code: its first entry's code bytes as text, trimmed of blanks and padding.</summary>
    public static string FirstGameCode(Globals.game_menu menu)
    {
        if (menu.menuitems.Count == 0) return "";
        var first = menu.menuitems[0];
        return CodeText(first.lt_code);
    }

    internal static string CodeText(ReadOnlySpan<byte> code) => WireText.Ascii(code).Trim().Trim('\0').Trim();

    /// <summary>Adds one tab. A tab that the bar already holds is not added a second time.</summary>
    public void addGame(string _sceneName, string _ltCode, string _name)
    {
        var tab = new Tab(_sceneName, _ltCode, _name);
        if (Listtab.Contains(tab) || Tab == null || HorizontalLine == null) return;

        var copy = SceneObject.Instantiate(Tab, HorizontalLine);
        copy.SetActive(true);
        tabImages.Add(copy);
        copy.Name = _name;
        if (copy.ChildCount > 1 && copy.GetChild(1).GetComponentInChildren<Text>(includeInactive: true) is { } caption)
            caption.Content = _name;

        GameCount++;
        int number = GameCount;
        // Tabs 1 to 6 also open with Space and their digit; the tab says so.
        if (copy.ChildCount > 0 && copy.GetChild(0).GetComponent<Text>() is { } key)
            key.Content = number <= 6 ? number.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        copy.GetComponent<Button>()?.OnClick.AddListener(() => swtichGame(number));
        Listtab.Add(tab);
    }

    /// <summary>Opens tab number <paramref name="index"/> (from 1).</summary>
    public void swtichGame(int index)
    {
        if (index == ActiveGameTab)
        {
            MessageBox.Show(AlreadyOpenText);
            return;
        }
        if (index < 1 || index > Listtab.Count || index > tabImages.Count) return;
        if (!LeaveQuestion.MayLeave(() => swtichGame(index))) return;

        // The tab lights up only once its game opened: a failed opening leaves no tab marked open.
        if (ActiveGameTab != NoTab) SetTabImage(ActiveGameTab, OffTabImage);
        ActiveGameTab = NoTab;
        var tab = Listtab[index - 1];
        if (!TryGameOpen(tab.SceneName, tab.LtCode, tab.Name)) return;
        SetTabImage(index, OnTabImage);
        ActiveGameTab = index;
    }

    private void SetTabImage(int number, Sprite? sprite)
    {
        if (number < 1 || number > tabImages.Count) return;
        var tab = tabImages[number - 1];
        if (!SceneObject.Exists(tab)) return;
        if (tab.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    /// <summary>
    /// Shows or hides the tabs and the password-change button. They hide only over the older lobby,
    /// which has a top bar of its own: while a game is open the strip stays as it is, whatever panel
    /// opens or closes over the game (a strip gone with a panel left the user no way to another game).
    /// </summary>
    public void onoffTab(bool _b)
    {
        if (tabImages.Count == 0) return;
        bool show = _b || !InLobby;
        foreach (var tab in tabImages)
            if (SceneObject.Exists(tab)) tab.SetActive(show);
        resetButton?.SetActive(show);
    }

    private bool InLobby => SceneNames.MainScenes.Contains(World.Scenes.ActiveSceneName);

    /// <summary>The scene the strip was last set for: a game opened from the lobby shows it again.</summary>
    private string? _stripScene;

    private void ShowStripForScene()
    {
        string scene = World.Scenes.ActiveSceneName;
        if (scene == _stripScene) return;
        _stripScene = scene;
        if (!InLobby) onoffTab(true);
    }

    /// <summary>Loads a scene in one step, noting it in the links' debug log. Nothing starts it; a tab's load is the one in <see cref="GameOpen"/>.</summary>
    public System.Collections.IEnumerator LoadLevelRoutine(string levelName)
    {
        Client.DebugLog("LOAD GAME " + levelName);
        World.Scenes.LoadScene(levelName);
        yield break;
    }

    private int _lastTab = NoTab;

    /// <summary>Leaves the running game for the older lobby, the main scene of the profile.</summary>
    public void OpenLobby()
    {
        string scene = SceneNames.ProfileMainScene;
        if (!World.Scenes.IsRegistered(scene)) return;
        if (!LeaveQuestion.MayLeave(OpenLobby)) return;
        if (ActiveGameTab != NoTab)
        {
            _lastTab = ActiveGameTab;
            SetTabImage(ActiveGameTab, OffTabImage);
        }
        LeaveRunningGame();
        ActiveGameTab = NoTab;
        Globals.CurrentGameNumber = -1;
        World.Scenes.LoadScene(scene);
    }

    /// <summary>Opens again the tab that was open before the lobby (the first one when there was none).</summary>
    public void OpenTabAgain()
    {
        int tab = _lastTab is >= 1 && _lastTab <= Listtab.Count ? _lastTab : 1;
        if (ActiveGameTab != NoTab) SetTabImage(ActiveGameTab, OffTabImage);
        ActiveGameTab = NoTab;
        swtichGame(tab);
    }

    public void FourGetDataFill(string lt, string menu, string scenename, int count) =>
        _sceneinfo.Add(new ScneInfo { sceneIndex = (byte)count, Scene_Name = scenename, lt_code = lt, MenuName = menu });

    /// <summary>Removes every tab, so that the bar can be built afresh.</summary>
    private void ClearTabs()
    {
        foreach (var tab in tabImages) SceneObject.Destroy(tab);
        tabImages.Clear();
        Listtab.Clear();
        _sceneinfo.Clear();
        GameCount = 0;
        ActiveGameTab = NoTab;
    }

    // ---------------------------------------------------------------- password change

    public void OpenresetPasswordCanvas()
    {
        if (ResetPasswordCanvas == null) return;
        ResetPasswordCanvas.Enabled = true;
        oldPassword?.SetTextWithoutNotify("");
        NewPassword?.SetTextWithoutNotify("");
        Globals.PasswordResetSucessfuly = false;
        oldPassword?.ActivateInputField();
    }

    public void ResetPassword()
    {
        if (oldPassword == null || NewPassword == null) return;
        // Refused here (empty, too long, not carried by the record) with the reason; the second field
        // takes the typing again.
        if (!Login.ChangePasswordScript.SendChange(oldPassword.Text, NewPassword.Text)) NewPassword.ActivateInputField();
    }

    /// <summary>Closes the canvas; the fields keep their text until it opens again.</summary>
    public void ResetPwdCancle() => CloseResetPasswordCanvas();

    private void CloseResetPasswordCanvas()
    {
        if (ResetPasswordCanvas == null) return;
        ResetPasswordCanvas.Enabled = false;
        // A hidden field must not keep the keyboard.
        oldPassword?.DeactivateInputField();
        NewPassword?.DeactivateInputField();
        if (EventSystem.For(World).CurrentSelectedGameObject is { } selected &&
            (selected == oldPassword?.SceneObject || selected == NewPassword?.SceneObject))
            EventSystem.For(World).SetSelectedGameObject(null);
    }

}
