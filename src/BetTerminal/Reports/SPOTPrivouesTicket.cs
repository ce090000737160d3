using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// A previous ticket shown as its acknowledgement slip: one line per bet line in its game's notation, then the
/// slip's common texts. Opening another ticket first removes the lines of the one shown, so a slip never
/// mixes two tickets. Also puts a ticket's barcode on the clipboard.
/// </summary>
public class SPOTPrivouesTicket : Component
{
    public const string CopiedText = "Barcode copied";

    public static SPOTPrivouesTicket? _priveticket;

    /// <summary>The slip view, its line list and the line template (a text, with an image child named "Picture").</summary>
    public SceneObject? ViewTicketObject, ViewTicketParent, ViewTicket;

    /// <summary>The slip's common texts by their place, 1 to 12.</summary>
    public Text?[] ViewAllData = new Text?[13];

    public TicketSlip? Shown { get; private set; }

    protected override void Wake() => _priveticket = this;

    protected override void OnDisable() => CloseViewData();

    protected override void OnDestroy()
    {
        if (_priveticket == this) _priveticket = null;
    }

    public void CopyClipBoard(string text)
    {
        World.Platform.ClipboardText = text;
        MessageBox.Show(CopiedText);
    }

    /// <summary>Shows a ticket's slip; with no bet lines "No Result Found!", and a game without a layout shows nothing.</summary>
    public void TicketShow(TicketKey key)
    {
        var zolt = Connectivity.ZOLT.objZolt;
        if (!Exists(zolt) || !ReportScreen.TryQuery(() => zolt.lastbetDetailsData(key.Tran), out var lines)) return;
        Globals.GetlsbDetails = lines;
        if (lines.Length == 0)
        {
            MessageBox.Show(TicketSlip.NoResultText);
            return;
        }
        var slip = TicketSlip.Build(key, lines, Globals.GetSceneName(), Globals.UserName ?? "");
        if (slip is null) return;
        CloseViewData();
        Shown = slip;
        ViewTicketObject?.SetActive(true);
        if (SceneObject.Exists(ViewTicket) && SceneObject.Exists(ViewTicketParent))
            foreach (var line in slip.Lines)
            {
                var o = ReportScreen.AddRow(ViewTicket, ViewTicketParent);
                if (o.GetComponent<Text>() is { } text) text.Content = line.Text;
                var picture = o.Find("Picture");
                if (picture is null) continue;
                picture.SetActive(line.Picture is not null);
                if (picture.GetComponent<Image>() is { } img) img.Sprite = line.Picture;
            }
        foreach (var (place, text) in slip.Common)
            if (place < ViewAllData.Length) ReportScreen.SetText(ViewAllData[place], text);
    }

    /// <summary>Hides the slip, clears its texts and removes its lines.</summary>
    public void CloseViewData()
    {
        ViewTicketObject?.SetActive(false);
        for (int i = 1; i < ViewAllData.Length; i++)
            if (i != 7) ReportScreen.SetText(ViewAllData[i], "");
        ReportScreen.ClearFrom(ViewTicketParent);
        Shown = null;
    }
}
