using System.Globalization;
using BetTerminal.Art;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Board;

/// <summary>
/// The stake-level screen the table games put in front of their game canvas: the title, a row of
/// limits and PLAY per level, the balance, the draw kind's picture and the way back to the lobby.
/// One layout, so the tables read alike; each game gives its words, colours and limit columns.
/// </summary>
public static class StakeLevelScreen
{
    /// <summary>A limit column: its head, the name of its cells (followed by the level number), where it starts and how wide it is.</summary>
    public sealed record Column(string Head, string Cell, float X, float Width);

    /// <summary>What a game gives the screen: its title, its colours, the balance cell's name its selector finds, the limit columns' heads.</summary>
    public sealed record Look(string Title, Color Backdrop, Color Felt, string BalanceName, string MinimumHead = "MINIMUM", string MaximumHead = "MAXIMUM")
    {
        /// <summary>The limit columns; the minimum and the maximum of one kind unless a game shows more.</summary>
        public Column[] Columns { get; init; } = [new(MinimumHead, "Min", 230, 200), new(MaximumHead, "Max", 450, 200)];

        /// <summary>How wide the level table is (it stands in the middle of the screen) and where its PLAY buttons start.</summary>
        public float TableWidth { get; init; } = 840;
        public float PlayX { get; init; } = 660;

        /// <summary>A chip of the level's colour beside each row's caption.</summary>
        public bool LevelChips { get; init; }

        public Color TitleColor { get; init; } = W.Gold;
    }

    /// <summary>Builds the screen with its selector, hands the selector its PLAY buttons and draw-kind picture, and returns it.</summary>
    public static T Build<T>(SceneObject gameCanvas, Look look) where T : StakeLevelSelector, new()
    {
        var canvas = WidgetFactory.Canvas("LevelCanvas", 10).SceneObject;
        var screen = ScreenRoot.Create(canvas, "LevelScreen").SceneObject;
        Fill(screen, "Backdrop").AddComponent<Image>().Color = look.Backdrop;
        Frame(screen, "Felt", 60, 20, 1160, ContentArea.Height - 40, look.Felt, 30, raycast: false);
        var selector = screen.AddComponent<T>();
        selector.arrSprite = [DrawKindArt.Table, DrawKindArt.Timed, DrawKindArt.OnDemand];
        selector.m_canvas = [gameCanvas];
        var kind = Node(screen, "DrawKind", 1080, 40, 100, 100).AddComponent<Image>();
        kind.PreserveAspect = true;
        kind.RaycastTarget = false;
        selector.drawKindImage = kind;
        Label(screen, "Title", look.Title, 120, 40, 600, 48, 40, look.TitleColor, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(screen, "Subtitle", "choose your stake level", 120, 88, 600, 26, 20, W.Ivory, TextAnchor.MiddleLeft);
        var balance = Frame(screen, "BalanceBox", 760, 52, 280, 56, W.Backdrop, 10, raycast: false).SceneObject;
        Label(balance, "Caption", "BALANCE", 14, 0, 100, 56, 14, W.Muted, TextAnchor.MiddleLeft);
        Label(balance, look.BalanceName, "", 110, 0, 160, 56, 24, W.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
        const float RowPitch = 66, RowHeight = 56, FirstRow = 50, LevelX = 30;
        float width = look.TableWidth;
        var table = Frame(screen, "LevelTable", (ContentArea.Width - width) / 2, 140, width, FirstRow + StakeLevelSelector.MaxLevels * RowPitch + 4, W.Panel, 14, raycast: false).SceneObject;
        Label(table, "Head0", "LEVEL", LevelX, 10, 200, 28, 16, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        for (int c = 0; c < look.Columns.Length; c++)
            Label(table, "Head" + (c + 1).ToString(CultureInfo.InvariantCulture), look.Columns[c].Head, look.Columns[c].X, 10, look.Columns[c].Width, 28, 16, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Action[] press = [selector.PlayLevel1, selector.PlayLevel2, selector.PlayLevel3, selector.PlayLevel4, selector.PlayLevel5];
        for (int n = 1; n <= StakeLevelSelector.MaxLevels; n++)
        {
            float y = FirstRow + (n - 1) * RowPitch;
            string s = n.ToString(CultureInfo.InvariantCulture);
            Box(table, "RowBg" + s, 10, y, width - 20, RowHeight, W.PanelLight.MultiplyAlpha(n % 2 == 0 ? 0.5f : 0.25f), 10);
            if (look.LevelChips)
            {
                var chip = Centered(table, "LevelChip" + s, 70, y + RowHeight / 2, 46, 46).AddComponent<Image>();
                chip.Sprite = ChipArt.Chip(n);
                chip.RaycastTarget = false;
            }
            else Label(table, "Level" + s + "Caption", "LEVEL " + s, LevelX, y, 180, RowHeight, 22, W.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
            foreach (var column in look.Columns)
                Label(table, column.Cell + s, "—", column.X, y, column.Width, RowHeight, 24, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            selector.m_plays[n - 1] = UiKit.Button(table, "Level" + s, "PLAY", look.PlayX, y + 7, 140, 42, W.ButtonGreen, 18, press[n - 1]);
        }
        UiKit.Button(screen, "BackButton", "◀  LOBBY", 120, ContentArea.Height - 70, 160, 38, W.ButtonGrey, 16, selector.BackToMenu);
        return selector;
    }
}
