using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Connectivity;

/// <summary>
/// How this terminal prints: the program that takes a raw receipt file (for example "lp" with "-o raw"),
/// its fixed arguments, and how long a print may take. Set by the deployment, never from a server value.
/// With no program set the spool folder is the output.
/// </summary>
public sealed class PrinterSettings
{
    public string? Program;
    public List<string> Arguments = new();
    public TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public static PrinterSettings Current = new();

    public bool Configured => !string.IsNullOrWhiteSpace(Program);

    /// <summary>
    /// How many unprinted jobs the spool keeps (those whose print command failed, or all of them when no
    /// print command is set and the spool is the output), newest first, for a reprint by hand.
    /// </summary>
    public int KeptJobs = 20;

}
