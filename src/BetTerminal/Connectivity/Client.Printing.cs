using System.Globalization;
using System.Text;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Connectivity;

// Printing on a desktop terminal, through the printer service.
public partial class Client
{
    public const string BuySuccessfulText = "Buy successful";
    public const string ReprintTicketText = "Reprint Ticket";
    public const string PrintFailedText = "Printer Error !! Not printed: ";
    public const string NotPrintingText = "This terminal does not print: nothing was printed";

    /// <summary>Whether the login reply marked this terminal as one that prints (tickets, reprints, reports).</summary>
    public static bool PrintingTerminal => Globals.TempCh == 'R';

    /// <summary>
    /// One print job: the ticket or report text as the job file and the raw receipt file in a spool folder
    /// of its own, then the print command on the receipt. <paramref name="Printdata"/> is the ticket's
    /// barcode text ("1" for a report, which has none). A print that fails is shown to the user, and
    /// false is returned.
    /// </summary>
    public bool CallPrintExe(string Printdata, StringBuilder printstr, bool fromReport)
    {
        if (!fromReport)
        {
            if (ResultData.send_count == 1)
            {
                MessageBox.Show(BuySuccessfulText);
                Globals.RAWDATA += "Buy successful..... \n";
            }
            else
            {
                MessageBox.Show(ReprintTicketText);
                Globals.RAWDATA += "Reprint......\n";
            }
        }

        string? failure = null;
        string jobFolder = "";
        try
        {
            string spool = PrinterService.SpoolFolder;
            Globals.RAWDATA += "Temp path is     " + spool + "   ........";
            var now = Globals.GetServerTime();
            string name = GetN_Sec().ToString(CultureInfo.InvariantCulture) + now.Millisecond.ToString(CultureInfo.InvariantCulture);
            Globals.RAWDATA += " FIle name is    " + name + "   ........";
            jobFolder = PrinterService.NewJobFolder(name);
            string jobFile = Path.Combine(jobFolder, PrinterService.JobFileName);
            Globals.RAWDATA += "Dir path is     " + jobFile + "   ........";

            bool configured = PrinterSettings.Current.Configured;
            bool found = configured && PrinterService.ProgramFound();
            if (found) Globals.RAWDATA += "Exe found   ........";
            else
            {
                Globals.RAWDATA += "Exe  not found   ........";
                if (configured) DebugLog("The print program " + PrinterSettings.Current.Program + " is not there");
            }

            var lines = PrinterService.PrintLines(printstr.ToString());
            Globals.RAWDATA += "Data Write ........";
            PrinterService.WriteJobFile(jobFile, lines);
            Globals.RAWDATA += "Data Write Complete........";
            string barcode = !fromReport && Printdata.Length > 0 ? Printdata : "A";
            string rawFile = Path.Combine(jobFolder, PrinterService.RawFileName);
            PrinterService.WriteDefaultValues([.. PrinterService.ReceiptLines(lines), barcode], rawFile);

            Globals.RAWDATA += found ? "exits file......\n" : "not exits file......\n";
            if (configured)
            {
                var result = PrinterService.Print(rawFile);
                Globals.RAWDATA += result.Started ? "process start......\n" : "process not start......\n";
                Globals.RAWDATA += "process end...... \n";
                if (!result.Succeeded)
                    failure = result.Error.Length > 0 ? result.Error : "the print command ended with code " + result.ExitCode.ToString(CultureInfo.InvariantCulture);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Globals.RAWDATA += "process in catch...... \n" + e.Message;
            failure = e.Message;
        }
        tarvik(Globals.RAWDATA);
        PrinterService.FinishJob(jobFolder, printed: failure is null && PrinterSettings.Current.Configured);
        if (failure is null) return true;
        string text = PrintFailedText + failure + (jobFolder.Length > 0 ? "\nKept in " + jobFolder : "");
        MessageBox.Show(text);
        // The sale's outcome comes after its tickets in the one message box; the failure must stay in view.
        // A report has no sale outcome after it.
        if (!fromReport) _printFailures.Add(text);
        return false;
    }

    private readonly List<string> _printFailures = new();

    /// <summary>The print failures of the sale reply being handled, shown again after its outcome message.</summary>
    private void ShowPrintFailures()
    {
        if (_printFailures.Count == 0) return;
        MessageBox.Show(string.Join("\n", _printFailures));
        _printFailures.Clear();
    }

    /// <summary>Prints a list of lines as a raw receipt; its last line is the barcode ("A…" for none).</summary>
    public void BarcodePrint(List<string> contents)
    {
        MessageBox.Show(ResultData.send_count == 1 ? BuySuccessfulText : ReprintTicketText);
        string jobFolder = PrinterService.NewJobFolder(GetN_Sec().ToString(CultureInfo.InvariantCulture));
        string rawFile = Path.Combine(jobFolder, PrinterService.RawFileName);
        PrinterService.WriteDefaultValues(contents, rawFile);
        if (!PrinterSettings.Current.Configured)
        {
            PrinterService.FinishJob(jobFolder, printed: false);
            return;
        }
        var result = PrinterService.Print(rawFile);
        PrinterService.FinishJob(jobFolder, result.Succeeded);
        if (!result.Succeeded) MessageBox.Show(PrintFailedText + result.Error + "\nKept in " + jobFolder);
    }

    /// <summary>All lines, joined without separator, to the debug log.</summary>
    public void TestBarcodePrint(List<string> contents) => DebugLog(string.Concat(contents));

    /// <summary>Hands the sale reply and the game's type letter to the printer service's sale writer.</summary>
    public static int WriteSaleResult(byte[]? buff, byte lt_type) => PrinterService.WriteSaleResult(buff, lt_type);
}
