using System.Collections;
using System.Numerics;
using BetTerminal.Art;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>
/// The loading scene between a menu and a game: fetches the current game's sale amounts and level
/// limits, runs a progress bar for at least 2 seconds and then loads the scene named in
/// <c>Globals.LevelName</c>. Whatever opens this scene sets that name and makes the game current first.
/// </summary>
public class Loading : Component
{
    public const float MinimumSeconds = 2f;

    /// <summary>The image whose fill shows the progress ("LoaderFG").</summary>
    public SceneObject? LoadingFG;
    /// <summary>The queries are done and the game may be loaded.</summary>
    public bool LoadLevel;

    /// <summary>The game scene's load once it was asked for.</summary>
    public SceneLoad? GameLoad { get; private set; }

    protected override void Start()
    {
        LoadingFG = SceneObject.FindByName("LoaderFG") ?? LoadingFG;
        LoadLevel = false;
        RegisterRoutine(nameof(LoadingLevel), LoadingLevel);
        RegisterRoutine(nameof(Init), Init);
        StartRoutine(nameof(LoadingLevel));
        StartRoutine(nameof(Init));
    }

    public IEnumerator Init()
    {
        if (Globals.UserType == 0)
        {
            var zolt = ZOLT.objZolt;
            try
            {
                if (zolt == null) throw new ZoltQueryException("The record-database link is not open");
                zolt.Get_Sale();
                zolt.Get_Level_Limit();
                zolt.Get_Player_Level();
            }
            catch (Exception e) when (e is ZoltQueryException or WireFormatException or InvalidOperationException or IOException)
            {
                // The bar keeps running and no game is loaded; the user is told why.
                MessageBox.Show(e.Message);
                yield break;
            }
        }
        else if (Globals.UserType == 1)
        {
            Globals.currentGameLevel = 1;
        }
        yield return Wait.Seconds(MinimumSeconds);
        LoadLevel = true;
    }

    public IEnumerator LoadingLevel()
    {
        float p = 0;
        var fill = LoadingFG?.GetComponent<Image>();
        while (true)
        {
            if (fill != null) fill.FillAmount = p;
            p += 0.01f;
            yield return Wait.Seconds(0.01f);
            if (p >= 1) p = 0;
            if (LoadLevel)
            {
                if (World.Scenes.IsRegistered(Globals.LevelName)) GameLoad = World.Scenes.LoadSceneAsync(Globals.LevelName);
                else MessageBox.Show($"{SceneNames.TitleOf(Globals.LevelName)} cannot be opened on this terminal");
                yield break;
            }
        }
    }

    /// <summary>The loading scene: the game's name over a progress bar.</summary>
    public static void BuildScene(Scene scene)
    {
        MessageBox.AddHolder();
        var root = new SceneObject("LoadingCanvas");
        root.Transform.Stretch();
        root.AddComponent<Canvas>();
        ShellUi.Backdrop(root, "Backdrop", ShellArt.Room);
        var card = ShellUi.Card(root, "Panel", new Vector2(0, -20), new Vector2(620, 300)).SceneObject;
        ShellUi.Icon(card, "Emblem", ShellArt.Emblem, new Vector2(0, -88), 70, Theme.Shell.Emblem);
        ShellUi.Label(card, "Title", "LOADING GAME", new Vector2(0, -24), new Vector2(560, 36), 28, bold: true, color: Theme.Shell.Gold);
        var name = ShellUi.Label(card, "GameName", "", new Vector2(0, 16), new Vector2(560, 30), 20, color: Theme.Shell.TextLight);
        if (Globals.HasCurrentGame) name.Content = WireText.AsciiZ(Globals.GameList![Globals.CurrentGameNumber].lt_name).Trim();
        LobbySceneBuilder.BuildLoader(card, "LoaderFG", 40).SceneObject.Transform.SizeDelta = new Vector2(520, 18);
        new SceneObject("Loading", root).AddComponent<Loading>();
    }
}
