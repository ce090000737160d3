using System.Globalization;
using System.Numerics;
using BetTerminal.Art;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>
/// The scene of a game whose screen is not built yet: it says so plainly, shows what the terminal
/// knows of the game (its catalogue entry, draws and levels) and keeps the way out open: the tabs
/// stay usable, and a game of the lobby gets a way back there.
/// </summary>
public class GamePlaceholderScreen : Component
{
    public string SceneTitle = "";
    public Text? Details, NextDraw;
    public SceneObject? BackButton;

    public static string NotBuiltText(string title) => $"{title} is not available on this terminal yet";

    protected override void Start()
    {
        bool fromTab = GameSwtichOnTab._gameSwtichOnTab is { } bar && GameSwtichOnTab.ActiveGameTab is int n
            && n >= 1 && n <= bar.Listtab.Count && bar.Listtab[n - 1].SceneName == World.Scenes.ActiveSceneName;
        if (fromTab) GameSwtichOnTab.OnOffTabs?.Invoke(true);
        BackButton?.SetActive(!fromTab);
        MessageBox.Show(NotBuiltText(SceneTitle));
        if (Details != null) Details.Content = DescribeGame();
    }

    private long _nextDrawSecond = -1;

    protected override void Step()
    {
        // The text moves on by whole seconds: the draw table is read once a second, not every frame.
        long second = Globals.GetServerTime().Ticks / TimeSpan.TicksPerSecond;
        if (NextDraw == null || second == _nextDrawSecond) return;
        _nextDrawSecond = second;
        NextDraw.Content = NextDrawText();
    }

    /// <summary>Leaves for the lobby, as a lobby game does.</summary>
    public void BackToMenu()
    {
        Globals.CurrentGameNumber = -1;
        Globals.ecount = 0;
        if (World.Scenes.IsRegistered(SceneNames.ProfileMainScene)) World.Scenes.LoadScene(SceneNames.ProfileMainScene);
    }

    private static string DescribeGame()
    {
        if (!Globals.HasCurrentGame) return "No game of the catalogue is open.";
        var game = Globals.GameList![Globals.CurrentGameNumber];
        string kind = game.DrawKind switch { 'F' => "timed draws", 'O' => "draws on demand", 'T' => "table play", _ => "draws" };
        int draws = Globals.DrawTimeArray?.GetLength(0) ?? 0;
        var lines = new List<string>
        {
            $"<b>{WireText.AsciiZ(game.lt_name).Trim()}</b>   code {GameSwtichOnTab.CodeText(game.lt_code)}   \u00b7   {kind}",
        };
        if (draws > 0) lines.Add($"{draws} draws today");
        if (Globals.limit is { Length: > 0 } limits)
            lines.Add($"{limits.Length} stake levels, level 1 from {limits[0].ld0[0]?.Trim()} to {limits[0].ld1[0]?.Trim()}");
        return string.Join("\n", lines);
    }

    private byte[,]? _drawTable;
    private List<TimeSpan> _drawTimes = new();

    private string NextDrawText()
    {
        if (Globals.CurrentDrawKind() != 'F') return "";
        var now = Globals.GetServerTime().TimeOfDay;
        // The table is read again only when the server sends a new one.
        if (!ReferenceEquals(_drawTable, Globals.DrawTimeArray))
        {
            _drawTable = Globals.DrawTimeArray;
            _drawTimes = DrawTimes().ToList();
        }
        foreach (var t in _drawTimes)
            if (t > now) return $"Next draw at {new DateTime(t.Ticks).ToString("HH:mm:ss", CultureInfo.InvariantCulture)}";
        return "No more draws today";
    }

    private static IEnumerable<TimeSpan> DrawTimes()
    {
        var table = Globals.DrawTimeArray;
        if (table == null) yield break;
        var row = new byte[6];
        for (int r = 0; r < table.GetLength(0); r++)
        {
            for (int c = 0; c < 6; c++) row[c] = table[r, c];
            var text = WireText.Ascii(row);
            if (TimeSpan.TryParseExact(text, "hhmmss", CultureInfo.InvariantCulture, out var t)) yield return t;
        }
    }

    /// <summary>The builder of the placeholder scene of one game.</summary>
    public static Action<Scene> Builder(string title) => scene =>
    {
        MessageBox.AddHolder();
        var root = new SceneObject("PlaceholderCanvas");
        root.Transform.Stretch();
        root.AddComponent<Canvas>();
        var area = ScreenRoot.Create(root, "Screen").SceneObject;
        ShellUi.Backdrop(area, "Backdrop", ShellArt.Room);
        var screen = root.AddComponent<GamePlaceholderScreen>();
        screen.SceneTitle = title;

        var card = ShellUi.Card(area, "Panel", new Vector2(0, 0), new Vector2(760, 360)).SceneObject;
        ShellUi.Icon(card, "Emblem", ShellArt.Emblem, new Vector2(0, -130), 64, Theme.Shell.Emblem);
        ShellUi.Label(card, "Title", title.ToUpperInvariant(), new Vector2(0, -72), new Vector2(700, 44), 34, bold: true, color: Theme.Shell.Gold);
        ShellUi.Label(card, "Notice", "This game's screen is not available on this terminal yet.\nEvery other part of the terminal works as usual.",
            new Vector2(0, -16), new Vector2(700, 56), 18, color: Theme.Shell.TextLight);
        screen.Details = ShellUi.Label(card, "Details", "", new Vector2(0, 56), new Vector2(700, 70), 16, color: Theme.Shell.TextMuted);
        screen.NextDraw = ShellUi.Label(card, "NextDraw", "", new Vector2(0, 108), new Vector2(700, 24), 16, color: Theme.Shell.GoldBright, bold: true);
        var back = ShellUi.SecondaryButton(card, "BackToLobby", "BACK TO ALL GAMES", new Vector2(0, 150), new Vector2(260, 44), screen.BackToMenu, 16);
        screen.BackButton = back.SceneObject;
    };
}
