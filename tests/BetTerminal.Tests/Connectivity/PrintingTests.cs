/*
 * Checks what a sale or a report leaves behind when it is printed: the job's text file, the
 * receipt bytes, the print log, the started process and the messages to the user. The constructor
 * opens a game on the SaleTestBed; a test then sets PrinterSettings and the platform's
 * ProcessHandler where it needs them, feeds a sale reply, and reads the files below Spool. Printer
 * settings have to be in place before the sale, since the reply itself triggers the print.
 */
using System.Text;
using BetTerminal.BarcodeScanner;
using BetTerminal.Connectivity;
using Engine;
using static BetTerminal.Tests.Connectivity.SaleReplyBytes;

namespace BetTerminal.Tests.Connectivity;

public class PrintingTests : IDisposable
{
    private readonly SaleTestBed _bed = new();

    public PrintingTests()
    {
        _bed.OpenGame('O', 'F', "O0001");
        Globals.TempCh = 'R';
        _bed.Client.lttype = "O";
        _bed.Client.drtype = "F";
    }

    public void Dispose() => _bed.Dispose();

    private string DataFolder => _bed.Link.Platform.DataFolder;
    private string Spool => Path.Combine(DataFolder, PrinterService.SpoolFolderName);

    /// <summary>
    /// One reply with one ticket of two lines, 10 on "5" and 2 on "7", which gives the total of 12
    /// in TicketLines.
    /// </summary>
    private void Sell()
    {
        var body = Body(50, new ReplyGroup("O0001", "101500",
            new ReplyLine(5001, "5   ", "5   ", 10), new ReplyLine(5001, "7   ", "7   ", 2)));
        _bed.Reply(5001, 1, body);
    }

    /// <summary>
    /// The expected text in print order; the job file and the receipt are both compared with it, so
    /// a change of layout has to be made here once.
    /// </summary>
    private static readonly string[] TicketLines =
    [
        "VexoP", "[For Amusement Only]", "Name: u1", "Play Date: 05/03/2026", "Play Draw: 10:15:00",
        "DIDIZI VAVUZOV TIMER ", "Tran ID: 5001", "5 *  10 | 7 *   2", "Total Amount :  12",
    ];

    /// <summary>
    /// One byte per character, keeping just the low eight bits, so it suits text within that range.
    /// </summary>
    private static byte[] Bytes(string s) => s.Select(c => (byte)c).ToArray();

    /// <summary>The receipt of <see cref="TicketLines"/> with the barcode of transaction 5001, command by command.</summary>
    private static byte[] ExpectedReceipt()
    {
        BarcodeGenerator.GenerateBarcodeString(out string barcode, "5001");
        var bytes = new List<byte> { 0x1B, 0x21, 0x01 };
        foreach (var line in TicketLines) bytes.AddRange([.. Bytes(line), 0x0D, 0x0A]);
        // The closing 9 is the length of what follows: the letter N and a barcode of 8 characters.
        // A barcode of another length would need another count here.
        bytes.AddRange([0x1D, 0x48, 0x02, 0x1D, 0x66, 0x00, 0x1D, 0x77, 0x02, 0x1D, 0x68, 0x38, 0x1D, 0x6B, 0x45, 9]);
        bytes.AddRange(Bytes("N" + barcode));
        bytes.AddRange([0x0D, 0x0A, 0x1D, 0x56, 0x42, 0x20]);
        return bytes.ToArray();
    }

