using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Connectivity;

/// <summary>
/// The printer service of a desktop terminal: every print job goes into a folder of its own in the
/// spool folder under the data folder, as the job file of print lines and the raw receipt file
/// "BILL.PRN" (receipt-printer commands with the barcode), and the configured print command is started
/// with the receipt file's path as its one added argument, never through a shell.
/// </summary>
public static class PrinterService
{
    public const string SpoolFolderName = "spool";
    public const string JobFileName = "JOB.TXT";
    public const string RawFileName = "BILL.PRN";
    public const string SaleFileName = "SALE.TXT";

    private static readonly string[] s_separators = { "--", "----" };

    public static string SpoolFolder
    {
        get
        {
            string path = Path.Combine(World.Current.Platform.DataFolder, SpoolFolderName);
            Directory.CreateDirectory(path);
            return path;
        }
    }

    /// <summary>A new folder for one job, named <paramref name="name"/> unless a job already took that name.</summary>
    public static string NewJobFolder(string name)
    {
        string spool = SpoolFolder;
        string path = Path.Combine(spool, name);
        for (int n = 2; Directory.Exists(path); n++) path = Path.Combine(spool, name + "-" + n.ToString(CultureInfo.InvariantCulture));
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>
    /// Ends a job: a printed job's folder is removed; an unprinted one stays, and of those only the
    /// newest <see cref="PrinterSettings.KeptJobs"/> are kept, so the spool never grows without bound.
    /// A folder that cannot be removed is left for the next job to try again.
    /// </summary>
    public static void FinishJob(string jobFolder, bool printed)
    {
        try
        {
            if (printed && jobFolder.Length > 0 && Directory.Exists(jobFolder)) Directory.Delete(jobFolder, recursive: true);
            var kept = new DirectoryInfo(SpoolFolder).GetDirectories()
                .OrderByDescending(d => d.CreationTimeUtc).ThenByDescending(d => d.Name, StringComparer.Ordinal)
                .Skip(Math.Max(0, PrinterSettings.Current.KeptJobs));
            foreach (var old in kept) old.Delete(recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Client.DebugLog("The spool could not be tidied: " + e.Message);
        }
    }

    /// <summary>The start of the font directive line that a report text opens with, a setting for a ticket printer program.</summary>
    public const string FontDirectivePrefix = "Style-";

    /// <summary>
    /// The lines of a raw receipt: the printed lines without font directives, which a raw receipt printer
    /// has no use for and would print as text (the receipt sets its own font).
    /// </summary>
    public static string[] ReceiptLines(IEnumerable<string> lines) =>
        lines.Where(l => !l.StartsWith(FontDirectivePrefix, StringComparison.Ordinal)).ToArray();

    /// <summary>The printed lines of a ticket or report text: its pieces between "--" marks, empty ones dropped.</summary>
    public static string[] PrintLines(string text) => text.Split(s_separators, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The job file: one line per piece, UTF-8 without a byte-order mark.</summary>
    public static void WriteJobFile(string path, IEnumerable<string> lines)
    {
        using var writer = new StreamWriter(path, append: false, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        foreach (var line in lines) writer.WriteLine(line);
    }

    /// <summary>
    /// The raw receipt file: small font, the lines, the last line as a CODE39 barcode with its text below
    /// (a last line beginning with "A" means no barcode), then feed and cut. Each character is one byte.
    /// </summary>
    public static void WriteDefaultValues(IReadOnlyList<string> contents, string filePath)
    {
        if (contents.Count == 0 || contents[^1].Length == 0)
            throw new ArgumentException("The last line of a receipt is its barcode and cannot be empty", nameof(contents));
        using var file = new FileStream(filePath, FileMode.Create, FileAccess.Write);
        file.Write([0x1B, 0x21, 0x01]);
        for (int i = 0; i < contents.Count - 1; i++)
        {
            file.Write(Bytes(contents[i]));
            file.Write([0x0D, 0x0A]);
        }
        string last = contents[^1];
        if (last[0] != 'A')
        {
            var data = Bytes(last);
            if (data.Length > byte.MaxValue) throw new ArgumentException("A barcode holds at most 255 characters", nameof(contents));
            file.Write([0x1D, 0x48, 0x02, 0x1D, 0x66, 0x00, 0x1D, 0x77, 0x02, 0x1D, 0x68, 0x38]);
            // The barcode command announces exactly the characters that follow it.
            file.Write([0x1D, 0x6B, 0x45, (byte)data.Length]);
            file.Write(data);
        }
        file.Write([0x0D, 0x0A]);
        file.Write([0x1D, 0x56, 0x42, 0x20]);
    }

    /// <summary>Starts the print command on a file and waits for it; none configured is no failure.</summary>
    public static ProcessResult Print(string file)
    {
        var settings = PrinterSettings.Current;
        var arguments = new List<string>(settings.Arguments) { file };
        return World.Current.Platform.RunProcess(settings.Program!, arguments, settings.Timeout);
    }

    /// <summary>Whether the configured print program can be found: a path that exists, or a name on the search path.</summary>
    public static bool ProgramFound()
    {
        string? program = PrinterSettings.Current.Program;
        if (string.IsNullOrWhiteSpace(program)) return false;
        if (program.Contains(Path.DirectorySeparatorChar) || program.Contains(Path.AltDirectorySeparatorChar)) return File.Exists(program);
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
            if (File.Exists(Path.Combine(dir, program))) return true;
        return false;
    }

    /// <summary>
    /// The sale reply as text into the spool: one line per bet line (transaction, game code, bet code,
    /// stake). The number of lines written; -1 when the reply could not be read or written.
    /// </summary>
    public static int WriteSaleResult(byte[]? buff, byte ltType)
    {
        try
        {
            var lines = new StringBuilder();
            int count = 0;
            if (buff is { Length: > 0 })
            {
                var reader = new SaleReplyReader(buff);
                var header = reader.Read<Client.sale_result_header>();
                for (int g = 0; g < header.ndetl; g++)
                {
                    var group = reader.Read<Client.sale_result_header1>();
                    for (int i = 0; i < group.sale_ndetl; i++)
                    {
                        var line = reader.Read<Client.sale_result_detail>();
                        reader.Skip(line.ndetl, 4);
                        lines.Append(line.srv_trno.ToString(CultureInfo.InvariantCulture)).Append(' ')
                            .Append(WireText.Ascii(group.lt_code)).Append(' ')
                            .Append(WireText.Ascii(line.match_pattern)).Append(' ')
                            .Append(line.qty.ToString(CultureInfo.InvariantCulture)).Append("\r\n");
                        count++;
                    }
                }
            }
            File.WriteAllText(Path.Combine(SpoolFolder, SaleFileName), lines.ToString(), Encoding.ASCII);
            return count;
        }
        catch (Exception e) when (e is WireFormatException or IOException or UnauthorizedAccessException)
        {
            Client.DebugLog(e.Message);
            return -1;
        }
    }

    private static byte[] Bytes(string line)
    {
        var bytes = new byte[line.Length];
        for (int i = 0; i < line.Length; i++) bytes[i] = (byte)line[i];
        return bytes;
    }
}
