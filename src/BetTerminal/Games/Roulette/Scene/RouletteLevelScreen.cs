using BetTerminal.Art;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Roulette.Scene;

/// <summary>The roulette stake-level screen: per level the inside and outside minimum and maximum, and PLAY.</summary>
public static class RouletteLevelScreen
{
    public static RouletteLevelSelector Build(SceneObject gameCanvas, bool american)
    {
        var canvas = WidgetFactory.Canvas("LevelCanvas", 10).SceneObject;
        var screen = ScreenRoot.Create(canvas, "LevelScreen").SceneObject;
        var back = Fill(screen, "Backdrop");
        back.AddComponent<Image>().Color = W.Backdrop;
        var kind = Node(screen, "DrawKind", 1080, 22, 100, 100);
        var kindImage = kind.AddComponent<Image>();
        kindImage.PreserveAspect = true;
        kindImage.RaycastTarget = false;
        var selector = screen.AddComponent<RouletteLevelSelector>();
        selector.heading = kindImage;
        selector.arrSprite = [DrawKindArt.Table, DrawKindArt.Timed, DrawKindArt.OnDemand];
        selector.m_canvas = [gameCanvas];
        Label(screen, "Title", american ? "AMERICAN ROULETTE" : "ROULETTE", 120, 32, 600, 48, 40, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(screen, "Subtitle", "choose your stake level", 120, 80, 600, 26, 20, W.Ivory, TextAnchor.MiddleLeft);
        var balance = Frame(screen, "BalanceBox", 760, 44, 280, 56, W.Backdrop, 10, raycast: false).SceneObject;
        Label(balance, "Caption", "BALANCE", 14, 0, 100, 56, 14, W.Muted, TextAnchor.MiddleLeft);
        Label(balance, "RLSBalance", "", 110, 0, 160, 56, 24, W.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);

        const float RowPitch = 66, RowHeight = 56, FirstRow = 50;
        var table = Frame(screen, "LevelTable", 140, 146, 1000, FirstRow + RouletteLevelSelector.MaxLevels * RowPitch + 4, W.Panel, 14, raycast: false).SceneObject;
        string[] heads = ["LEVEL", "INSIDE MIN", "INSIDE MAX", "OUTSIDE MIN", "OUTSIDE MAX", ""];
        float[] xs = [30, 170, 330, 490, 650, 830];
        string[] cells = ["InnerMin", "InnerMax", "OuterMin", "OuterMax"];
        for (int i = 0; i < heads.Length; i++) Label(table, "Head" + i, heads[i], xs[i], 10, 160, 28, 16, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Action[] plays = [selector.PlayLevel1, selector.PlayLevel2, selector.PlayLevel3, selector.PlayLevel4, selector.PlayLevel5];
        for (int n = 1; n <= RouletteLevelSelector.MaxLevels; n++)
        {
            float y = FirstRow + (n - 1) * RowPitch;
            Box(table, "RowBg" + n, 10, y, 980, RowHeight, W.PanelLight.MultiplyAlpha(n % 2 == 0 ? 0.5f : 0.25f), 10);
            var chip = Centered(table, "LevelChip" + n, 70, y + RowHeight / 2, 46, 46).AddComponent<Image>();
            chip.Sprite = ChipArt.Chip(n);
            chip.RaycastTarget = false;
            for (int c = 0; c < cells.Length; c++)
                Label(table, cells[c] + n, "—", xs[c + 1], y, 150, RowHeight, 24, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            selector.m_plays[n - 1] = UiKit.Button(table, "Level" + n, "PLAY", xs[5], y + 7, 140, 42, W.ButtonGreen, 18, plays[n - 1]);
        }
        UiKit.Button(screen, "BackButton", "◀  LOBBY", 120, ContentArea.Height - 60, 160, 38, W.ButtonGrey, 16, selector.BackToMenu);
        return selector;
    }
}