    [Fact]
    public void A_sold_ticket_leaves_its_job_file_receipt_and_print_log_in_the_spool()
    {
        Sell();

        // Asked for after the sale, so it must still give the value that the job's folder was
        // named with.
        string name = Client.GetN_Sec() + "0";
        string job = Path.Combine(Spool, name);
        Assert.Equal(string.Join("", TicketLines.Select(l => l + Environment.NewLine)),
            File.ReadAllText(Path.Combine(job, PrinterService.JobFileName), Encoding.UTF8));
        // ReadAllText drops a UTF-8 byte order mark silently, so the comparison above would not
        // notice one; the raw bytes have to be checked.
        Assert.False(File.ReadAllBytes(Path.Combine(job, PrinterService.JobFileName)).AsSpan().StartsWith(new byte[] { 0xEF, 0xBB, 0xBF }));
        Assert.Equal(ExpectedReceipt(), File.ReadAllBytes(Path.Combine(job, PrinterService.RawFileName)));

        string jobFile = Path.Combine(job, PrinterService.JobFileName);
        // The log is compared to the letter, spelling and spacing included. This test names no
        // print program, hence "not found" in the log and no process below.
        Assert.Equal("1\ncall print \nBuy successful..... \nTemp path is     " + Spool + "   ........ FIle name is    " + name
            + "   ........Dir path is     " + jobFile + "   ........Exe  not found   ........Data Write ........Data Write Complete........"
            + "not exits file......\n" + Environment.NewLine,
            File.ReadAllText(Path.Combine(DataFolder, Client.PrintLogFileName)));
        Assert.Empty(_bed.Link.Platform.Processes);
    }

    [Fact]
    public void The_print_command_gets_the_receipt_as_its_last_argument_without_a_shell()
    {
        PrinterSettings.Current = new PrinterSettings { Program = "/bin/true", Arguments = ["-o", "raw"] };

        Sell();

        var (program, arguments) = Assert.Single(_bed.Link.Platform.Processes);
        Assert.Equal("/bin/true", program);
        string receipt = Path.Combine(Spool, Client.GetN_Sec() + "0", PrinterService.RawFileName);
        // The receipt's path is an argument of its own after the configured ones, so a space in it
        // needs no quoting.
        Assert.Equal(["-o", "raw", receipt], arguments);
        Assert.EndsWith("Exe found   ........Data Write ........Data Write Complete........exits file......\nprocess start......\nprocess end...... \n" + Environment.NewLine,
            File.ReadAllText(Path.Combine(DataFolder, Client.PrintLogFileName)));
    }

    [Fact]
    public void A_printed_job_leaves_the_spool_and_unprinted_ones_are_kept_only_up_to_the_setting()
    {
        // With the platform's default handler the print succeeds and its job folder goes. The
        // spool folder itself has to stay, or GetDirectories would throw.
        PrinterSettings.Current = new PrinterSettings { Program = "lp", KeptJobs = 3 };
        Sell();
        Assert.Empty(Directory.GetDirectories(Spool));

        // From here each print starts but exits with 1, so its job counts as unprinted: five sales
        // leave five candidates, of which KeptJobs lets three stay.
        _bed.Link.Platform.ProcessHandler = (_, _) => new ProcessResult(true, 1, "out of paper");
        for (int i = 0; i < 5; i++) Sell();
        var kept = Directory.GetDirectories(Spool);
        Assert.Equal(3, kept.Length);
        Assert.All(kept, job => Assert.True(File.Exists(Path.Combine(job, PrinterService.RawFileName))));
    }

    /// <summary>
    /// Two ways to fail: the program does not start at all, or it starts and exits with a code
    /// other than zero, here even without an error text.
    /// </summary>
    [Theory]
    [InlineData(false, -1, "no such program")]
    [InlineData(true, 2, "")]
    public void A_print_that_fails_is_shown_to_the_user(bool started, int exitCode, string error)
    {
        PrinterSettings.Current = new PrinterSettings { Program = "lp" };
        _bed.Link.Platform.ProcessHandler = (_, _) => new ProcessResult(started, exitCode, error);

        Sell();

        var message = Assert.Single(_bed.Link.Messages);
        Assert.StartsWith(Client.PrintFailedText, message);
        // The message names the spool, where the receipt is still found after the failure.
        Assert.Contains(Spool, message);
        Assert.True(File.Exists(Path.Combine(Spool, Client.GetN_Sec() + "0", PrinterService.RawFileName)));
    }

