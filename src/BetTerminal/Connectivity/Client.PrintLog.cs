/*
 * Keeps the latest trace text in a log file, which CallPrintExe rewrites after each print attempt.
 */
using Engine;

namespace BetTerminal.Connectivity;

public partial class Client
{
    public const string PrintLogFileName = "LOGING.txt";

    /// <summary>Replaces "LOGING.txt" in the application's data folder with <paramref name="da"/> as one line.</summary>
    public void tarvik(string da)
    {
        try
        {
            logpathpppp = Path.Combine(World.Current.Platform.DataFolder, PrintLogFileName);
            using (w = new StreamWriter(logpathpppp, append: false))
                w.WriteLine(da);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written is only noted, so the print job calling this still
            // finishes.
            DebugLog(e.Message);
        }
        finally
        {
            w = null;
        }
    }
}
