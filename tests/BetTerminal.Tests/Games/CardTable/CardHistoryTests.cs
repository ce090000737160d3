using BetTerminal.Games.CardTable;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.CardTable;

/// <summary>A card table's tickets in the history panel: the row of a played round and its bet detail settled from the stored draw.</summary>
public abstract class CardHistoryTests(GameUnderTest game) : CardTableSceneTest(game)
{
    /// <summary>Plays one on-demand round with these stakes (spot, chip) to its end and opens the history.</summary>
    protected SceneObject PlayAndOpenHistory(string code, string result, params (string Spot, int Chip)[] stakes)
    {
        Session.Server.Control.ForceNextResult(code, result);
        Enter(code);
        foreach (var (spot, chip) in stakes)
        {
            Chip(chip);
            Spot(spot);
        }
        Ui.Click("PlayButton");
        Assert.True(DealToItsEnd(), $"the deal did not end: {Message}");
        PollUntil(() => false, 0.3);
        Ui.Click("HistoryButton");
        Host.Step(2);
        var rows = At("HistoryPanel", "Panel/PanelHistoryList");
        return Assert.Single(rows.Children, r => r.ActiveSelf);
    }

    protected static string Cell(SceneObject row, string name) => row.Find(name)!.GetComponent<Text>()!.Content;

    /// <summary>The detail's lines of a row's cell: name, amounts, marked as won.</summary>
    protected (string Name, string Amount, bool Won)[] Detail(SceneObject row, string cell)
    {
        ClickAt(row.Find(cell)!);
        Host.Step();
        var popup = SceneObject.FindByName(CardTableScreen.DetailName)!;
        return popup.Find("Lines")!.Children.Select(l => (Cell(l, "Name"), Cell(l, "Amount"), l.Find("Won")!.ActiveSelf)).ToArray();
    }
}
