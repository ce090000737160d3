using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games;

/// <summary>
/// The one way a screen cancels a ticket: the open game's own last sale is named (ticket, draw, amount)
/// and the user asked before anything is sent; YES sends the cancellation, NO or Escape closes the
/// question. The server voids the terminal's last sale, so a game whose last sale is not that one (a
/// later sale of another game came after it) is told so and nothing is sent.
/// </summary>
public sealed class TicketCancel : Component
{
    public const string CanvasName = "CancelConfirmCanvas";
    public const string NoTicketText = "No ticket of this game to cancel.";
    public const string AlreadyCancelledText = "The last ticket of this game is cancelled already: ";
    public const string NotTerminalLastText = "Only the terminal's last ticket can be cancelled, and a ticket of another game was sold after this game's ticket ";

    /// <summary>Draw order: above the screens, their panels and the tab bar's password window; below the message box.</summary>
    public const int SortOrder = 95;

    public SceneObject? Window;
    public Text? Question;

    /// <summary>The sale the open question names, sent on YES.</summary>
    private SoldSale? _asked;

    /// <summary>The question that is open, if any.</summary>
    public static TicketCancel? Open => World.HasCurrent && SceneObject.FindByName(CanvasName)?.GetComponent<TicketCancel>() is { } q
        && q.Window is { } w && w.ActiveSelf ? q : null;

    /// <summary>The question text for a sale.</summary>
    public static string QuestionText(SoldSale sale) =>
        $"Cancel ticket {sale.TicketText}?\nDraw {sale.DrawText}  ·  Amount {sale.AmountText}";

    /// <summary>Asks before the open game's last ticket is cancelled, or says why it cannot be.</summary>
    public static void Ask()
    {
        if (LastTickets.OfOpenGame is not { } sale)
        {
            MessageBox.Show(NoTicketText);
            return;
        }
        if (sale.Cancelled)
        {
            MessageBox.Show(AlreadyCancelledText + sale.TicketText);
            return;
        }
        if (!LastTickets.IsTerminalLast(sale))
        {
            MessageBox.Show(NotTerminalLastText + sale.TicketText);
            return;
        }
        var question = Find() ?? Build();
        question._asked = sale;
        Controls.SetText(question.Question?.AsTextTarget(), QuestionText(sale));
        question.Window?.SetActive(true);
    }

    /// <summary>YES: the cancellation of the named sale goes out, if it is still the terminal's last.</summary>
    public void Confirm()
    {
        var sale = _asked;
        Close();
        if (sale is null || !LastTickets.IsTerminalLast(sale) || Client.clientObj is not { } link) return;
        try
        {
            link.CancelTranRequest();
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or System.Net.Sockets.SocketException)
        {
            World.ReportError(this, nameof(Confirm), e);
            MessageBox.Show("The ticket could not be cancelled: " + e.Message);
        }
    }

    /// <summary>NO: nothing is sent.</summary>
    public void Close()
    {
        _asked = null;
        Window?.SetActive(false);
    }

    protected override void Step()
    {
        if (Window is { ActiveSelf: true } && Input.GetKeyDown(Key.Escape)) Close();
    }

    private static TicketCancel? Find() => SceneObject.FindByName(CanvasName)?.GetComponent<TicketCancel>();

    /// <summary>The question on a canvas of its own in the active scene, closed.</summary>
    private static TicketCancel Build()
    {
        var root = ScreenRoot.OnNewCanvas(CanvasName, SortOrder, "CancelConfirmRoot");
        var question = root.SceneObject.Parent!.AddComponent<TicketCancel>();
        var holder = Fill(root.SceneObject, "CancelConfirm");
        // The veil takes the clicks, so that nothing under the question is pressed while it is open.
        var veil = holder.AddComponent<Image>();
        veil.Color = Theme.Shell.Veil;
        float x = (root.Width - 520) / 2, y = (root.Height - 200) / 2;
        var box = Frame(holder, "Box", x, y, 520, 200, C.Panel, 16).SceneObject;
        box.GetComponent<FramedPanel>()!.Frame = C.ButtonRed;
        question.Question = Label(box, "Question", "", 0, 16, 520, 84, 22, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(box, "Note", "the ticket is voided and its stake returned", 0, 100, 520, 24, 14, C.Muted);
        Button(box, "CancelYes", "YES, CANCEL", 60, 136, 180, 44, C.ButtonRed, 16, question.Confirm);
        Button(box, "CancelNo", "NO", 280, 136, 180, 44, C.ButtonGrey, 16, question.Close);
        holder.SetActive(false);
        question.Window = holder;
        return question;
    }
}