    [Fact]
    public void Two_tickets_of_one_reply_keep_a_job_each()
    {
        var body = Body(50,
            new ReplyGroup("O0001", "101500", new ReplyLine(5001, "5   ", "5   ", 10)),
            new ReplyGroup("O0001", "103000", new ReplyLine(5002, "5   ", "5   ", 10)));
        _bed.Reply(5001, 1, body);

        // Ordinal order of the folder names has to match the order of the tickets, as the first
        // job is expected to hold 5001.
        var jobs = Directory.GetDirectories(Spool).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(2, jobs.Length);
        Assert.Contains("Tran ID: 5001", File.ReadAllLines(Path.Combine(jobs[0], PrinterService.JobFileName)));
        Assert.Contains("Tran ID: 5002", File.ReadAllLines(Path.Combine(jobs[1], PrinterService.JobFileName)));
    }

    [Fact]
    public void An_on_demand_sale_prints_its_game_and_says_its_draw_is_on_demand()
    {
        // Replaces the timed game of the constructor; the client's two letters have to follow it.
        _bed.OpenGame('C', 'O', "TS001", "VIDEVU DEZERU SPIN");
        _bed.Client.lttype = "C";
        _bed.Client.drtype = "O";
        // The draw time is six blanks, which the ticket shows as the on-demand text in place of a
        // time.
        var body = Body(50, new ReplyGroup("TS001", "      ", new ReplyLine(5001, "0123", "1123", 10)));
        _bed.Reply(5001, 1, body);

        string job = Directory.GetDirectories(Spool).Single();
        string[] lines = File.ReadAllLines(Path.Combine(job, PrinterService.JobFileName));
        Assert.Equal(["Play Draw: " + Client.OnDemandDrawText, "VIDEVU DEZERU SPIN ", "Tran ID: 5001"], lines[4..7]);
        // Turns each byte into one character, so the CR LF pairs of the receipt can be searched as
        // text.
        string receipt = new(File.ReadAllBytes(Path.Combine(job, PrinterService.RawFileName)).Select(b => (char)b).ToArray());
        Assert.Contains("Play Draw: " + Client.OnDemandDrawText + "\r\nVIDEVU DEZERU SPIN \r\n", receipt);
    }

    [Fact]
    public void The_receipt_file_prints_lines_then_the_barcode_then_cuts()
    {
        string path = Path.Combine(DataFolder, "receipt");
        PrinterService.WriteDefaultValues(["X1", "N3446998BEED65"], path);
        // The last entry becomes the barcode, not a text line; 0x0E is its length, 14 characters.
        Assert.Equal(Concat([0x1B, 0x21, 0x01], Bytes("X1"), [0x0D, 0x0A],
                [0x1D, 0x48, 0x02, 0x1D, 0x66, 0x00, 0x1D, 0x77, 0x02, 0x1D, 0x68, 0x38, 0x1D, 0x6B, 0x45, 0x0E],
                Bytes("N3446998BEED65"), [0x0D, 0x0A, 0x1D, 0x56, 0x42, 0x20]),
            File.ReadAllBytes(path));

        // A last entry that does not start with N here is left out: after X1 comes just an empty
        // line, then the cut.
        PrinterService.WriteDefaultValues(["X1", "A no barcode"], path);
        Assert.Equal(Concat([0x1B, 0x21, 0x01], Bytes("X1"), [0x0D, 0x0A, 0x0D, 0x0A, 0x1D, 0x56, 0x42, 0x20]), File.ReadAllBytes(path));

        // An empty last entry is refused with an exception.
        Assert.Throws<ArgumentException>(() => PrinterService.WriteDefaultValues(["X1", ""], path));
    }

    [Fact]
    public void A_report_print_shows_no_box_and_has_no_barcode()
    {
        _bed.Client.CallPrintExe("1", new StringBuilder("Report----Line 1--"), fromReport: true);

        Assert.Empty(_bed.Link.Messages);
        string job = Directory.GetDirectories(Spool).Single();
        Assert.Equal(["Report", "Line 1"], File.ReadAllLines(Path.Combine(job, PrinterService.JobFileName)));
        Assert.True(File.ReadAllBytes(Path.Combine(job, PrinterService.RawFileName)).AsSpan()
            .EndsWith(new byte[] { 0x0D, 0x0A, 0x0D, 0x0A, 0x1D, 0x56, 0x42, 0x20 }));
    }

    private static byte[] Concat(params byte[][] parts) => parts.SelectMany(p => p).ToArray();
}
