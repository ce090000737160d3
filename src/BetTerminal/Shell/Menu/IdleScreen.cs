/*
 * Shows a card saying that no game is open, with a hint to the tabs, and puts the last opening
 * error on it in red. BuildScene makes the objects and hands the error label over through Reason;
 * Start then brings the tabs back and copies GameSwtichOnTab.LastOpenError into that label.
 */
using System.Globalization;
using System.Numerics;
using BetTerminal.Art;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>The shell's own screen while no game is open: after an opening failed, it says why.</summary>
public class IdleScreen : Component
{
    public Text? Reason;

    protected override void Start()
    {
        GameSwtichOnTab.OnOffTabs?.Invoke(true);
        string why = GameSwtichOnTab.LastOpenError;
        if (Reason != null) Reason.Content = why;
        // With an empty error the label stays blank and no box opens.
        if (why.Length > 0) MessageBox.Show(why);
    }

    public static void BuildScene(Scene scene)
    {
        // Start may call MessageBox.Show in this scene, so the holder is put in with it.
        MessageBox.AddHolder();
        var root = new SceneObject("IdleCanvas");
        root.Transform.Stretch();
        root.AddComponent<Canvas>();
        var area = ScreenRoot.Create(root, "Screen").SceneObject;
        ShellUi.Backdrop(area, "Backdrop", ShellArt.Room);
        var screen = root.AddComponent<IdleScreen>();
        var card = ShellUi.Card(area, "Panel", new Vector2(0, 0), new Vector2(700, 280)).SceneObject;
        ShellUi.Icon(card, "Emblem", ShellArt.Emblem, new Vector2(0, -84), 60, Theme.Shell.Emblem);
        ShellUi.Label(card, "Title", "NO GAME IS OPEN", new Vector2(0, -30), new Vector2(640, 40), 30, bold: true, color: Theme.Shell.Gold);
        screen.Reason = ShellUi.Label(card, "Reason", "", new Vector2(0, 20), new Vector2(640, 48), 17, color: Theme.Shell.Danger, bold: true);
        ShellUi.Label(card, "Hint", "Choose a game from the tabs above, or open ALL GAMES.", new Vector2(0, 80), new Vector2(640, 24), 17, color: Theme.Shell.TextMuted);
    }
}
